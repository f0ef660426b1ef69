namespace Torlinde.Toolkit.PathPrototype;

// What the author uses while laying out a path.
public sealed partial class Manager
{
    /// <summary>Authored, like the parent of new nodes and the ball's materials; nothing reads them.</summary>
    public ITemplate<SceneObject>? _template;

    public SceneObject? _parent;
    public List<Material> ListMatBall = [];

    /// <summary>The song's onsets with decimal commas, kept for the author to copy from.</summary>
    public readonly string[] _partern;

    /// <param name="onsets">Seconds, with blanks between them, as <see cref="AnalyzeExample"/> lists them.</param>
    public Manager(string onsets) => _partern = onsets.Replace('.', ',').Split(' ');

    /// <summary>
    /// Moves each node to where a ball that bounces freely is on its beat. The nodes keep their tilts.
    /// </summary>
    public void SetPosition()
    {
        var (from, velocity) = (_ball.Position.AsVector2(), _startVelocity);
        for (var index = 0; index < _node.Count; index++)
        {
            var node = _node[index];
            var hop = GetTimePointTo(index) - (PassageBefore(index)?.TimeOut ?? 0);
            var arrival = Utility.SolvePosNode(from, velocity, hop);
            if (node.Passage is { } passage)
            {
                passage.PortStart.Position = new Vector3(arrival, 0);
                (from, velocity) = (passage.PosEnd.Position.AsVector2(), passage.OutVelo);
            }
            else
            {
                node.Transform.Position = new Vector3(arrival, 0) - _offsetCircle * node.Transform.Up;
                (from, velocity) = (arrival, Utility.SolveNextStartVelocity(node.Transform, velocity, hop));
            }
        }
    }

    /// <summary>
    /// Logs the time and velocity with which the ball leaves a long node, for the author to enter on it.
    /// </summary>
    public void LogOut()
    {
        _collider.Material = _fakePhysicMat;
        Log.Info($"Time: {_timeOut}");
        Log.Info($"Velocity x:{_rigidbody.Velocity.X}");
        Log.Info($"Velocity y:{_rigidbody.Velocity.Y}");
    }
}

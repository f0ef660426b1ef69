namespace Torlinde.Engine.Rendering;

/// <summary>
/// Glides its object in x and y so as to face the middle of its targets. With none it stays where it is.
/// </summary>
public sealed class FollowCamera : Component
{
    private readonly List<SceneObject> _targets = [];
    private Vector3 _velocity;

    public IReadOnlyList<SceneObject> Targets => _targets;

    /// <summary>How many seconds it trails behind.</summary>
    public float Smoothing { get; set; } = 0.2f;

    /// <summary>How many seconds ahead it aims, at a target that has an <see cref="ICameraGuide"/>.</summary>
    public float LookAhead { get; set; } = 0.2f;

    public void AddTarget(IScenePart target)
    {
        if (!_targets.Contains(target.Object))
            _targets.Add(target.Object);
    }

    public void ClearTargets() => _targets.Clear();

    /// <summary>Faces a point at once, without gliding there.</summary>
    public void CutTo(Vector3 point) => (Object.Position, _velocity) = (PlaceFacing(point), Vector3.Zero);

    protected override void OnLateFrame()
    {
        _targets.RemoveAll(static target => target.IsDestroyed);
        if (_targets.Count == 0)
            return;

        var sum = Vector3.Zero;
        foreach (var target in _targets)
            sum += target.Find<ICameraGuide>()?.FocusIn(LookAhead) ?? target.Position;
        var goal = PlaceFacing(sum / _targets.Count);
        Object.Position = Damping.Towards(Object.Position, goal, ref _velocity, Smoothing, DeltaTime);
    }

    private Vector3 PlaceFacing(Vector3 point) =>
        point + Object.Forward * ((Object.Position.Z - point.Z) / Object.Forward.Z);
}

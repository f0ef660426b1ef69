namespace Torlinde.Toolkit.PathPrototype;

/// <summary>
/// A prototype of the game: once the space bar starts the song, a ball hops from node to node on parabolas timed to
/// the nodes' beats. After the last node it goes on reaching that one, once every last hop's length, lighting it in a
/// new colour each time.
/// </summary>
public sealed partial class Manager : Component
{
    /// <summary>How long after the song the ball starts.</summary>
    public const float StartDelay = 0.19f;

    private const float BallRadius = 0.5f;
    private const int MeshChild = 0, LightChild = 2;

    public required SceneObject _ball;
    public Vector2 _startVelocity;
    public required List<Node> _node;

    /// <summary>How far above a node's surface the ball's centre is.</summary>
    public float _offsetCircle = BallRadius;

    public required Body _rigidbody;
    public PhysicsMaterial? _fakePhysicMat;
    public PhysicsMaterial? _physicMat;
    public required Collider _collider;
    public required AudioSource _audioSource;

    private bool _isUseGravity;
    private float _timeOut, _timeOutCache, _time;
    private int _index;
    private Vector2 _posStart, _veloStart, _currentVelo;
    private bool _play;

    /// <summary>The seconds since the present hop began.</summary>
    public float Time { get => _time; set => _time = value; }

    /// <summary>Physics moves the ball, and no parabola does.</summary>
    public bool IsUseGravity { get => _isUseGravity; set => _isUseGravity = value; }

    public Vector2 PosStart { get => _posStart; set => _posStart = value; }

    public Vector2 VeloStart { get => _veloStart; set => _veloStart = value; }

    public float TimeOut { get => _timeOut; set => _timeOut = value; }

    /// <summary>The seconds that are taken off the hop after a long node.</summary>
    public float TimeOutCache { get => _timeOutCache; set => _timeOutCache = value; }

    public List<Node> Node => _node;

    /// <summary>The node that the ball is making for.</summary>
    public int Index => _index;

    public Body Rigidbody => _rigidbody;

    protected override void OnFirstFrame()
    {
        _posStart = _ball.Position.AsVector2();
        _veloStart = _currentVelo = _startVelocity;
        PhysicsWorld.Gravity = new Vector3(0, Utility.Gravity, 0);
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Space))
        {
            StartRoutine(PlayAfterDelay());
            _audioSource.PlayFromStart();
        }

        if (!_play || _node.Count == 0)
            return;

        if (!_isUseGravity)
        {
            _ball.Position = new Vector3(Utility.SolvePosBall(_posStart, _time, _veloStart), 0);
            _currentVelo = Utility.SolveCurrentVelocity(_veloStart, _time);

            // Left to itself, the body would take a whole frame's move for that of one fixed step.
            _rigidbody.Velocity = new Vector3(_currentVelo, 0);
        }

        _time += DeltaTime;
        if (_isUseGravity)
            _timeOut = _time;

        var hop = GetTimePointTo(_index) - (PassageBefore(_index) is null ? 0 : _timeOutCache);
        if (hop < _time)
            Reach(_node[_index], hop);
    }

    private static void LightUp(SceneObject node)
    {
        var color = new Rgba((float)Chance.Fraction(), (float)Chance.Fraction(), (float)Chance.Fraction());
        node.Children[MeshChild].Get<MeshView>().OwnMaterial.Color = color;
        node.Children[LightChild].Get<PointLight>().Color = color;
        node.Children[LightChild].Active = true;
    }

    private Routine PlayAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        _play = true;
    }

    private void Reach(Node reached, float hop)
    {
        LightUp(reached.Transform);
        _rigidbody.Velocity = new Vector3(_currentVelo, 0);
        var next = _index + 1;
        if (reached.NodeType == NodeType.Short)
        {
            _posStart = Above(reached, _offsetCircle);
            if (next < _node.Count)
                _veloStart = Utility.SolveStartVelocity(_posStart, GetPointTo(next), GetTimePointTo(next));
        }

        // The last node stays the one made for, so the last hop is made again and again.
        _time -= hop;
        _index = Math.Min(next, _node.Count - 1);
        var slant = float.DegreesToRadians(Utility.AngleBetween(_veloStart, reached.Transform.Right.AsVector2()));
        _rigidbody.AngularVelocity = new Vector3(0, 0, -MathF.Cos(slant) * _veloStart.Length());

        if (_node[_index].NodeType == NodeType.Long)
            _collider.Material = _physicMat;
        else if (reached.NodeType == NodeType.Long)
            _isUseGravity = true;
    }

    private static Vector2 Above(Node node, float height) =>
        (node.Transform.Position + height * node.Transform.Up).AsVector2();

    private Vector2 GetPointTo(int index) =>
        _node[index].Passage?.PortStart.Position.AsVector2() ?? Above(_node[index], BallRadius);

    private float GetTimePointTo(int index) => _node[index].Time - (index > 0 ? _node[index - 1].Time : 0);

    private LongNode? PassageBefore(int index) => index > 0 ? _node[index - 1].Passage : null;
}

namespace Torlinde.Toolkit.PathPrototype;

/// <summary>
/// Authored data of a section that the ball rolls through: where it enters, and when and how it leaves.
/// </summary>
public sealed class LongNode : Component
{
    public required SceneObject _portStart;
    public required SceneObject _portEnd;
    public required SceneObject _posEnd;

    /// <summary>The seconds spent inside.</summary>
    public float _timeOut;

    public Vector2 _outVelo;

    public SceneObject PortStart => _portStart;

    public SceneObject PortEnd => _portEnd;

    public SceneObject PosEnd => _posEnd;

    public float TimeOut => _timeOut;

    public Vector2 OutVelo => _outVelo;
}

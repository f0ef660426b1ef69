namespace Torlinde.Engine.Scenes;

// Space is right-handed: x to the right, y up, z towards the viewer. Angles are in degrees.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _localAngles;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _hasMoved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            (_localRotation, _localAngles) = (value, null);
            MarkMoved();
        }
    }

    /// <summary>
    /// The local rotation about x, y and z. Angles that were set read back as set, whole turns included.
    /// </summary>
    public Vector3 LocalAngles
    {
        get => _localAngles ?? Angle.Of(_localRotation);
        set
        {
            LocalRotation = Angle.Rotation(value);
            _localAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation about x, y and z, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Angle.Of(Rotation);
        set => Rotation = Angle.Rotation(value);
    }

    public Vector3 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Where a camera on this object looks.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (!_hasMoved)
                return _toWorld;

            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = _localPosition;
            _toWorld = Parent is null ? local : local * Parent.ToWorld;
            _hasMoved = false;
            return _toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 PointFromWorld(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var fromWorld) ? Vector3.Transform(world, fromWorld) : Vector3.Zero;

    private void MarkMoved()
    {
        if (_hasMoved)
            return;

        _hasMoved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}

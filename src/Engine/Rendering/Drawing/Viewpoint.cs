namespace Torlinde.Engine.Rendering;

/// <summary>Where a camera stands in one frame, and what it can see from there.</summary>
public readonly struct Viewpoint
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    /// <param name="toWorld">The camera's place and turn, without scale.</param>
    /// <param name="projection">As System.Numerics makes them, with depths from 0 to 1.</param>
    public Viewpoint(Matrix4x4 toWorld, Matrix4x4 projection)
    {
        (Right, Up, Forward) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), -toWorld.Z.AsVector3());
        Position = toWorld.Translation;
        IsOrthographic = projection.M34 == 0;
        Matrix4x4.Invert(toWorld, out var view);
        ToClip = view * projection;
        HalfSize = new Vector2(1 / projection.M11, 1 / projection.M22);

        var columns = Matrix4x4.Transpose(ToClip);
        (_left, _right) = (Side(columns.W + columns.X), Side(columns.W - columns.X));
        (_bottom, _top) = (Side(columns.W + columns.Y), Side(columns.W - columns.Y));
        (_near, _far) = (Side(columns.Z), Side(columns.W - columns.Z));
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool IsOrthographic { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>Half the width and height that it sees: in perspective, one unit away.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The point seen at a place in the picture (-1 to 1 each way), so far in front of the camera.</summary>
    public Vector3 PointAt(Vector2 place, float depth)
    {
        var offset = place * HalfSize * (IsOrthographic ? 1 : depth);
        return Position + Forward * depth + Right * offset.X + Up * offset.Y;
    }

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius) =>
        Plane.DotCoordinate(_bottom, centre) > -radius && Plane.DotCoordinate(_top, centre) > -radius
        && Plane.DotCoordinate(_left, centre) > -radius && Plane.DotCoordinate(_right, centre) > -radius
        && Plane.DotCoordinate(_near, centre) > -radius && Plane.DotCoordinate(_far, centre) > -radius;

    private static Plane Side(Vector4 coefficients) => new(coefficients / coefficients.AsVector3().Length());
}

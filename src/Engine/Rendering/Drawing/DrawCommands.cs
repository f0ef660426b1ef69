namespace Torlinde.Engine.Rendering;

/// <summary>A wall across the whole picture, in the plane z = <paramref name="Z"/>.</summary>
public readonly record struct BackdropCommand(BackdropTheme Theme, float Z);

/// <summary>A light that fades to nothing at <paramref name="Range"/>. Its strength is in its colour.</summary>
public readonly record struct LightCommand(Vector3 Position, Vector3 Color, float Range);

/// <summary>A mesh to draw. Solid ones sort before clear ones, and each kind from far to near.</summary>
public readonly record struct MeshCommand(Mesh Mesh, Material Material, Matrix4x4 ToWorld, float Depth)
    : IComparable<MeshCommand>
{
    private bool IsClear => Material.Blend != Blend.Opaque;

    public int CompareTo(MeshCommand other) => (IsClear, -Depth).CompareTo((other.IsClear, -other.Depth));
}

/// <summary>A corner of a flat, unlit quad in the world.</summary>
public readonly record struct WorldVertex(Vector3 Position, Vector2 Uv, Rgba Color);

/// <summary>
/// Quads that show one sprite: <paramref name="Count"/> of <see cref="DrawList.Corners"/>, four to a quad.
/// With an <paramref name="Order"/> below 0 they lie behind every mesh, above 0 before every mesh, and at 0 among them.
/// </summary>
public readonly record struct QuadRun(Sprite Sprite, bool IsAdditive, int Order, float Depth, int First, int Count)
    : IComparable<QuadRun>
{
    public int CompareTo(QuadRun other) => (Order, -Depth, First).CompareTo((other.Order, -other.Depth, other.First));
}

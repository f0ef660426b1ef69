/*
 * Bakes the line's shape into the collider's mesh whenever Generate is called.
 */
namespace Torlinde.Toolkit;

/// <summary>Makes a line solid.</summary>
public sealed class GenerateMesh : Component
{
    public required MeshCollider Collider;
    public required LineView line;

    public void Generate() => Collider.Mesh = line.Bake();
}

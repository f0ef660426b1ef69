namespace Torlinde.Toolkit;

/// <summary>Pans a perspective camera so that the spot of ground that was pressed stays under the pointer.</summary>
public sealed class PerspectivePan : Component
{
    public required Camera cam;
    public float groundZ;

    private Vector3 touchStart;

    protected override void OnFrame()
    {
        if (Controls.Pointers is not [var pointer, ..])
            return;

        if (pointer.WentDown)
            touchStart = GroundAt(pointer.Position);
        cam.Object.Position += touchStart - GroundAt(pointer.Position);
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        const float Parallel = 1e-6f;
        var ray = cam.RayThrough(pixel);
        return ray.At(Math.Abs(ray.Direction.Z) < Parallel ? 0 : (groundZ - ray.Origin.Z) / ray.Direction.Z);
    }
}

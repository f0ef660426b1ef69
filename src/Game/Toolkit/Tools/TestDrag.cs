namespace Torlinde.Toolkit;

/// <summary>
/// A trial of dragging. After a press on any collider, its object glides to a point between the pointer and where
/// that collider was.
/// </summary>
public sealed class TestDrag : Component
{
    private const float FromPointer = 5;

    public bool isDragging;
    public float smoothTime = 0.3f;

    private Vector3 targetPosition, velocity;

    public void StopDragging() => isDragging = false;

    protected override void OnFrame()
    {
        if (Controls.Pointers is not [var pointer, ..] || Camera.Main is not { } camera)
            return;

        var ray = camera.RayThrough(pointer.Position);
        if (pointer.WentDown && PhysicsWorld.CastRay(ray.Origin, ray.Direction) is { } hit)
            (isDragging, targetPosition) = (true, hit.Collider.Object.Position);
        if (pointer.WentUp)
            isDragging = false;
        if (!isDragging)
            return;

        var goal = ray.Origin + FromPointer * Vector3.Normalize(targetPosition - ray.Origin);
        Object.Position = Damping.Towards(Object.Position, goal, ref velocity, smoothTime, DeltaTime);
    }
}

namespace Torlinde.Toolkit;

/// <summary>Pans the orthographic main camera by dragging, and zooms it by pinching or with the wheel.</summary>
public sealed class PanZoom : Component
{
    public float zoomOutMin = 5, zoomOutMax = 20;

    /// <summary>Of the pinch, in units of size for each pixel.</summary>
    public float zoomSpeed = 1;

    private Vector3 touchStart;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        if (Controls.Pointers is [{ WentDown: true } pressed, ..])
            touchStart = camera.ScreenToWorld(pressed.Position);

        if (Controls.Pointers is [var one, var other])
        {
            var before = Vector2.Distance(one.Position - one.Movement, other.Position - other.Movement);
            Zoom(camera, (Vector2.Distance(one.Position, other.Position) - before) * zoomSpeed);
        }
        else if (Controls.Pointers is [var held, ..])
        {
            camera.Object.Position += touchStart - camera.ScreenToWorld(held.Position);
        }

        Zoom(camera, Controls.WheelNotches);
    }

    private void Zoom(Camera camera, float by) =>
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - by, zoomOutMin, zoomOutMax);
}

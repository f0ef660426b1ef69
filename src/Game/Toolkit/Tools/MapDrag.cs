namespace Torlinde.Toolkit;

/// <summary>Lets its object, a map, be dragged within bounds, and zooms the main camera in steps.</summary>
public sealed class MapDrag : Component
{
    /// <summary>In degrees of the camera's field of view.</summary>
    public float zoomStep = 10, minCamSize = 40, maxCamSize = 100;

    /// <summary>In units for each pixel. Below 0 the map goes with the pointer.</summary>
    public float dragSpeed = -0.01f;

    public float minX = -9, maxX = 9, minY = -9, maxY = 190;

    private Camera? cam;
    private Vector2 dragOrigin;
    private float _horizontal, _vertical;

    /// <summary>A press lasts one frame, which may hold no fixed step, so a new one is known by its pointer.</summary>
    private Pointer? _held;

    public void ZoomIn() => Zoom(-zoomStep);

    public void ZoomOut() => Zoom(zoomStep);

    protected override void OnFirstFrame() => cam = Camera.Main;

    protected override void OnFixedStep()
    {
        if (Controls.Pointers is not [var pointer, ..])
            return;

        if (pointer != _held)
            (_held, dragOrigin) = (pointer, pointer.PressPosition);

        var moved = pointer.Position - dragOrigin;
        var wanted = Object.Position.AsVector2() - moved * dragSpeed;
        (dragOrigin, _horizontal, _vertical) = (pointer.Position, moved.X, moved.Y);
        if (_horizontal != 0 || _vertical != 0)
            Object.Position = new Vector3(Vector2.Clamp(wanted, new(minX, minY), new(maxX, maxY)), Object.Position.Z);
    }

    private void Zoom(float degrees) =>
        cam?.FieldOfView = Math.Clamp(cam.FieldOfView + degrees, minCamSize, maxCamSize);
}

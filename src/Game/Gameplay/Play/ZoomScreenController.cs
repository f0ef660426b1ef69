namespace Torlinde.Gameplay;

/// <summary>Lets the player zoom the main camera with the wheel, or by pinching with two fingers.</summary>
public sealed class ZoomScreenController : Component
{
    /// <summary>The units of scroll in one notch of the wheel.</summary>
    private const float ScrollPerNotch = 20;

    /// <summary>Degrees of the field of view for each unit of scroll, or pixel between the fingers.</summary>
    public float speed = 0.1f;

    public float minCamSize = 40;
    public float maxCamSize = 100;

    /// <summary>The distance between the fingers when they last moved; 0 while there is no pinch.</summary>
    public float prevMagnitude;

    public int touchCount;

    public void CameraZoom(float increment)
    {
        if (Camera.Main is { } camera)
            camera.FieldOfView = Math.Clamp(camera.FieldOfView + increment, minCamSize, maxCamSize);
    }

    protected override void OnFrame()
    {
        // The screens that follow a song have lists of their own to scroll.
        if (LevelController.IsInstanceValid && LevelController.Instance.IsOver)
            return;

        if (Controls.WheelNotches != 0)
            CameraZoom(Controls.WheelNotches * ScrollPerNotch * speed);

        var (first, second) = CountFingers();
        if (first is null || second is null)
            prevMagnitude = 0;
        else if (second.Movement != Vector2.Zero)
            Pinch(Vector2.Distance(first.Position, second.Position));
    }

    private (Pointer? First, Pointer? Second) CountFingers()
    {
        (Pointer? First, Pointer? Second) fingers = default;
        touchCount = 0;
        for (var i = 0; i < Controls.Pointers.Count; i++)
        {
            if (Controls.Pointers[i] is not { IsTouch: true, WentUp: false } finger)
                continue;

            fingers = touchCount++ == 0 ? (finger, null) : (fingers.First, fingers.Second ?? finger);
        }

        return fingers;
    }

    private void Pinch(float distance)
    {
        if (prevMagnitude != 0)
            CameraZoom((prevMagnitude - distance) * speed);
        prevMagnitude = distance;
    }
}

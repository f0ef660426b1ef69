namespace Torlinde.Recording;

/// <summary>Moves the watermark's canvas into the camera's picture, which is all that a video takes in.</summary>
public sealed class CanvasRecorder : Component
{
    private const float Delay = 0.5f, PlaneDistance = 6;

    /// <summary>The watermark waits until this camera has made way.</summary>
    public required Camera cam;

    private Canvas _canvasWaterMark = null!;

    /// <summary>A hook that does nothing.</summary>
    public void SetCameraCanvas()
    {
    }

    protected override void OnFirstFrame()
    {
        _canvasWaterMark = Object.Get<Canvas>();
        StartRoutine(nameof(IEsetCameraCanvas), IEsetCameraCanvas());
    }

    private Routine IEsetCameraCanvas()
    {
        yield return Wait.Until(() => !cam.IsRunning);
        yield return Wait.Seconds(Delay);
        (_canvasWaterMark.Mode, _canvasWaterMark.Camera) = (CanvasMode.Camera, Camera.Main);
        _canvasWaterMark.PlaneDistance = PlaneDistance;
        (_canvasWaterMark.SortingLayer, _canvasWaterMark.SortingOrder) = (LayerName.UI, 1);
    }
}

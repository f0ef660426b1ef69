namespace Torlinde.Recording;

/// <summary>
/// Records its cameras and all that sounds. Whatever ends a recording, be it the scene's end or the game's, the video
/// is handed over.
/// </summary>
public sealed class ScreenRecorder : Component
{
    private IRecording? _recording;

    public event Action<IMediaAsset>? Finished;

    public List<Camera> Cameras { get; } = [];

    /// <summary>A hint for a kit that needs warming up. Ours is warmed up as the scene starts.</summary>
    public bool PreparesWhenCreated { get; set; }

    public bool HasFailed => _recording?.HasFailed == true;

    /// <param name="title">What the video is named after.</param>
    public void StartRecording(string title) => _recording ??= RecordingPorts.Current.Kit.Start(title, Cameras);

    public void StopRecording()
    {
        if (_recording?.Stop() is not { } video)
            return;

        _recording = null;
        Finished?.Invoke(video);
    }

    /// <summary>The kit may be slow to learn whether it can record, and learns it while the player chooses.</summary>
    protected override void OnActivate() => RecordingPorts.Current.Kit.Prepare();

    protected override void OnAppPause(bool paused) => _recording?.IsPaused = paused;

    protected override void OnAppQuit() => StopRecording();

    protected override void OnDestroyed() => StopRecording();
}

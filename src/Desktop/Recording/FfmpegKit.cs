namespace Torlinde.Desktop.Recording;

/// <summary>Makes MP4 videos in the user's Videos folder with the system's ffmpeg.</summary>
public sealed class FfmpegKit : IRecordingKit
{
    private static readonly TimeSpan LongestTrial = TimeSpan.FromSeconds(10);

    private Task<string?>? _trial;

    /// <summary>A path, or a name to find on the search path.</summary>
    public string Program { get; init; } = "ffmpeg";

    /// <summary>How long ffmpeg may keep us waiting before it is given up.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Holds a recording's pictures and sound until it is saved.</summary>
    public string WorkFolder { get; init; } = Path.GetTempPath();

    /// <summary>Run once, since an ffmpeg that hangs would keep the player waiting at each try.</summary>
    private Task<string?> Trial => _trial ??= Task.Factory.StartNew(TryEncoders, TaskCreationOptions.LongRunning);

    public void Prepare() => _ = Trial;

    public async Task<string?> FindObstacle()
    {
        var videos = Machine.Folders.Videos;
        return await Trial.ConfigureAwait(false) ?? UserFile.FindObstacle(videos);
    }

    public IRecording Start(string title, IReadOnlyList<Camera> cameras) => new FfmpegRecording(
        this, cameras, FormattableString.Invariant($"{FileNames.From(title)} {Machine.LocalNow:yyyy-MM-dd HH.mm.ss}"));

    internal FfmpegRun Run(params IEnumerable<string> arguments) => new(Program, Patience, arguments);

    internal string NewWorkFile() => Path.Combine(WorkFolder, $"torlinde-{Guid.NewGuid():N}");

    /// <summary>Encodes a moment of nothing, since some systems' ffmpeg comes without H.264.</summary>
    private string? TryEncoders()
    {
        try
        {
            using var trial = new FfmpegRun(Program, LongestTrial,
                "-f", "lavfi", "-i", "color=size=16x16:duration=0.1", "-c:v", PictureTrack.Encoder, "-f", "null", "-");
            trial.Finish();
            return null;
        }
        catch (RecordingException exception)
        {
            return exception.Message == FfmpegRun.Missing
                ? exception.Message
                : $"The ffmpeg on this computer can't make H.264 video. It needs {PictureTrack.Encoder}.";
        }
    }
}

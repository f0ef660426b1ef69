/*
 * Records the shown picture and the mix into two work files, then joins them into one MP4 in the
 * Videos folder. The constructor subscribes See and Hear, which stamp what they get with the
 * host's time less _origin and pass it to their tracks. Stop must come before SaveToLibrary, since
 * Save waits for both tracks to be written. _lock keeps changes to the pause and the origin apart
 * from Hear.
 */
namespace Torlinde.Desktop.Recording;

/// <summary>
/// One video, from its start until it is saved. Pictures and sound are both stamped with the host's time, which keeps
/// them together; they are written apart, so that neither can hold up the other, and joined at the end.
/// </summary>
internal sealed class FfmpegRecording : IRecording, IMediaAsset
{
    private readonly FfmpegKit _kit;
    private readonly IReadOnlyList<Camera> _cameras;
    private readonly string _path;
    private readonly PictureTrack _pictures;
    private readonly SoundTrack _sound;
    private readonly IScreen? _screen = Machine.Screen;
    private readonly Mixer _mixer = Sound.Mixer;
    private readonly bool _canWait = !Machine.InTrueTime;

    /// <summary>The mix is heard on the sound card's thread.</summary>
    private readonly Lock _lock = new();

    /// <summary>The host's time at the video's beginning, had there been no pauses.</summary>
    private double _origin = Clock.HostTime;

    /// <summary>
    /// Null while recording, otherwise the host's time from which the present pause is counted.
    /// </summary>
    private double? _pausedAt;

    public FfmpegRecording(FfmpegKit kit, IReadOnlyList<Camera> cameras, string name)
    {
        (_kit, _cameras, _path) = (kit, cameras, Path.Combine(Machine.Folders.Videos, name + ".mp4"));
        _pictures = new PictureTrack(kit, Display.Size);
        _sound = new SoundTrack(kit.NewWorkFile());
        _screen?.PictureDrawn += See;
        _mixer.Mixed += Hear;
    }

    public bool IsPaused
    {
        get => _pausedAt is not null;
        set
        {
            lock (_lock)
            {
                // Moves the origin on by the length of the pause. Paused at 10 and resumed at 14,
                // it moves by 4, so the video goes on from where it was. Setting true again during
                // a pause adds the time so far and counts on from now, which comes to the same
                // total.
                _origin += Clock.HostTime - (_pausedAt ?? Clock.HostTime);
                _pausedAt = value ? Clock.HostTime : null;
            }
        }
    }

    public bool HasFailed => _pictures.Written.IsFaulted || _sound.Written.IsFaulted;

    public IMediaAsset Stop()
    {
        // Once this has left the lock, Hear adds no more samples, even in a call already under
        // way. It also takes a pause that is still going on out of the length reckoned below.
        IsPaused = true;
        _screen?.PictureDrawn -= See;
        _mixer.Mixed -= Hear;
        _sound.End(_pictures.End(Clock.HostTime - _origin));
        return this;
    }

    public Task<SaveResult> SaveToLibrary() => Task.Factory.StartNew(Save, TaskCreationOptions.LongRunning);

    private void See()
    {
        // While another camera is shown no picture is taken, but the video's time runs on.
        if (!IsPaused && _screen is not null && _cameras.Contains(Camera.Shown))
            _pictures.Take(_screen, Clock.HostTime - _origin, _canWait);
    }

    private void Hear(double hostTime, ReadOnlySpan<float> samples)
    {
        lock (_lock)
        {
            if (!IsPaused)
                _sound.Add(hostTime - _origin, samples, _canWait);
        }
    }

    private SaveResult Save()
    {
        try
        {
            // Unlike Wait, this throws a track's own exception rather than an AggregateException,
            // so the catches below can match it.
            Task.WhenAll(_pictures.Written, _sound.Written).GetAwaiter().GetResult();
            return UserFile.Save(_path, Join, keepsExisting: true);
        }
        catch (RecordingException exception)
        {
            return SaveResult.Failed(exception.Message);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            return SaveResult.Failed(UserFile.Explain(exception, _kit.WorkFolder));
        }
        finally
        {
            UserFile.Discard(_pictures.Path);
            UserFile.Discard(_sound.Path);
        }
    }

    private void Join(string path)
    {
        // The pictures are already encoded and are just copied; only the sound is encoded here.
        // The -y lets ffmpeg write over a file that is already at the path.
        using var ffmpeg = _kit.Run([
            "-f", "mp4", "-i", FfmpegRun.File(_pictures.Path),
            .. SoundTrack.FfmpegFormat, "-i", FfmpegRun.File(_sound.Path),
            "-c:v", "copy", "-c:a", "aac", "-aac_coder", "fast", "-b:a", "192k", "-movflags", "+faststart",
            "-f", "mp4", "-y", FfmpegRun.File(path)]);
        ffmpeg.Finish();
    }
}

using static System.FormattableString;

namespace Torlinde.Desktop.Recording;

/// <summary>
/// Encodes pictures into a silent video file at a steady rate. A frame for which no picture came, because the game or
/// the encoder was slow, repeats the one before.
/// </summary>
internal sealed class PictureTrack
{
    public const int FramesPerSecond = 30;
    public const string Encoder = "libx264";

    private const int Crates = 8, GreatestHeight = 1280, BytesPerPixel = 4;

    private readonly FfmpegKit _kit;
    private readonly Conveyor _conveyor;
    private readonly int _width, _height;
    private long _nextFrame;

    public PictureTrack(FfmpegKit kit, Vector2 displaySize)
    {
        // Colour is stored for every other pixel, so both sides must be even.
        var half = displaySize * Math.Min(1, GreatestHeight / displaySize.Y) / 2;
        (_width, _height) = (2 * Math.Max(1, (int)MathF.Round(half.X)), 2 * Math.Max(1, (int)MathF.Round(half.Y)));
        (_kit, Path) = (kit, kit.NewWorkFile());
        _conveyor = new Conveyor(Crates, PictureBytes, Encode);
    }

    public string Path { get; }

    public Task Written => _conveyor.Unloaded;

    private int PictureBytes => _width * _height * BytesPerPixel;

    /// <summary>Reads the screen if the frame at this time of the video has no picture yet.</summary>
    public void Take(IScreen screen, double time, bool waitsForEncoder)
    {
        var frame = (long)(time * FramesPerSecond);
        if (frame < _nextFrame || _conveyor.TakeEmpty(waitsForEncoder) is not { } crate)
            return;

        screen.ReadPicture(_width, _height, crate.Bytes);
        (crate.Position, _nextFrame) = (frame, frame + 1);
        _conveyor.Send(crate);
    }

    /// <summary>Ends the track at a time, and returns its length in whole frames' worth of seconds.</summary>
    public double End(double time)
    {
        _nextFrame = Math.Max(_nextFrame, (long)Math.Round(time * FramesPerSecond));
        _conveyor.Close();
        return (double)_nextFrame / FramesPerSecond;
    }

    private void Encode(IEnumerable<Crate> pictures)
    {
        using var ffmpeg = _kit.Run(
            "-f", "rawvideo", "-pixel_format", "rgb0", "-video_size", Invariant($"{_width}x{_height}"),
            "-framerate", Invariant($"{FramesPerSecond}"), "-i", "pipe:0",
            "-vf", "scale=out_color_matrix=bt709", "-pix_fmt", "yuv420p",
            "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709",
            "-c:v", Encoder, "-preset", "superfast", "-crf", "20", "-threads", "2",
            "-f", "mp4", FfmpegRun.File(Path));
        byte[]? held = null;
        long written = 0;
        foreach (var picture in pictures)
        {
            held ??= [.. picture.Bytes];
            for (; written < picture.Position; written++)
                ffmpeg.Feed(held);
            picture.Bytes.CopyTo(held, 0);
        }

        if (held is null)
            throw new RecordingException("Nothing was on the screen to record.");
        for (; written < _nextFrame; written++)
            ffmpeg.Feed(held);
        ffmpeg.Finish();
    }
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace Torlinde.Desktop.Tests.Recording;

/// <summary>A video or a sound file as ffprobe and ffmpeg read it.</summary>
internal sealed class MediaFile(string path)
{
    public const double FrameRate = 30;

    /// <param name="stream">"v" or "a".</param>
    /// <returns>The values with commas between, in ffprobe's order.</returns>
    public string Probe(string stream, string entries) => Tool.Text(
        "ffprobe", "-v", "error", "-select_streams", stream, "-show_entries", $"stream={entries}", "-of", "csv=p=0",
        path);

    public double Number(string stream, string entry) =>
        double.Parse(Probe(stream, entry), CultureInfo.InvariantCulture);

    /// <summary>Interleaved, as they are stored.</summary>
    public short[] Samples() => MemoryMarshal.Cast<byte, short>(Decode("-vn", "-f", "s16le")).ToArray();

    /// <summary>Each frame's pixels, top row first, three bytes each.</summary>
    public byte[][] Frames(int first = 0, int count = 1000) =>
    [
        .. Decode("-vf", $"trim=start_frame={first}:end_frame={first + count},setpts=PTS-STARTPTS", "-pix_fmt", "rgb24",
            "-f", "rawvideo").Chunk(3 * (int)(Number("v", "width") * Number("v", "height"))),
    ];

    private byte[] Decode(params string[] format) => Tool.Output("ffmpeg", ["-v", "error", "-i", path, .. format, "-"]);
}

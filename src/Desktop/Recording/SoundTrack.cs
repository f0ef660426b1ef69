using System.Runtime.InteropServices;

namespace Torlinde.Desktop.Recording;

/// <summary>
/// Writes the mix to a file of raw samples. Each block goes to the place that its time gives it, so one that is lost
/// leaves silence and shifts nothing.
/// </summary>
internal sealed class SoundTrack
{
    public static readonly string[] FfmpegFormat =
        ["-f", "f32le", "-ar", $"{AudioClip.SampleRate}", "-ac", $"{AudioClip.Channels}"];

    /// <summary>Together they hold about five seconds.</summary>
    private const int Crates = 1024, CrateBytes = 256 * FrameBytes;

    private const int FrameBytes = AudioClip.Channels * sizeof(float);

    private readonly Conveyor _conveyor;
    private long _length;

    public SoundTrack(string path)
    {
        Path = path;
        _conveyor = new Conveyor(Crates, CrateBytes, Write);
    }

    public string Path { get; }

    public Task Written => _conveyor.Unloaded;

    public void Add(double time, ReadOnlySpan<float> samples, bool waitsForDisk)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        var position = PositionOf(time);
        for (var next = (int)Math.Clamp(-position, 0, bytes.Length); next < bytes.Length; next += CrateBytes)
        {
            if (_conveyor.TakeEmpty(waitsForDisk) is not { } crate)
                return;

            (crate.Position, crate.Length) = (position + next, Math.Min(CrateBytes, bytes.Length - next));
            bytes.Slice(next, crate.Length).CopyTo(crate.Bytes);
            _conveyor.Send(crate);
        }
    }

    public void End(double time)
    {
        _length = PositionOf(time);
        _conveyor.Close();
    }

    private static long PositionOf(double time) => (long)Math.Round(time * AudioClip.SampleRate) * FrameBytes;

    private void Write(IEnumerable<Crate> blocks)
    {
        using var file = File.OpenHandle(Path, FileMode.CreateNew, FileAccess.Write);
        foreach (var block in blocks)
            RandomAccess.Write(file, block.Bytes.AsSpan(0, block.Length), block.Position);
        RandomAccess.SetLength(file, _length);
    }
}

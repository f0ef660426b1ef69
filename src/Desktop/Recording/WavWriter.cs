using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Torlinde.Desktop.Recording;

/// <summary>Writes a clip's own samples as a WAV file, on another thread, since a song has to be rendered.</summary>
public sealed class WavWriter : IWavWriter
{
    private static readonly WaveFormat Format = new(AudioClip.SampleRate, 8 * sizeof(short), AudioClip.Channels);

    public bool Exists(string path) => File.Exists(path + IWavWriter.Extension);

    public string? FindObstacle(string path) => UserFile.FindObstacle(Path.GetDirectoryName(path) ?? ".");

    public Task<SaveResult> Save(string path, AudioClip clip) => Task.Run(() =>
        UserFile.Save(path + IWavWriter.Extension, temporary => Write(temporary, clip), keepsExisting: false));

    private static void Write(string path, AudioClip clip)
    {
        using var writer = new WaveFileWriter(path, Format);
        writer.Write(MemoryMarshal.AsBytes(clip.ReadAll().AsSpan()));
    }
}

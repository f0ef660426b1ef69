using Torlinde.Desktop.Recording;

namespace Torlinde.Desktop.Tests.Recording;

/// <summary>
/// The recording kit in a bare game, on a screen of one shade, with an ffmpeg that a test may tamper with.
/// </summary>
internal sealed class RecordingRig : IScreen, IDisposable
{
    private readonly HeadlessHost _host;
    private readonly AudioSource _speaker = new();
    private readonly Camera _camera = new();
    private byte _shade;

    /// <param name="beforeFfmpeg">Shell commands to run first, in <see cref="Folder"/>.</param>
    public RecordingRig(string? beforeFfmpeg = null, double patience = 60)
    {
        Machine.Ports = Machine.Ports with { Screen = this, InTrueTime = true };
        _host = new HeadlessHost(
            GameDefinition.Of("Bare", () => [new SceneObject("All").Also(_camera).With(_speaker)]), Machine);
        Kit = new FfmpegKit
        {
            Program = beforeFfmpeg is null ? "ffmpeg" : Script($"cd '{Folder}'\n{beforeFfmpeg}\nexec ffmpeg \"$@\""),
            Patience = TimeSpan.FromSeconds(patience),
            WorkFolder = Directory.CreateDirectory(Path.Combine(Folder, "work")).FullName,
        };
    }

    public event Action? PictureDrawn;

    public SimulatedMachine Machine { get; } = new();

    public FfmpegKit Kit { get; }

    public string Folder => Machine.Ports.Folders.Data;

    public string Videos => Machine.Ports.Folders.Videos;

    /// <summary>All that the kit has left, finished or not.</summary>
    public string[] Files => [.. Directory.GetFiles(Videos), .. Directory.GetFiles(Kit.WorkFolder)];

    public int PicturesRead { get; private set; }

    public IRecording Start(string title = "Song") => Kit.Start(title, [_camera]);

    public void Run(double seconds)
    {
        for (var end = _host.Now + seconds - 1e-9; _host.Now < end; PictureDrawn?.Invoke())
            _host.RunFrame();
    }

    /// <summary>From now on the screen is white and a clip sounds.</summary>
    public void Flash(AudioClip clip)
    {
        _shade = byte.MaxValue;
        _speaker.PlayOneShot(clip);
    }

    public void ReadPicture(int width, int height, Span<byte> rgba)
    {
        PicturesRead++;
        rgba.Fill(_shade);
    }

    public void Dispose()
    {
        _host.Dispose();
        Machine.Dispose();
    }

    private string Script(string commands)
    {
        var path = Path.Combine(Folder, "ffmpeg.sh");
        File.WriteAllText(path, $"#!/bin/sh\n{commands}\n");
        Tool.Output("chmod", "+x", path);
        return path;
    }
}

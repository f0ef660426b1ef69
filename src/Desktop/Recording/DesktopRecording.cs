namespace Torlinde.Desktop.Recording;

/// <summary>Recording as a desktop does it. All that it writes goes to the folders of the machine the game runs on.</summary>
public static class DesktopRecording
{
    public static RecordingPorts Ports() => new(new FfmpegKit(), new WavWriter(), new SystemRingtone());
}

namespace Torlinde.Desktop.Recording;

/// <summary>Recording as a desktop does it. The player's files go to the folders of the game's machine.</summary>
public static class DesktopRecording
{
    /// <summary>Gives a game the means to record, in place of any that it had.</summary>
    /// <param name="kit">By default the system's ffmpeg.</param>
    public static GameDefinition WithRecording(this GameDefinition game, IRecordingKit? kit = null)
    {
        game.Resources.Add(
            RecordingPorts.ResourcePath,
            () => new RecordingPorts(kit ?? new FfmpegKit(), new WavWriter(), new SystemRingtone()));
        return game;
    }
}

using Microsoft.Win32;
using static SDL.SDL3;

namespace Torlinde.Desktop.Recording;

/// <summary>
/// Makes a sound the one for incoming calls, by copying it under that event's name among the user's alert sounds. The
/// permission is that this place can be written.
/// </summary>
public sealed class SystemRingtone : IRingtonePlugin
{
    public const string FileName = "phone-incoming-call.wav";

    private const string WindowsEvent =
        @"HKEY_CURRENT_USER\AppEvents\Schemes\Apps\.Default\Notification.Looping.Call\.Current";

    public int SystemLevel => Environment.OSVersion.Version.Major;

    /// <summary>A desktop has nobody to ask.</summary>
    public void requestWriteSetting()
    {
    }

    public bool hasWriteSettingsPermission() => UserFile.FindObstacle(Machine.Folders.Sounds) is null;

    public bool setRingtone(string path)
    {
        var ringtone = Path.Combine(Machine.Folders.Sounds, FileName);
        return UserFile.Save(ringtone, copy => File.Copy(path, copy, overwrite: true), keepsExisting: false).Succeeded
            && Announce(ringtone);
    }

    public void OpenFile()
    {
        if (!SDL_OpenURL(new Uri(Machine.Folders.Music).AbsoluteUri))
            Log.Warning($"{Machine.Folders.Music} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Windows finds no sound by its name, and is told only of one that is in the user's own folder.</summary>
    private static bool Announce(string ringtone)
    {
        try
        {
            if (OperatingSystem.IsWindows() && Machine.Folders.Sounds == UserFolders.Sounds)
                Registry.SetValue(WindowsEvent, "", ringtone);
            return true;
        }
        catch (Exception exception) when (exception.IsFileTrouble() || exception is System.Security.SecurityException)
        {
            Log.Error($"The ringtone can't be registered: {exception.Message}");
            return false;
        }
    }
}

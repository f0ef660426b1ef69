namespace Torlinde.Recording;

/// <summary>The system's ringtone setting.</summary>
public interface IRingtonePlugin
{
    /// <summary>The system's version, as one number.</summary>
    int SystemLevel { get; }

    /// <summary>Asks for leave to change the ringtone.</summary>
    void requestWriteSetting();

    bool hasWriteSettingsPermission();

    /// <summary>Makes a WAV file the ringtone, and says whether that worked.</summary>
    bool setRingtone(string path);

    /// <summary>Shows the player the exported music.</summary>
    void OpenFile();
}

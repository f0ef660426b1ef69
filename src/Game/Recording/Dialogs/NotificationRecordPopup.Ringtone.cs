using System.Globalization;
using System.Text.RegularExpressions;

namespace Torlinde.Recording;

// The ringtone, and what the dialog can learn of the system.
public sealed partial class NotificationRecordPopup
{
    private static IRingtonePlugin Plugin => RecordingPorts.Current.Ringtone;

    /// <summary>The first whole number in a text, or -1.</summary>
    public static int ExtractAndroidVersion(string input) =>
        int.TryParse(WholeNumber().Match(input).ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : -1;

    public int GetSDKLevel() => Plugin.SystemLevel;

    /// <summary>Says whether the file has become the ringtone.</summary>
    public bool SetRingtone(string _filePath) => Plugin.setRingtone(_filePath);

    [GeneratedRegex(@"\b\d+\b")]
    private static partial Regex WholeNumber();

    private void OfferToSystem()
    {
        var isSet = Plugin.hasWriteSettingsPermission() && SetRingtone(SoundFile);
        status.SetActive(false);
        Enter(isSet ? TypeNoti.RingtoneSuccess : TypeNoti.TryAgain);
    }
}

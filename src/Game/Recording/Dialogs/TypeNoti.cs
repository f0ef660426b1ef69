namespace Torlinde.Recording;

/// <summary>The states of the <see cref="NotificationRecordPopup"/>.</summary>
public enum TypeNoti
{
    chooseType,
    SetRingtone,
    RingtoneSuccess,
    LinkFileOpen,
    TryAgain,
}

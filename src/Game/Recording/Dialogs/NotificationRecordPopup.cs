namespace Torlinde.Recording;

/// <summary>
/// The record scene's first dialog: a video, for which it makes way, or a sound file, which it then offers as the
/// ringtone. This file holds its states and buttons; the others the paid choices, the video and the ringtone.
/// </summary>
public sealed partial class NotificationRecordPopup : BaseUI
{
    private const float DoubleClickTime = 0.5f;

    public TypeNoti typePopup;
    public required Label textInNoti;
    public required Label textBtn1;
    public required Label textBtn2;
    public required Button btnLater;
    public required Button btnTrynow;
    public required Button btnClose;
    public required List<SceneObject> listIconAds;
    public required List<SceneObject> listIconTicket;
    public required SaveStatus status;

    /// <summary>Covers the first and the second button while a press is being dealt with.</summary>
    public required SceneObject buttonBlock;

    /// <summary>The sound file, without its extension.</summary>
    public string filePath = "";

    /// <summary>An advert or the export is under way.</summary>
    private bool _isBusy;

    public override void Pop()
    {
        base.Pop();
        RecordManager.Instance._btnRecord.SetActive(true);
        CanvasManager.Instance.Push(eUIName.CountDownPopup);
    }

    /// <summary>Draws the current state.</summary>
    public void ChangeType()
    {
        if (typePopup is TypeNoti.SetRingtone or TypeNoti.TryAgain)
            Plugin.requestWriteSetting();

        (textInNoti.Text, textBtn1.Text, textBtn2.Text) = typePopup switch
        {
            TypeNoti.chooseType => (
                "Please choose the format you want to record.", "Only Sound\n(MP3)", "Video\n(MP4)"),
            TypeNoti.SetRingtone => (
                "Your music has been successfully\ndowloaded. Would you like to set it as your\n ringtone?",
                "Cancel", "Set Ringtone"),
            TypeNoti.RingtoneSuccess => ("Ringtone has been successfully set.", "OK", textBtn2.Text),
            TypeNoti.LinkFileOpen => (
                $"Sucessfully saved to the divice's memory.\n<u>{filePath}</u>", "Later", "Open Now"),
            _ => ("An unexpected error occurred, please\ntry again.", "Cancel", "Try again"),
        };

        var isChoice = typePopup is not (TypeNoti.RingtoneSuccess or TypeNoti.LinkFileOpen);
        btnLater.Object.Active |= isChoice;
        btnTrynow.SetActive(isChoice);

        var hasPrice = typePopup == TypeNoti.chooseType && !_isOwedChoice;
        SetIconButton(hasPrice && !Price.IsTicket, hasPrice && Price.IsTicket);
    }

    public void SetIconButton(bool adsActive, bool ticketActive)
    {
        listIconAds.ForEach(icon => icon.Active = adsActive);
        listIconTicket.ForEach(icon => icon.Active = ticketActive);
    }

    protected override void OnCreated()
    {
        btnLater.SetAction(() => StartRoutine(Press(FirstButton)));
        btnTrynow.SetAction(() => StartRoutine(Press(SecondButton)));
        btnClose.SetAction(LoadHome);
    }

    protected override void OnActivate()
    {
        filePath = Path.Combine(Machine.Folders.Music, FileNames.From(Clip.Name));
        RecordManager.Instance._btnRecord.SetActive(false);
        buttonBlock.Active = false;
        ChangeType();
    }

    private static void LoadHome() => RecordManager.Instance.LoadHome();

    /// <summary>The states share their buttons, so the second half of a double click must not reach them.</summary>
    private Routine Press(Action act)
    {
        buttonBlock.Active = true;
        act();
        yield return Wait.RealSeconds(DoubleClickTime);
        yield return Wait.Until(() => !_isBusy);
        buttonBlock.Active = false;
    }

    private void FirstButton()
    {
        switch (typePopup)
        {
            case TypeNoti.chooseType:
                Buy(ExportMP3, obstacle: IsExported ? null : Writer.FindObstacle(filePath));
                break;
            case TypeNoti.SetRingtone or TypeNoti.RingtoneSuccess:
                LoadHome();
                break;
            default:
                Pop();
                break;
        }
    }

    private void SecondButton()
    {
        switch (typePopup)
        {
            case TypeNoti.chooseType:
                ChooseVideo();
                break;
            case TypeNoti.SetRingtone or TypeNoti.TryAgain:
                OfferToSystem();
                break;
            case TypeNoti.LinkFileOpen:
                Plugin.OpenFile();
                break;
        }
    }

    private void Enter(TypeNoti state)
    {
        typePopup = state;
        ChangeType();
    }
}

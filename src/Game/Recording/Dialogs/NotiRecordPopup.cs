namespace Torlinde.Recording;

/// <summary>The notice that a song has too few stars to be recorded.</summary>
public sealed class NotiRecordPopup : BaseUI
{
    public required PopupAnimatorController _popupAnimationController;
    public required Button _btnOK;

    protected override void OnCreated()
    {
        _btnOK.SetAction(Pop);
        _popupAnimationController.SetEventEndAnimClosePopup(Pop);
    }

    protected override void OnActivate() => _popupAnimationController.OpenAnimator();
}

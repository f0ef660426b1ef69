namespace Torlinde.Recording;

/// <summary>The notice after a recording. It opens while the video is being saved, and is told how that ends.</summary>
public sealed class RecordSuccessPopup : BaseUI
{
    public required Button btnOK;
    public required PopupAnimatorController _popupAnimatorController;
    public required SaveStatus status;

    public override void Init(object[]? args) => status.ShowBusy();

    protected override void OnCreated()
    {
        _popupAnimatorController.SetEventEndAnimClosePopup(End);
        btnOK.SetAction(_popupAnimatorController.CloseAnimator);
    }

    protected override void OnActivate() => _popupAnimatorController.OpenAnimator();

    private void End()
    {
        if (BallController.isEndLevel)
            RecordManager.Instance.LoadHome();
        Pop();
    }
}

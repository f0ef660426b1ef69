namespace Torlinde.Services;

/// <summary>The full-screen promotion of the featured app.</summary>
public sealed class MoreGameFullManager : Component
{
    /// <summary>In real time, so that the way out also comes while the game is paused.</summary>
    private const float CloseButtonDelay = 3;

    public MoregameInfor Infor = new();
    public required Picture ImgLandscape;
    public required Picture ImgPortrait;
    public required SceneObject closeBtn;
    public required SceneObject landscapeContent;
    public required SceneObject portraitContent;

    /// <summary>A place for a list of further apps that nothing uses.</summary>
    public Box? contentScrollView;

    private Action<bool>? moreGameCallBack;

    public void ShowMoregame(Sprite sprite, Action<bool>? action, bool forceFirstTime = false, bool isPortrait = false)
    {
        if (forceFirstTime)
            Clock.Scale = 1;
        moreGameCallBack = action;

        var (content, image) = isPortrait && Display.Aspect <= 1
            ? (portraitContent, ImgPortrait)
            : (landscapeContent, ImgLandscape);
        (content.Active, image.Sprite) = (true, sprite);
    }

    public void ButtonCloseClick()
    {
        moreGameCallBack?.Invoke(true);
        Object.Destroy();
    }

    public void ButtonDownloadClick() => MoregameManager.Instance?.OnClick(this);

    public void ActiveCloseBtn() => closeBtn.Active = true;

    protected override void OnActivate()
    {
        closeBtn.Active = false;
        CallAfterRealTime(CloseButtonDelay, ActiveCloseBtn, nameof(ActiveCloseBtn));
    }
}

namespace Torlinde.Services;

/// <summary>One app in a list of promoted apps. It downloads its own icon.</summary>
public sealed class MoregameItemUi : Component
{
    public MoregameInfor Infor = new();
    public required Picture IconView;
    public required Label gameNameText;

    // Authored data that nothing reads.
    public bool UseNativeSize;
    public bool IsFeature;
    public bool IsLoading;
    public bool _isInited;
    public string gameName = "";

    public void LoadMoregame() => StartRoutine(nameof(GetTextureIE), GetTextureIE());

    public Routine GetTextureIE() => Links.DownloadImage(Infor.IconLink, icon =>
        (IconView.Sprite, IconView.Enabled, gameNameText.Text) = (icon, true, Infor.GameName ?? ""));

    public Routine DelayGetMore()
    {
        yield return Wait.Until(() => MoregameManager.IsMoregameLoaded);
    }

    /// <summary>A hook that does nothing.</summary>
    public void ApplyMoregameInfor(Sprite texture, string gameName) { }

    public void OnClick() => MoregameManager.Instance?.OnClick(this);
}

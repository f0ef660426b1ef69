/*
 * Binds the menu's buttons on the first frame, and brings the song offer, the mode and the banner
 * up to date at each activation. Buttons that lead to a screen go through Open, which resets the
 * banner's timing and then pushes the screen. UpdateNewSong stores the song on offer in _newSong,
 * which NewSongClick reads later. The buttons may be absent, so they are reached through null
 * checks.
 */
namespace Torlinde.Menus;

/// <summary>
/// The main menu: the way to the songs, the wheel, the shop and the settings, and the offer of a new song.
/// </summary>
public partial class HomeMenuBase : SingletonUI<HomeMenuBase>
{
    public Button? _playBtn, _spinBtn, _settingBtn, _skinShopBtn, _selectSongBtn, _btnSelectMode;

    /// <summary>Offers the first locked song for an advert. Its first child shows the song's round icon.</summary>
    public Button? _newSongBtn;
    public required Label _newSongText;
    public SceneObject? _blockClickObj;
    public required MusicTabBar _musicTabbar;

    /// <summary>The song on offer; none once all are unlocked.</summary>
    private int? _newSong;

    private BannerLoop Banner => field ??= new BannerLoop(this, "show hoome");

    public void UpdateNewSong()
    {
        if (_newSongBtn is null)
            return;

        // An empty list gives null, which hides the button below; with songs 4, 7 and 9 locked,
        // the offer is 4.
        _newSong = GameData.Instance.ListIDLeveLock() is [var first, ..] ? first : null;
        if (_newSong is not { } id)
        {
            _newSongBtn.SetActive(false);
            return;
        }

        var song = GameConfig.Instance.Song(id);
        _newSongText.Text = song.nameSong;
        var usesRealArt = RemoteConfigManager.Instance.GetGameRemote().UseImageSongReal;
        _newSongBtn.Object.Children[0].Get<Picture>().Sprite =
            usesRealArt ? song.songCircleIconReal : song.songCircleIcon;
    }

    public void ActiveBlockClick(bool value) => _blockClickObj?.Active = value;

    protected override void OnFirstFrame()
    {
        _playBtn?.Clicked += PlayBtnClick;
        _spinBtn?.Clicked += SpinBtnClick;
        _settingBtn?.Clicked += SettingsBtnClick;
        _skinShopBtn?.Clicked += SkinShopBtnClick;
        _selectSongBtn?.Clicked += SelectSongClick;
        _btnSelectMode?.Clicked += SelectModeClick;
        _newSongBtn?.Clicked += NewSongClick;
        UpdateNewSong();
        _musicTabbar.ShowSong(GameData.Instance.CurrentLevel);
    }

    protected override void OnActivate()
    {
        UpdateNewSong();
        StartChecking();
        ShowMode();
        if (GameData.Instance.ShowSelectCategory)
        {
            Banner.Begin();
            return;
        }

        // The flag is raised before the push, so the category popup opens on an activation that
        // finds it false, and later ones go straight to the banner while it stays true.
        GameData.Instance.ShowSelectCategory = true;
        CanvasManager.Instance.Push(eUIName.SelectMusicCategoryPopup);
        Banner.Listen();
    }

    protected override void OnDeactivate() => Banner.End();

    /// <summary>
    /// UpdateNewSong can hide the button but doesn't bring it back; this does, by comparing counts.
    /// With 11 of 12 songs unlocked it is shown, with 12 of 12 hidden.
    /// </summary>
    protected virtual void StartChecking() =>
        _newSongBtn?.SetActive(GameData.Instance.ListIDLeveUnLock().Count != GameConfig.TotalLevel);

    protected virtual void PlayBtnClick() => Open(eUIName.SelectSongPopup, stopsBanner: false);

    protected virtual void SpinBtnClick() => Open(eUIName.SpinPopup, stopsBanner: true);

    protected virtual void SettingsBtnClick() => Open(eUIName.SettingPopup, stopsBanner: false);

    protected virtual void SkinShopBtnClick()
    {
        // The pop comes before the push, because afterwards the skin screen would be the newest
        // one on the stack.
        Pop();
        Open(eUIName.SkinPopup, stopsBanner: true);
    }

    /// <summary>A hook: there is no daily reward, and no button for one.</summary>
    protected virtual void DailyRewardBtnClick() => Log.Error("CanvasManager.Instance.Push(eUIName.DailyRewardPopup);");

    protected virtual void SelectSongClick() => Open(eUIName.SelectSongPopup, stopsBanner: false);

    private void NewSongClick()
    {
        // The pattern copies the id, so the callback unlocks the song that was offered at the
        // click, even if UpdateNewSong changes _newSong during the advert.
        if (_newSong is { } song)
            Price.WatchAdvert(LocationTracking.main_menu, () => SongStart.UnlockAndPlay(song));
    }

    private void Open(eUIName screen, bool stopsBanner)
    {
        Banner.ResetTimeCollapsible(justStop: stopsBanner);
        CanvasManager.Instance.Push(screen);
    }
}

/*
 * Presents the result, then prepares the ways on. OnActivate draws the suggestions and lets
 * CheckPlayButton settle idSongNext, which StartNextSong plays later, so that order must hold
 * before the button is used. The price shown on the button is redrawn at UpdateData, since a
 * changed balance can turn an advert into a ticket or back. OnDeactivate removes both listeners
 * and ends the banner loop that OnActivate began.
 */
namespace Torlinde.Menus;

/// <summary>The screen after a finished song: its score and stars, three suggestions, and four ways on.</summary>
public sealed class WinPopup : SingletonUI<WinPopup>
{
    private const float CountUpSeconds = 1, StarsDelay = 0.5f;

    public required MusicTabBar musicTabBar;
    public required Box groupSelectSong;
    public required Button homeBtn, nextSongBtn, replayBtn, recordBtn;
    public required Label textScore;
    public required SceneObject iconAds, iconTicket;

    /// <summary>The next-song button while it costs a ticket, then otherwise.</summary>
    public required Rgba[] playButtonColors;

    /// <summary>Covers the screen once a way on has been chosen.</summary>
    public required SceneObject che;

    public required List<ItemSelectSong> itemSelectSongs;

    /// <summary>The songs that are left to suggest.</summary>
    public List<int> idSongsLock = [];

    public int idSongNext = -1;

    private static bool IsAllUnlocked => GameData.Instance.ListIDLeveLock().Count == 0;

    private BannerLoop Banner => field ??= new BannerLoop(this, "show skin");

    /// <summary>Suggests locked songs; when too few are left, unlocked ones fill the first rows.</summary>
    public void InitItemSong()
    {
        var locked = GameData.Instance.ListIDLeveLock();
        // With 3 rows and 1 locked song, spareRows is 2: two rows draw from the unlocked songs and
        // the last gets the locked one. With 3 or more locked it is 0, and the first call draws
        // nothing.
        var spareRows = Math.Max(0, itemSelectSongs.Count - locked.Count);
        SongResult.Suggest(itemSelectSongs.Take(spareRows), idSongsLock = GameData.Instance.ListIDLeveUnLock());
        SongResult.Suggest(itemSelectSongs.Skip(spareRows), idSongsLock = locked);
    }

    /// <summary>Chooses the next song: the lowest that is locked, or else any but the one just played.</summary>
    public void CheckPlayButton()
    {
        var data = GameData.Instance;
        // The locked branch also stores its choice in CurrentSongID; the fallback sets idSongNext
        // alone.
        idSongNext = data.ListIDLeveLock() is [var lowest, ..]
            ? data.CurrentSongID = lowest
            : data.ListIDLeveUnLock().FindAll(song => song != SongResult.Song).GetRandom();
        CheckIconButtonNext(this, null);
    }

    /// <summary>
    /// Serves both as the UpdateData listener and as a direct call from CheckPlayButton, so it
    /// ignores its arguments and reads the current state.
    /// </summary>
    public void CheckIconButtonNext(Component sender, object[]? param)
    {
        Price.ShowMarks(iconTicket, iconAds, isFree: IsAllUnlocked);
        nextSongBtn.Picture.Color = nextSongBtn.Object.Children[1].Get<Picture>().Color =
            Price.ColorOf(playButtonColors, isFree: IsAllUnlocked);
    }

    public void CheckStateItem(Component sender, object[]? param) =>
        ItemSelectSong.RelayPreview(itemSelectSongs, param);

    protected override void InitSingleton()
    {
        base.InitSingleton();
        BindCovered(homeBtn, () => SongResult.GoHome(LocationTracking.home_win_popup));
        BindCovered(nextSongBtn, PayForNextSong);
        BindCovered(replayBtn, () => SongResult.Replay(LocationTracking.replay_win_popup));
        recordBtn.Clicked += () => SceneLoadManager.Instance.LoadSceneWithName(SceneLoadManager.nameSceneRecord);
    }

    protected override void OnActivate()
    {
        // Leaving by a button keeps the cover up, so a new showing has to lift it before anything
        // can be chosen.
        che.Active = false;
        Banner.Begin();
        BannerLoop.RequestBanner();
        AudioManager.Instance.Shot(eSoundName.UI_Win);
        this.TweenNumber(0, SongResult.Score, CountUpSeconds, score => textScore.SetNumber((int)score));
        GameData.Instance.VictoryCount++;

        // Title and stars are read now and captured, so the delayed effect shows this play's
        // result even if the state behind them changes within the half second.
        var (title, stars) = (SongResult.Title, SongResult.Stars);
        musicTabBar.nameSongText.SetActive(false);
        CallAfterRealTime(StarsDelay, () => musicTabBar.VFXStar(title, stars));
        SongResult.Report();

        InitItemSong();
        CheckPlayButton();
        this.RegisterListener(EventID.ReviewSong, CheckStateItem);
        this.RegisterListener(EventID.UpdateData, CheckIconButtonNext);
    }

    protected override void OnDeactivate()
    {
        this.RemoveListener(EventID.ReviewSong, CheckStateItem);
        this.RemoveListener(EventID.UpdateData, CheckIconButtonNext);
        Banner.End();
    }

    private void BindCovered(Button button, Action wayOn) => button.Clicked += () =>
    {
        // The cover goes up before the action runs, so that an advert that isn't earned can lift
        // it again; in the other order it could stay up.
        che.Active = true;
        wayOn();
    };

    private void PayForNextSong()
    {
        // There are three cases. A locked song without a ticket needs an advert, and StartNextSong
        // then waits for its callback, hence the return. A locked song with a ticket costs one,
        // after an interstitial request. With all songs unlocked, the interstitial is requested
        // and nothing is spent.
        if (!IsAllUnlocked && !Price.IsTicket)
        {
            Price.WatchAdvert(LocationTracking.victory_popup, StartNextSong, notEarned: () => che.Active = false);
            return;
        }

        SongStart.RequestInterstitial();
        if (!IsAllUnlocked)
            Price.SpendTickets(1, LocationTracking.next_win_popup);
        StartNextSong();
    }

    private void StartNextSong()
    {
        AudioManager.Instance.StopMusic();
        SongStart.UnlockAndPlay(idSongNext);
    }
}

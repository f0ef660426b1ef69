/*
 * Fills the screen from SongResult at each activation and draws its suggestions from all songs,
 * locked or not. Home and replay leave through SongResult, while the next-song button stops the
 * music and starts a random song through an advert. The ReviewSong listener lasts as long as a
 * showing: OnActivate adds it and OnDeactivate removes it.
 */
namespace Torlinde.Menus;

/// <summary>The screen after a failed song: how far the player got, three suggestions, and three ways on.</summary>
public sealed class LosePopup : SingletonUI<LosePopup>
{
    public required MusicTabBar musicTabBar;
    public required Box groupSelectSong;
    public required Button homeBtn, nextSongBtn, replayBtn;
    public required Label textScore;
    public required List<ItemSelectSong> itemSelectSongs;

    /// <summary>The songs that are left to suggest.</summary>
    public List<int> idSongs = [];

    /// <summary>
    /// The pool is rebuilt at each call because Suggest removes what it draws, which keeps the rows
    /// distinct. With 10 songs and 3 rows, 7 ids stay in idSongs.
    /// </summary>
    public void InitItemSong() =>
        SongResult.Suggest(itemSelectSongs, idSongs = [.. Enumerable.Range(0, GameConfig.TotalLevel)]);

    public void CheckStateItem(Component sender, object[]? param) =>
        ItemSelectSong.RelayPreview(itemSelectSongs, param);

    protected override void InitSingleton()
    {
        base.InitSingleton();
        homeBtn.Clicked += () => SongResult.GoHome(LocationTracking.home_lose_popup);
        replayBtn.Clicked += () => SongResult.Replay(LocationTracking.replay_lose_popup);
        nextSongBtn.Clicked += () =>
        {
            AudioManager.Instance.StopMusic();
            Price.WatchAdvert(LocationTracking.lose_popup, StartAnotherSong);
        };
    }

    protected override void OnActivate()
    {
        AudioManager.Instance.Shot(eSoundName.UI_Lose);
        textScore.SetNumber(SongResult.Score);
        musicTabBar.SetUp(SongResult.Title, SongResult.Stars);
        SongResult.Report();
        InitItemSong();
        this.RegisterListener(EventID.ReviewSong, CheckStateItem);
    }

    protected override void OnDeactivate() => this.RemoveListener(EventID.ReviewSong, CheckStateItem);

    private static void StartAnotherSong()
    {
        // Once no song is locked, the draw falls back to the unlocked ones.
        var locked = GameData.Instance.ListIDLeveLock();
        SongStart.UnlockAndPlay((locked.Count > 0 ? locked : GameData.Instance.ListIDLeveUnLock()).GetRandom());
    }
}

namespace Torlinde.Menus;

// Unlocking the song, and starting it for play or for recording.
public sealed partial class ItemSelectSong
{
    private const int StarsToRecord = 2;

    /// <summary>The song list has no placement of its own, and reports as the lose screen does.</summary>
    private static LocationTracking Placement =>
        WinPopup.IsInstanceValid ? LocationTracking.victory_popup : LocationTracking.lose_popup;

    private void PlayClick()
    {
        AudioManager.Instance.StopMusic();
        GameData.Instance.PlayCount++;

        // Whoever pays with an advert is shown no second one.
        if (IsUnlocked || Price.IsTicket)
        {
            if (SelectSongFirstPlay.IsInstanceValid)
                BeginFirstPlay();
            else
                SongStart.RequestInterstitial();
        }

        if (IsUnlocked)
            Start();
        else
            Price.Pay(Placement, Placement, Start);
    }

    /// <summary>A new player keeps only the song that they chose.</summary>
    private void BeginFirstPlay()
    {
        API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.select_song_first_time);
        foreach (var other in GameData.Instance.ListIDLeveUnLock().Where(song => song != idSong))
            GameData.Instance.LockLevel(other);
    }

    private void Start()
    {
        SongStart.UnlockAndPlay(idSong);
        ((BaseUI?)WinPopup.Find() ?? LosePopup.Find())?.Pop();
    }

    private void RecordClick()
    {
        if (BestStars < StarsToRecord)
        {
            CanvasManager.Instance.Push(eUIName.NotiRecordPopup);
            return;
        }

        GameData.Instance.CurrentLevel = idSong;
        SceneLoadManager.Instance.LoadSceneWithName(SceneLoadManager.nameSceneRecord);
    }
}

namespace Torlinde.Menus;

/// <summary>The steps that the screens share in starting a song.</summary>
public static class SongStart
{
    public static void Play(int song)
    {
        GameData.Instance.CurrentLevel = song;
        SceneLoadManager.Instance.LoadSceneGamePlay();
    }

    public static void UnlockAndPlay(int song)
    {
        GameData.Instance.UnlockLevel(song);
        Play(song);
    }

    /// <summary>Requests the interstitial before a song, if that is switched on. Nothing waits for it.</summary>
    public static void RequestInterstitial()
    {
        if (RemoteConfigManager.Instance.GetApiInfor().UserInterPlaygame)
            API.Instance.ShowFull(null, LocationTracking.gameplay);
    }
}

namespace Torlinde.Menus;

/// <summary>How the play just ended went, and what the win and lose screens do alike with it.</summary>
internal static class SongResult
{
    public static int Song => GameData.Instance.CurrentLevel;

    public static string Title => GameConfig.Instance.GetNameSong(Song);

    public static int Score => GameData.Instance.listScoreLevel[Song];

    public static int Stars => GameplayMenu.Instance.countStar;

    public static void Report() => TrackingManager.Instance.TrackEvent(
        "game_star_end", new() { ["current_song"] = Song, ["current_star"] = Stars });

    /// <summary>Gives each row a song drawn from the pool, which that song leaves.</summary>
    public static void Suggest(IEnumerable<ItemSelectSong> rows, List<int> pool)
    {
        foreach (var row in rows)
        {
            var song = pool.GetRandom();
            pool.Remove(song);
            row.InitItem(song);
        }
    }

    public static void GoHome(LocationTracking interstitialAt)
    {
        Leave(interstitialAt);
        SceneLoadManager.Instance.LoadSceneHome();
    }

    public static void Replay(LocationTracking interstitialAt)
    {
        Leave(interstitialAt);
        SceneLoadManager.Instance.LoadSceneGamePlay();
    }

    private static void Leave(LocationTracking interstitialAt)
    {
        API.Instance.ShowFull(null, interstitialAt);
        AudioManager.Instance.StopMusic();
    }
}

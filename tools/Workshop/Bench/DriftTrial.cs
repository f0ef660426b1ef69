using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>Finds out how far the level's clock and its music get apart when a song is upset.</summary>
public static class DriftTrial
{
    private const int Song = 18;
    private const string Tutorial = "the tutorial";

    public static IReadOnlyDictionary<string, Action<Player, HeadlessHost>> Upsets { get; } =
        new Dictionary<string, Action<Player, HeadlessHost>>
        {
            [Tutorial] = (player, _) => player.WaitUntil(() => player.IsAskedToTap),
            ["a pause"] = (player, _) => player.Click("Pause"),
            ["a revive"] = (player, _) => Revive(player),
            ["a stall"] = (_, host) => host.Stall(0.5),
            ["minimising"] = (player, _) => Minimise(player),
        };

    /// <summary>Plays a whole song with one upset early in it, and returns the worst drift in milliseconds.</summary>
    public static double WorstDriftAfter(string upset, Player player, HeadlessHost host)
    {
        player.JumpToSong(Song, tutorial: upset == Tutorial);
        var watch = DriftWatch.Start();
        player.Wait(1);
        Upsets[upset](player, host);
        player.Wait(1);
        player.PlaySong();
        return watch.WorstMilliseconds;
    }

    private static void Revive(Player player)
    {
        player.Saved.Coin = 1;
        player.LoseSong();
        player.Click(GameplayRevivePopup.Instance._reviveTicketButton);
        player.WaitUntil(() => player.Hud.IsPaused);
    }

    private static void Minimise(Player player)
    {
        player.Do(InputKind.Minimised);
        player.Wait(3);
        player.Do(InputKind.Restored);
    }
}

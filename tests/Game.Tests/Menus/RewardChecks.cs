namespace Torlinde.Game.Tests.Menus;

/// <summary>What the tests of the reward screens share.</summary>
internal static class RewardChecks
{
    /// <summary>Each change of currency that was reported, such as "Coin 1 spend skin_popup".</summary>
    public static IEnumerable<string> EconomyReports(this TestGame game) => game.Reports("game_economy");

    /// <summary>The values of each report of one event.</summary>
    public static IEnumerable<string> Reports(this TestGame game, string name) => game.Events
        .Select(line => line.Split(' ')).Where(words => words[0] == name)
        .Select(words => string.Join(' ', words.Skip(1).Select(pair => pair.Split('=')[^1])));

    /// <summary>A short cut to one of the screens that end song 18, without playing it.</summary>
    public static T EndSongWith<T>(this TestGame game, eUIName screen) where T : BaseUI
    {
        game.SkipPlaying(18);
        return (T)CanvasManager.Instance.Push(screen);
    }

    /// <summary>For a screen that was touched just now, and had asked for its banner once before.</summary>
    public static void AssertBannerReturnsWhenIdle(this TestGame game)
    {
        int RequestsAfter(double seconds)
        {
            game.Wait(seconds);
            return game.Machine.LogLines.Count(line => line.Contains("show skin"));
        }

        Assert.Equal([1, 2, 3], [RequestsAfter(14.5), RequestsAfter(1), RequestsAfter(15)]);
    }

    public static void UnlockSongsBut(this GameData saved, params int[] locked) =>
        saved.ListIDLeveLock().Except(locked).ToList().ForEach(saved.UnlockLevel);

    /// <summary>Two clicks in quick succession, the second whether or not the button is still there.</summary>
    public static void ClickTwice(this TestGame game, Button button, double apart)
    {
        game.WaitUntil(() => PointerRouter.CanReach(button));
        var place = button.Box.PixelBounds.Centre;
        game.ClickAt(game.Now, place);
        game.ClickAt(game.Now + apart, place);
        game.Wait(apart + 0.05);
    }
}

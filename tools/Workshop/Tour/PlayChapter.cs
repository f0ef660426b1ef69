/*
 * Plays songs up to chosen moments and photographs each one. The walk mostly stops on the state of
 * the game, such as a combo count or the colour of the next ring, and less on fixed times. The
 * function given to PlaySong decides how each ring is met, and null leaves a ring unhit.
 */
using Torlinde.Content.Levels;

namespace Torlinde.Workshop.Tour;

/// <summary>A first song with its tutorial, each colour and judgement, a pause and a challenge.</summary>
internal static class PlayChapter
{
    /// <summary>
    /// Much shorter than Shoot's default of 0.5, to catch things that are soon gone from the
    /// screen.
    /// </summary>
    private const double Glimpse = 0.07;

    public static void Walk(Tourist player)
    {
        player.ComeBack();
        player.JumpToSong(18, tutorial: true);
        player.Shoot("start", after: 0);
        player.WaitUntil(() => player.IsAskedToTap);
        player.Shoot("tutorial");

        player.PlaySong(until: () => player.Level.ComboCount == 5);
        player.Shoot("perfect", Glimpse);
        foreach (var (name, color) in Colors())
        {
            // While no ring is listed the colour is null, which equals none of the three, so the
            // wait goes on.
            player.WaitUntil(() => ColorOfNextRing(player.Level) == color);
            player.Shoot(name, Glimpse);
        }

        player.PlaySong(until: () => player.Hud.countStar == 1);
        player.Shoot("star", Glimpse);
        player.PlaySong(_ => -0.3, until: () => player.Level.ComboCount == 0);
        player.Shoot("good", Glimpse);
        player.Click("Pause");
        player.Shoot("paused");

        player.JumpToSong(23, hard: true);
        // Both conditions must hold: a status text seen in the first 12 seconds doesn't end the
        // play.
        player.PlaySong(_ => null, until: () => player.SongTime > 12 && Stage.Find<TextStatusController>() is not null);
        player.Shoot("hard-miss", Glimpse);

        // Takes the position of the first style that has a question, and throws if there is none.
        player.JumpToSong(LevelStyles.All.Index().First(song => song.Item.HasQuestion).Index);
        player.PlaySong(until: () => player.Challenge is not null);
        player.Shoot("challenge", after: 0.25);
        player.Shoot("challenge-green", after: 0.8);
        player.Tap();
        player.Shoot("challenge-won", Glimpse);

        CanvasManager.Instance.Push(eUIName.TutorialPopup);
        player.Shoot("how-to-play");
        player.Click("GOT IT");
    }

    private static (string, Rgba)[] Colors() =>
        [("red", RingColors.Red), ("yellow", RingColors.Yellow), ("green", RingColors.Green)];

    /// <summary>
    /// Ids in the list are one higher than the numbers RingOf takes, so an oldest id of 7 asks for
    /// ring 6. An empty list gives null.
    /// </summary>
    private static Rgba? ColorOfNextRing(LevelController level) =>
        level.listTempNodeId is [var oldest, ..] ? level.RingOf(oldest - 1).Get<SpriteView>().Color : null;
}

/*
 * Plays songs with scripted taps and checks what the ball meets: gates, the finish, tubes and a
 * question. Each test starts its own TestGame, drives the level to the moment of interest with
 * PlaySong or WaitUntil, and then reads the level, the HUD and the save. Tubes takes the tube
 * materials that the tube tests compare, and SongWithQuestion picks the level for those that need
 * a question.
 */
using Torlinde.Content.Levels;

namespace Torlinde.Game.Tests.Gameplay;

/// <summary>What the ball meets on its way: gates, tubes, a question and the finish.</summary>
public sealed class PathTests
{
    /// <summary>
    /// The position in LevelStyles.All serves as the song number. First throws if no style has a
    /// question, so the tests that use it need at least one.
    /// </summary>
    private static int SongWithQuestion => LevelStyles.All.Index().First(song => song.Item.HasQuestion).Index;

    [Fact]
    public void One_hit_opens_one_gate_and_a_revive_goes_on_from_where_the_ball_was_stopped()
    {
        // The single coin pays for the revive below. The lambda gives a tap's offset from the beat
        // in seconds, and null leaves a ring untapped, so ring 3 is the only hit.
        using var game = TestGame.Playing();
        game.Saved.Coin = 1;
        game.PlaySong(ring => ring == 3 ? 0.12 : null);
        Assert.All(Stage.FindAll<LevelGate>(), gate => Assert.True(gate.IsReached));
        // Taken while the ball is stopped, to be compared after the revive.
        var (clock, place) = (game.Level.TimeOnSet, game.Level.ball.Position);

        game.Wait(1);
        game.Click(GameplayRevivePopup.Instance._reviveTicketButton);
        game.WaitUntil(() => game.Hud.IsPaused);
        // 35 is the score of one GOOD tap, so the revive has neither moved the ball or the clock
        // nor cleared the points.
        Assert.Equal((clock, place, 35), (game.Level.TimeOnSet, game.Level.ball.Position, game.Hud.score));

        // Without further taps the song still ends in a win, because both gates are already behind
        // the ball.
        game.LoseSong();
        Assert.True(game.IsShowing(eUIName.WinPopup));
    }

    [Fact]
    public void The_finish_acts_once_and_as_a_win_even_if_a_recording_has_been_asked_for_since()
    {
        using var game = TestGame.Playing(song: 18);
        game.Saved.ClaimedFirstGift = false;
        game.PlaySong(until: () => game.Level.triggerWin.Active);
        // Set only after the finish has become active, so that the setting changes between its
        // appearance and the ball's contact.
        GameConfig.Instance.isRecord = true;
        game.WaitUntil(() => game.Level.IsOver);
        // A second contact by hand; the victory count must still be 1 and no screen may appear
        // twice.
        game.Level.ball.Get<BallController>().OnTriggerContact(game.Level.triggerWin.FindBelow<Collider>()!);

        Assert.False(BallController.isEndLevel);
        Assert.Equal(1, game.Saved.GetLevelPlayInfoData(18).victoryCount);
        Assert.Equal(
            [eUIName.GamePlayMenu, eUIName.WinPopup, eUIName.GiftEndLevelPopup],
            Stage.FindAll<BaseUI>().Select(screen => screen.uiName));
    }

    [Fact]
    public void The_tubes_wear_the_tube_in_use()
    {
        const int Bought = 3;
        using var game = TestGame.AtHome();
        game.Saved.UnlockTube(Bought);
        game.Saved.TubeSelectedID = Bought;
        game.JumpToSong(SongWithQuestion);

        // Distinct must leave exactly one material, which fails both for a stray tube and for a
        // level without tubes.
        Assert.Equal([GameConfig.Instance.GetTubeMaterial(Bought)], Tubes(game).Distinct());
    }

    /// <summary>
    /// Each row gives the seconds until the answer and the range of points it may earn. Answering
    /// at 0.2 s earns nothing, just like giving no answer, while 0.6 s and 1.0 s fall in two
    /// separate ranges.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0, 0)]
    [InlineData(0.6, 50, 219)]
    [InlineData(1.0, 220, 419)]
    [InlineData(null, 0, 0)]
    public void A_challenge_pays_by_its_colour_and_colours_its_tube(double? answeredAfter, int least, int most)
    {
        using var game = TestGame.Playing(SongWithQuestion);
        game.PlaySong(until: () => game.Challenge is not null);
        var (score, combo, tube) = (game.Hud.score, game.Level.ComboCount, game.Level.indexLine);

        // With no answer, 1.35 s is long enough for the challenge to have ended by itself.
        game.Wait(answeredAfter ?? 1.35);
        if (answeredAfter is not null)
            game.Press(Key.Z);

        Assert.Null(game.Challenge);
        Assert.InRange(game.Hud.score - score, least, most);
        // The next tube comes up in each case, paid or not, and the combo stays as it was.
        Assert.Equal((combo, tube + 1), (game.Level.ComboCount, game.Level.indexLine));
        Assert.Contains(Tubes(game)[tube], most > 0 ? game.Level.listMatPerfect : [game.Level.matFail!]);
    }

    [Fact]
    public void A_challenge_with_no_tube_left_colours_nothing()
    {
        using var game = TestGame.Playing(SongWithQuestion);
        // One past the last index, so the challenge finds no tube to colour.
        game.Level.indexLine = game.Level.listLineController.Count;
        var before = Tubes(game);
        game.PlaySong(until: () => game.Challenge is not null);
        game.PlaySong(until: () => game.Challenge is null);

        Assert.Equal(before, Tubes(game));
    }

    /// <summary>
    /// Builds a new array on each call, so an earlier result stays a snapshot to compare with.
    /// </summary>
    private static Material[] Tubes(TestGame game) =>
        [.. game.Level.listLineController.Select(tube => tube.Object.Children[0].Get<MeshView>().Material!)];
}

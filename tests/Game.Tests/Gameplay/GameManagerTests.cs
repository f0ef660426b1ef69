/*
 * Follows whole plays of a song through to what they leave behind: the reported events, the
 * counters in the save and the screens on show. `TestGame` brings the game to a running song, and
 * the tests then play it or call `GameManager` directly. The last test needs no game, since it
 * only parses a colour.
 */
namespace Torlinde.Game.Tests.Gameplay;

public sealed class GameManagerTests
{
    [Fact]
    public void A_first_play_and_a_first_win_are_reported_as_such_and_later_ones_are_not()
    {
        using var game = TestGame.Playing(song: 19, hard: true);
        game.PlaySong();
        game.JumpToSong(19, hard: true);
        game.PlaySong();

        const string Start = "game_start_hard level=19 location=gameplay state=playing";
        const string Win = "game_end_hard level=19 location=gameplay state=victory mode=hard";
        // Keeps only reports about plays; other events would make the exact list depend on
        // unrelated features.
        string[] reports = ["game_tut", "game_start", "game_end", "Lv_"];
        // The second play adds just the plain start and end, without the three reports that belong
        // to a first time.
        Assert.Equal(
            ["game_tut_start_hard_19", "Lv_Start_hard_19", Start, "Lv_Com_hard_19", Win, Start, Win],
            game.Events.Where(line => reports.Any(report => line.StartsWith(report, StringComparison.Ordinal))));
        Assert.Equal(2, game.Saved.GetLevelPlayInfoData(19).victoryCount);
    }

    [Fact]
    public void One_revive_is_offered_and_then_the_play_is_lost_once_and_for_good()
    {
        using var game = TestGame.Playing(song: 18);
        var manager = GameManager.Instance;
        manager.CheckRevive();
        // A repeated check while the offer stands must not use it up or lose the play.
        manager.CheckRevive();
        Assert.Equal(GamePlayState.revive, manager.gameplayStatus);

        manager.Revive();
        game.Click("CONTINUE");
        // The one revive is spent, so this check loses the play. The two events after it must
        // change nothing: one loss is counted, no win popup opens and the level stays 18.
        manager.CheckRevive();
        manager.PostEvent(EventID.Lose);
        manager.PostEvent(EventID.Victory);
        game.Wait(4);

        Assert.Equal(
            [eUIName.GamePlayMenu, eUIName.LosePopup], Stage.FindAll<BaseUI>().Select(screen => screen.uiName));
        Assert.Equal((1, 18), (game.Saved.GetLevelPlayInfoData(18).loseCount, game.Saved.CurrentLevel));
    }

    [Fact]
    public void The_volume_setting_governs_the_song()
    {
        using var game = TestGame.Playing();

        // Checks the route only: the song must play through the output named "Music".
        Assert.Equal("Music", game.Level.audioSource.Output?.Name);
    }

    /// <summary>
    /// Extra leading # signs are accepted, but the short form isn't expanded: "#70F" gives white,
    /// not 7700FF.
    /// </summary>
    [Theory]
    [InlineData("#7F00FF", 0x7F00FF)]
    [InlineData("##7F00FF", 0x7F00FF)]
    [InlineData("#70F", 0xFFFFFF)]
    public void A_colour_is_six_hexadecimal_digits_or_else_white(string text, int rgb) =>
        Assert.Equal(Rgba.Hex(rgb), LevelController.HexToColor(text));
}

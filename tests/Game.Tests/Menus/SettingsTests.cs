/*
 * Drives the settings dialog through simulated clicks and checks what it leaves in the save, the
 * advert requests and the event log. Each test owns a TestGame that is disposed when the test
 * ends, and all but the replay test reach the dialog through Open, which holds them back until the
 * Close button can be found. A relaunch is how a test tells a stored change from one held only in
 * memory.
 */
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Menus;

public sealed class SettingsTests
{
    [Fact]
    public void Effects_follow_the_slider_everywhere_but_at_a_fifth()
    {
        using var game = TestGame.AtHome();
        var slider = Open(game)._musicVolume;

        // A value of 0.2 or 0.2005 silences the effects while 0.202 passes through unchanged, so
        // the silent spot ends somewhere between 0.0005 and 0.002 above a fifth.
        foreach (var (value, effects) in new[] { (0.5f, 0.5f), (0.2f, 0), (0.202f, 0.202f), (0.2005f, 0) })
        {
            game.Click(slider.Track.PixelBounds.At(new Vector2(value, 0.5f)));
            Assert.Equal(value, game.Saved.MusicVolume, 1e-4);
            Assert.Equal(effects, game.Saved.SoundFXVolume, 1e-4);
        }
    }

    [Fact]
    public void Choosing_a_language_folds_the_list_and_ticks_only_that_row()
    {
        using var game = TestGame.AtHome();
        var settings = Open(game);

        game.Click("Language");
        game.Click("Deutsch");
        // Español being out of sight is the sign that the list has folded.
        Assert.Equal(("Deutsch", false), (settings._languageSelectedTxt.Text, game.Sees("Español")));

        game.Click("Language");
        var rows = Stage.FindAll<LanguageItem>().ToList();
        Assert.Equal(GameConfig.Instance.LanguageResourceData.languageResourceInfors.Count, rows.Count);
        // Single throws unless exactly one row is ticked, so a tick left on the former language
        // fails here.
        Assert.Equal("Deutsch", rows.Single(row => row.checkIcon.Active)._languageName.Text);
    }

    [Fact]
    public void Every_change_is_there_after_a_relaunch_though_the_dialog_was_never_closed()
    {
        using var game = TestGame.AtHome();
        var track = Open(game)._musicVolume.Track.PixelBounds;
        game.Drag(track.At(Anchor.Right), track.Centre);
        Array.ForEach(["Vibration", "Language", "Français"], game.Click);

        game.Relaunch();
        var settings = Open(game);

        Assert.Equal(0.5f, settings._musicVolume.Value, 1e-3);
        // One click on Vibration turned it off, so it was on in a new save.
        Assert.Equal((true, false, true), (game.Sees("OFF"), game.Saved.Vibrate, game.Sees("Français")));
    }

    [Theory]
    [InlineData("7", "(7)")]
    [InlineData("0", "")]
    public void The_version_line_shows_a_build_other_than_0(string build, string ending)
    {
        using var game = TestGame.AtHome();
        API.Instance.GetVarnexSettings()!.buildVersion = build;

        Assert.Equal($"Ver {Machine.AppVersion}{ending}", Open(game).versionText.Text);
    }

    [Fact]
    public void Closing_the_settings_or_the_list_asks_for_an_interstitial_and_each_screen_reports_itself()
    {
        using var game = TestGame.AtHome(saved => saved.CurrentLevel = 18);

        Open(game);
        game.Press(Key.Escape);
        game.SkipAdvert();
        game.OpenSongList();
        game.Click("Back");

        Assert.Equal(["interstitial gameplay", "interstitial select_song_popup"], game.AdvertRequests);
        // The first argument is the subset that must be present, so other events, repeats and the
        // order of reports do not matter.
        Assert.Superset(
            new HashSet<string>(
                ["home button=open", "home button=setting", "setting button=open", "setting button=close",
                "home button=play", "selectSong button=open", "selectSong button=close"]),
            game.Events.Select(line => line.Replace("game_screen screen=", "")).ToHashSet());
    }

    [Fact]
    public void Replay_waits_for_its_interstitial_then_reports_and_starts_the_song_again()
    {
        using var game = TestGame.Playing();
        var level = game.Level;
        // A slow advert leaves a stretch in which the replay is already asked for but must not
        // have happened yet.
        game.Adverts.Fate = AdvertFate.Slow;

        ((SettingPopup)CanvasManager.Instance.Push(eUIName.SettingPopup)).Replay();
        game.Wait(0.5);
        Assert.False(level.IsDestroyed);
        game.SkipAdvert();
        // The old level has to go first, or the wait for a song below could be met by the one
        // being replaced.
        game.WaitUntil(() => level.IsDestroyed);

        game.WaitForSong();
        Assert.Contains("game_end_chill level=18 location=setting_replay state=replay", game.Events);
    }

    private static SettingPopup Open(TestGame game)
    {
        game.Click("Settings");
        game.WaitUntil(() => game.FindButton("Close") is not null);
        return game.WaitFor<SettingPopup>();
    }
}

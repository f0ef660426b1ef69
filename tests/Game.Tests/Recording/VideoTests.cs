/*
 * Covers a video from its choice through countdown, recording and stop to the notice about the
 * save. Record starts a take and, clicked again, stops it a second later; Home, the end of the
 * song and closing the window end it too. ScriptedKit only keeps account of takes and saves, so
 * the tests can time the game's own steps and decide through Save when and how a save ends.
 * StartRecording returns the newest take, whose IsStopped and Saves show what the game has asked
 * of it.
 */
using Torlinde.Content;
using Torlinde.Desktop.Recording;
using Torlinde.Workshop.Players;

namespace Torlinde.Game.Tests.Recording;

public sealed class VideoTests : IDisposable
{
    private const string DiskFull = "The disk is full.";

    private readonly ScriptedKit _kit = new();
    private readonly TestGame _game;

    public VideoTests()
    {
        _game = _kit.InRecordScene();
    }

    [Fact]
    public void A_video_costs_one_ticket_and_the_level_starts_after_three_two_one()
    {
        Assert.False(RecordManager.Instance._btnRecord.Object.Active);
        _game.Click(Player.VideoChoice);
        Assert.Equal(1, _game.Saved.Coin);

        var countdown = _game.WaitFor<CoutDownPopup>();
        // Half a second moves the checks into the middle of each digit: they fall at about 0.5,
        // 1.5 and 2.5 seconds, and the countdown must be over at 3.5.
        _game.Wait(0.5);
        foreach (var number in new[] { 3, 2, 1 })
        {
            Assert.Equal($"Pictures/digit-{number}", countdown.textSprite.Sprite?.Name);
            Assert.False(_game.Level.isRunTimeOnSet);
            _game.Wait(1);
        }

        Assert.False(countdown.IsRunning);
        _game.WaitUntil(() => _game.Level.audioSource.IsPlaying, limit: 2);
        // Paying and playing alone record nothing; a take needs a click on Record.
        Assert.Empty(_kit.Takes);
    }

    [Fact]
    public void A_video_that_cannot_be_made_is_explained_and_costs_nothing()
    {
        _kit.Obstacle = "There is no ffmpeg.";
        _game.Click(Player.VideoChoice);
        _game.Wait(1);

        Assert.True(_game.Sees(_kit.Obstacle));
        Assert.Equal(2, _game.Saved.Coin);
        Assert.NotNull(_game.FindButton(Player.SoundChoice));
    }

    [Theory]
    [InlineData(true, "Video saved", ScriptedKit.SavedPath)]
    [InlineData(false, "The video was not saved", DiskFull)]
    public void The_notice_comes_after_a_second_and_waits_for_the_truth(bool saves, string heading, string detail)
    {
        // Left open so that the time between the stop and the result can be looked at.
        var save = new TaskCompletionSource<SaveResult>();
        _kit.Save = save.Task;
        var take = StartRecording();
        // The counter shows whole seconds that have passed, so 10.5 reads as 10.
        _game.Wait(10.5);
        Assert.True(_game.Sees("00 : 10"));

        _game.Click("Record");
        _game.Wait(0.9);
        // The counter is reset at once, but the take runs on: it is not yet stopped after 0.9
        // seconds and is stopped by 1.9.
        Assert.True(_game.Sees("00 : 00") && !take.IsStopped);
        _game.Wait(1);
        Assert.True(_game.Sees("Saving your video") && take.IsStopped);

        save.SetResult(saves ? SaveResult.Saved(ScriptedKit.SavedPath) : SaveResult.Failed(DiskFull));
        _game.Wait(0.1);
        Assert.True(_game.Sees(heading) && _game.Sees(detail));
        Assert.Equal(saves, _game.Machine.LogLines.Contains("Save"));
        _game.Click("OK");
        // Recording must be possible again after either result.
        _game.Click("Record");
        Assert.Equal(2, _kit.Takes.Count);
    }

    [Fact]
    public void Starting_again_before_the_stop_is_through_saves_the_first_and_spares_the_second()
    {
        StartRecording();
        _game.Click("Record");
        // This click falls within the second before the first stop goes through, so it starts a
        // second take while the first is still running.
        _game.Click("Record");
        _game.Wait(3.5);

        // The first take is stopped and saved once, and the second still runs, with its own
        // counter at 3 after 3.5 seconds.
        Assert.Equal([(true, 1), (false, 0)], _kit.Takes.Select(take => (take.IsStopped, take.Saves)));
        Assert.True(_game.Sees("00 : 03"));
    }

    [Fact]
    public void A_recording_that_fails_stops_itself_and_says_why()
    {
        // HasFailed carries no reason, so the text the player sees has to come from the result of
        // the save.
        _kit.Save = Task.FromResult(SaveResult.Failed(DiskFull));
        StartRecording().HasFailed = true;
        _game.Wait(2);

        Assert.True(_game.Sees(DiskFull));
    }

    [Fact]
    public void Home_hides_the_controls_stops_after_one_second_leaves_after_two_and_tells_of_a_failure_there()
    {
        var save = new TaskCompletionSource<SaveResult>();
        _kit.Save = save.Task;
        var take = StartRecording();
        _game.Click("Home");
        // The checks fall at 0.9, 1.8 and 2.1 seconds after the click, on either side of the stop
        // at one second and of the leaving at two.
        _game.Wait(0.9);
        Assert.True(_game.FindButton("Record") is null && !take.IsStopped);
        _game.Wait(0.9);
        Assert.True(take.IsStopped && !Controls.IsBlocked);
        _game.Wait(0.3);
        Assert.True(Controls.IsBlocked);

        // The save fails only when the scene is already being left, so the message and the
        // returned ticket have to reach the player at home.
        save.SetResult(SaveResult.Failed(DiskFull));
        _game.WaitForHome();
        _game.Wait(2);
        Assert.True(_game.Sees(DiskFull) && _game.Sees("You have your ticket back."));
        Assert.Equal(2, _game.Saved.Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_song_leads_home_recording_or_not(bool records)
    {
        _game.Click(Player.VideoChoice);
        if (records)
            _game.Click("Record");
        _game.WaitUntil(() => BallController.isEndLevel, limit: 200);
        _game.SkipAnyAdvert();
        Assert.Null(_game.FindButton("Record"));
        _game.WaitForHome();
        _game.Wait(0.5);

        // Without a recording there are no takes and the sum is 0.
        Assert.Equal(records ? 1 : 0, _kit.Takes.Sum(take => take.Saves));
        Assert.Equal(records, _game.Sees("Your video is saved in /Videos"));
    }

    [Fact]
    public void Leaving_within_the_last_second_saves_the_video()
    {
        var take = StartRecording();
        _game.Click("Record");
        _game.Click("Home");
        _game.WaitForHome();

        // Both the second click on Record and the click on Home end this take, so a count of 1
        // shows that it is neither lost nor saved twice.
        Assert.Equal(1, take.Saves);
    }

    [Fact]
    public void Minimising_pauses_a_recording_and_closing_the_window_waits_until_it_is_saved()
    {
        var take = StartRecording();
        _game.Do(InputKind.Minimised);
        Assert.True(take.IsPaused);
        _game.Do(InputKind.Restored);
        Assert.False(take.IsPaused);

        // This delay runs in real time on a pool thread, so closing has to wait for it; the
        // callback then finds the task completed.
        _kit.Save = Task.Delay(300).ContinueWith(_ => SaveResult.Saved(ScriptedKit.SavedPath), TaskScheduler.Default);
        _game.Relaunch(whileClosed: () => Assert.True(take.Saves == 1 && _kit.Save.IsCompleted));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Makes the video choice itself, so it needs the dialog still open and a ticket to pay with,
    /// and can be called once in a test.
    /// </summary>
    private ScriptedKit.Take StartRecording()
    {
        _game.Click(Player.VideoChoice);
        _game.Click("Record");
        return _kit.Takes[^1];
    }
}

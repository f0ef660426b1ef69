/*
 * Follows the price of a video from the choice in the dialog to its refund, with a ScriptedKit as
 * the recorder. The constructor opens the record scene of song 4 with two tickets. The tests then
 * steer the kit through Trial, Obstacle, Save and a take's HasFailed, and compare the balance and
 * the messages. xUnit creates a new instance for each case, so no kit or game is shared between
 * them.
 */
using Torlinde.Content;
using Torlinde.Desktop.Recording;
using Torlinde.Workshop.Players;

namespace Torlinde.Game.Tests.Recording;

/// <summary>A video is paid for before the kit has shown that it can make one, so a failure costs nothing.</summary>
public sealed class VideoPriceTests : IDisposable
{
    private const string Ready = "Getting ready to record", NoFfmpeg = "There is no ffmpeg.";
    private const string Died = "The program ffmpeg stopped before the video was finished.";
    private const string TicketBack = "You have your ticket back.", FreeTry = "Your next try is free.";

    private readonly ScriptedKit _kit = new();
    private readonly TaskCompletionSource _trial = new();
    private readonly TestGame _game;

    public VideoPriceTests()
    {
        _game = _kit.InRecordScene();
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(NoFfmpeg, 2)]
    public void A_slow_kit_keeps_the_dialog_alive_and_the_choice_goes_on_when_it_answers(string? obstacle, int tickets)
    {
        Assert.True(_kit.IsPrepared);
        (_kit.Trial, _kit.Obstacle) = (_trial.Task, obstacle);
        // A game that held its thread until the kit answered would wait for ever; this lets it go on, too late.
        _ = Task.Delay(TimeSpan.FromSeconds(10)).ContinueWith(_ => _trial.TrySetResult(), TaskScheduler.Default);
        _game.Click(Player.VideoChoice);
        _game.Wait(5);
        Assert.True(_game.Sees(Ready) && _game.FindButton(Player.SoundChoice) is null);
        // Five seconds into the trial the ticket is still untouched; it is taken only when the kit
        // answers without an obstacle, which leaves 1 of 2.
        Assert.Equal(2, _game.Saved.Coin);
        Assert.Null(_game.FindButton("Record"));

        _trial.TrySetResult();
        // A tenth of a second is enough because FindObstacle completes on the thread that ends the
        // trial.
        _game.Wait(0.1);
        Assert.Equal(tickets, _game.Saved.Coin);
        if (obstacle is null)
        {
            _game.WaitFor<CoutDownPopup>();
            _game.Click("Record");
            Assert.Single(_kit.Takes);
        }
        else
        {
            Assert.True(_game.Sees($"{obstacle} You have paid nothing.") && !_game.Sees(Ready));
            Assert.NotNull(_game.FindButton(Player.SoundChoice));
        }
    }

    [Fact]
    public void Going_back_while_the_kit_is_slow_leaves_and_costs_nothing_though_it_answers_on_the_way()
    {
        _kit.Trial = _trial.Task;
        _game.Click(Player.VideoChoice);
        _game.Wait(2);
        _game.Press(Key.Escape);
        _game.Wait(0.1);
        // The answer arrives after Escape but before home is reached, when a choice that is still
        // pending could yet take a ticket.
        _trial.SetResult();
        _game.WaitForHome();
        // Gives a late charge time to show up in the balance.
        _game.Wait(2);

        Assert.Equal(2, _game.Saved.Coin);
    }

    /// <summary>
    /// With 2 tickets one is paid and returned, so the balance is 2 again. With 0 an advert pays,
    /// the balance stays 0 and the refund is a free try.
    /// </summary>
    [Theory]
    [InlineData(2, TicketBack)]
    [InlineData(0, FreeTry)]
    public void A_recording_whose_kit_dies_gives_back_its_price_once(int tickets, string comfort)
    {
        _game.Saved.Coin = tickets;
        _game.Click(Player.VideoChoice);
        if (tickets == 0)
            _game.WatchAdvert();
        _game.WaitFor<CoutDownPopup>();

        RecordUntilTheKitDies();
        Assert.True(_game.Sees(Died) && _game.Sees(comfort));
        Assert.Equal(tickets, _game.Saved.Coin);

        _game.Click("OK");
        // This retry follows a refund and dies too. A second refund would raise the balance from 2
        // to 3, so the comfort must be absent this time.
        RecordUntilTheKitDies();
        Assert.True(_game.Sees(Died) && !_game.Sees(comfort));
        Assert.Equal(tickets, _game.Saved.Coin);
    }

    [Fact]
    public void A_recording_that_dies_after_a_saved_one_keeps_the_price()
    {
        _game.Click(Player.VideoChoice);
        _game.Click("Record");
        // The second click stops the take, and the wait covers the second that passes before the
        // stop goes through.
        _game.Click("Record");
        _game.Wait(1.5);
        Assert.True(_game.Sees("Video saved"));

        _game.Click("OK");
        RecordUntilTheKitDies();
        Assert.True(_game.Sees(Died) && !_game.Sees(TicketBack));
        Assert.Equal(1, _game.Saved.Coin);
    }

    public void Dispose() => _game.Dispose();

    private void RecordUntilTheKitDies()
    {
        // The result has to be in place before the take fails, because SaveToLibrary hands out
        // whatever Save holds when it is called.
        _kit.Save = Task.FromResult(SaveResult.Failed(Died));
        _game.Click("Record");
        _game.Wait(3);
        _kit.Takes[^1].HasFailed = true;
        _game.Wait(1.5);
    }
}

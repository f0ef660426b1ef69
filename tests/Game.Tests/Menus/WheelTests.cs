/*
 * Exercises the prize wheel: who may spin and at what price, where the wheel stops, what it
 * grants, and how long the next free spin is away. Rig makes the outcome certain by moving the
 * whole chance to one slice, and has to be called before the spin it should decide. AtWheel opens
 * the screen with the free spin already used, so that the paid buttons or the countdown can be
 * tested. Time comes from the simulated machine's clock, which the tests move by hand.
 */
using KorvaneSample.Spin;

namespace Torlinde.Game.Tests.Menus;

public class WheelTests
{
    /// <summary>
    /// These are places in Wheel.wheelPieces: slice 1 pays a ball and slice 3 two songs.
    /// </summary>
    private const int BallSlice = 1, TwoSongsSlice = 3;

    private static readonly TimeSpan CoolDown = TimeSpan.FromHours(4);

    /// <summary>
    /// Looked up at each use, so that it finds the present wheel after a relaunch as well.
    /// </summary>
    private static PickerWheel Wheel => SpinPopup.Instance.wheel;

    [Fact]
    public void The_first_spin_is_free_and_the_next_take_a_ticket_or_else_an_advert()
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 1);
        var screen = game.OpenWheel();
        // While the free spin is available, neither of the paid ones is offered.
        Assert.Equal(["Back", "FREE SPIN"], game.Buttons.Select(button => button.Object.Name).Order());
        Rig(BallSlice);
        game.Click("FREE SPIN");
        // Esc must not leave the screen while the wheel turns, or the prize awaited next would
        // never be shown.
        game.Press(Key.Escape);
        game.WaitForPrize();
        game.Press(Key.Escape);
        game.Wait(1);
        // The countdown is matched by its beginning, so up to ten seconds may have passed since
        // the free spin.
        Assert.True(game.IsShowing(eUIName.SpinPopup) && game.Sees("03:59:5"));

        // Had the second click been paid for or started a spin, the single spending report
        // expected below would not hold.
        game.ClickTwice(screen.btn_spinTicket, apart: 0.05);
        game.ClaimPrize();
        game.Click("SPIN for an advert");
        // A skipped advert buys no spin, so the same button must still be there for another try.
        game.SkipAdvert();
        Assert.False(Wheel.IsSpinning);
        game.Click("SPIN for an advert");
        game.WatchAdvert();
        game.ClaimPrize();
        Assert.Equal(["Coin 1 spend spin_popup"], game.EconomyReports());
        Assert.Same(GameConfig.Instance.GetSkinMaterial(game.Saved.SkinSelectedID), game.Level.meshBall.Material);

        var restingAngle = Wheel.wheelCircle.LocalAngles.Z;
        // The hour passes while the game is closed and has to be taken off the countdown of nearly
        // four hours.
        game.Relaunch(() => game.Machine.UtcNow += TimeSpan.FromHours(1));
        game.OpenWheel();
        Assert.True(game.Sees("02:59:"));
        // The rig stayed in force for the free, the ticket and the advert spin, so three balls
        // were added and the last one is worn.
        Assert.Equal((0, 8), (game.Saved.Coin, game.Saved.ListSkinUnlockedID.Count));
        Assert.Equal(game.Saved.ListSkinUnlockedID[^1], game.Saved.SkinSelectedID);
        Assert.Equal(restingAngle, Wheel.wheelCircle.LocalAngles.Z);
    }

    [Fact]
    public void For_every_slice_the_wheel_makes_its_turns_and_grants_what_is_under_the_pointer()
    {
        using var game = AtWheel(tickets: 20, sinceFreeSpin: TimeSpan.Zero);
        Vector4 Possessions() => new(
            game.Saved.Coin, game.Saved.ListLevelUnlockID.Count,
            game.Saved.ListSkinUnlockedID.Count, game.Saved.ListStepUnlockedID.Count);

        // The repeated 0 makes the wheel stop where it already rests, which must still take all
        // its turns. The remaining order reaches each of the eight slices from a different one.
        foreach (var slice in new[] { 0, 0, 5, 2, 7, 4, 1, 6, 3 })
        {
            Rig(slice);
            game.Click("SPIN");
            // Counted after the click has taken its ticket, so that the difference below is the
            // prize alone.
            var before = Possessions();
            Assert.InRange(ClockwiseTurnsUntilRest(game), 14.5, 17.5);
            game.ClaimPrize();

            var pointer = Wheel.arrow.Position;
            // The slice under the pointer is found by distance on the screen, independently of the
            // index the wheel chose.
            var view = Wheel.listPieceController
                .MinBy(each => Vector3.Distance(each.img_icon.Object.Position, pointer))!;
            Assert.Same(Wheel.listPieceController[slice], view);
            Assert.Equal(pointer.X, view.img_icon.Object.Position.X, tolerance: 0.01f);
            // The caption is turned into an expected gain: one that starts with 2 and mentions
            // songs adds 2 to the second component and nothing to the others.
            Assert.Equal(Promised(view.txt_value.Text), Possessions() - before);
        }
    }

    [Fact]
    public void A_spin_asked_for_while_the_wheel_turns_does_nothing_and_costs_nothing()
    {
        using var game = AtWheel(tickets: 2, sinceFreeSpin: TimeSpan.Zero);
        var (screen, skins) = (SpinPopup.Instance, game.Saved.ListSkinUnlockedID.Count);
        Rig(BallSlice);
        game.Click("SPIN");
        game.Wait(1);

        // As a second advert's reward, or a button pressed beneath the blocker, would.
        screen.SpinTicketClick();
        screen.SpinAdsClick();
        screen.SpinClick();
        game.Wait(0.5);
        // Half a second was enough for an advert or its loading notice to appear, had the second
        // request been accepted.
        Assert.False(game.SeesAdvert || game.Sees("LOADING..."));
        game.WaitForPrize();

        // The prize is already in the save when it is shown, before it is claimed, and just one of
        // the two tickets is gone.
        Assert.Equal((1, skins + 1), (game.Saved.Coin, game.Saved.ListSkinUnlockedID.Count));
        Assert.Equal(["Coin 1 spend spin_popup"], game.EconomyReports());
        game.ClaimPrize();
        game.Click("SPIN");
        Assert.True(Wheel.IsSpinning);
        Assert.Equal(0, game.Saved.Coin);
    }

    [Fact]
    public void Slices_are_drawn_by_weight()
    {
        using var game = TestGame.AtHome();
        game.OpenWheel();
        Wheel.wheelPieces[2].Chance = 0;
        // The draw works from weights computed beforehand, so a changed Chance has to be followed
        // by this call.
        Wheel.CalculateWeightsAndIndices();

        // The remaining chances add up to 90, so 9000 draws give 100 for each unit of Chance. The
        // tolerance of 150 is more than three standard deviations, since the deviation of such a
        // count cannot exceed about 47.
        var draws = Enumerable.Range(0, 9000).Select(_ => Wheel.GetRandomPieceIndex()).ToLookup(slice => slice);
        Assert.Empty(draws[2]);
        Assert.All(Wheel.wheelPieces,
            piece => Assert.Equal(100 * piece.Chance, draws[piece.Index].Count(), tolerance: 150f));
    }

    [Fact]
    public void A_cool_down_that_ends_during_a_paid_spin_leaves_the_free_spin_waiting()
    {
        // Three seconds of waiting are left, and they run out before the prize of the paid spin is
        // claimed.
        using var game = AtWheel(tickets: 1, sinceFreeSpin: CoolDown - TimeSpan.FromSeconds(3));
        game.Click("SPIN");
        game.ClaimPrize();
        Assert.NotNull(game.FindButton("FREE SPIN"));
    }

    /// <summary>
    /// At exactly four hours the countdown still shows zero, and one second later the spin is free.
    /// A last spin that lies a hundred years ahead, as after the clock was set back, counts as a
    /// wait of four hours and no more.
    /// </summary>
    [Theory]
    [InlineData(4 * 3600, "00:00:00")]
    [InlineData(4 * 3600 + 1, null)]
    [InlineData(100 * 365 * 86400.0, null)]
    [InlineData(-100 * 365 * 86400.0, "04:00:00")]
    public void The_wait_follows_the_wall_clock_and_is_never_longer_than_one_cool_down(
        double secondsLater, string? left)
    {
        using var game = AtWheel(tickets: 0, TimeSpan.FromSeconds(secondsLater));
        Assert.True(game.Sees(left ?? "FREE SPIN"));

        game.Do(InputKind.Minimised);
        // The clock jumps while no game time passes, so only a wait reckoned from the wall clock
        // can be over after the restore.
        game.Machine.UtcNow += CoolDown + TimeSpan.FromSeconds(1);
        game.Do(InputKind.Restored);
        game.Wait(0.1);
        Assert.NotNull(game.FindButton("FREE SPIN"));
    }

    [Theory]
    [InlineData(BallSlice, "+1 Skin")]
    [InlineData(TwoSongsSlice, "+2 Songs")]
    public void Once_the_last_of_a_kind_is_won_its_slice_pays_a_ticket(int slice, string prize)
    {
        using var game = TestGame.AtHome(saved =>
        {
            saved.Coin = 1;
            // Song 7 and one ball stay locked, so either slice can grant its kind just once. The
            // song slice still announces two songs although a single one is left.
            saved.UnlockSongsBut(7);
            saved.ListIdSkinLock().Skip(1).ToList().ForEach(saved.UnlockSkin);
        });
        game.OpenWheel();
        Rig(slice);
        foreach (var (button, shown) in new[] { ("FREE SPIN", prize), ("SPIN", "+1 Ticket") })
        {
            game.Click(button);
            game.WaitForPrize();
            Assert.Contains(shown, game.Texts);
            game.ClaimPrize();
        }

        // The song or ball leaves no currency report; the second spin costs one ticket and earns
        // one, so the balance ends at 1.
        Assert.Equal(["Coin 1 spend spin_popup", "Coin 1 earn spin_popup"], game.EconomyReports());
        game.Click("Back");
        // After the ball slice song 7 is still locked and home offers it; after the song slice
        // nothing is left to offer.
        Assert.Equal(slice == BallSlice, game.FindButton("New song") is not null);
        game.OpenWheel();
        Assert.Equal((1, "1 Ticket"), (game.Saved.Coin, Wheel.listPieceController[slice].txt_value.Text));
    }

    [Fact]
    public void A_slice_of_diamonds_shows_them_and_pays_tickets()
    {
        using var game = TestGame.AtHome();
        var screen = game.OpenWheel();
        screen._configResources.Config[0] =
            new([SpinItemConfig.Currency(5, KorvaneSample.Spin.CurrencyType.Diamond)], 1);
        // The wheel shows the replaced slice only after its data is read again.
        screen.UpdateData();
        var view = Wheel.listPieceController[0];
        Assert.Equal((screen.IconDiamond, "5"), (view.img_icon.Sprite, view.txt_value.Text));

        Rig(0);
        game.Click("FREE SPIN");
        game.WaitForPrize();
        // Diamonds are paid out as the same number of tickets, and the diamond balance stays at
        // zero.
        Assert.Equal(("+5 Tickets", 5, 0), (screen.rewardTxt.Text, game.Saved.Coin, game.Saved.Diamond));
    }

    private static TestGame AtWheel(int tickets, TimeSpan sinceFreeSpin)
    {
        var game = TestGame.AtHome(saved => (saved.Coin, saved.CanSpin) = (tickets, false));
        // The time of the last free spin needs the machine's clock, so it is set once the game
        // runs but before the wheel opens. A negative span puts it in the future. The caller must
        // dispose the game.
        game.Saved.TimeSpin = game.Machine.UtcNow - sinceFreeSpin;
        game.OpenWheel();
        return game;
    }

    private static void Rig(int slice)
    {
        foreach (var (i, piece) in Wheel.wheelPieces.Index())
            piece.Chance = i == slice ? 1 : 0;
    }

    /// <summary>Tickets, songs, balls and steps.</summary>
    private static Vector4 Promised(string caption) => caption switch
    {
        "Skin Ball" => Vector4.UnitZ,
        "Skin Step" => Vector4.UnitW,
        _ => (caption[0] - '0') * (caption.Contains("Song", StringComparison.Ordinal) ? Vector4.UnitY : Vector4.UnitX),
    };

    private static float ClockwiseTurnsUntilRest(TestGame game)
    {
        var degrees = 0f;
        while (Wheel.IsSpinning)
        {
            var before = Wheel.wheelCircle.Angles.Z;
            game.RunFrame();
            // The angle wraps round, so whole turns can be counted only by adding up the small
            // steps between frames. Clockwise lowers Z, hence the subtraction.
            degrees -= Angle.Shortest(before, Wheel.wheelCircle.Angles.Z);
        }

        return degrees / Angle.Turn;
    }
}

/*
 * Tests the building blocks of the interface on a bare game: dialogs, back buttons, the ticket
 * balance, and the fitting of a canvas to the device. `Show` puts a part on a canvas of its own,
 * and the tests then wait, press keys or resize, and read back what can be reached or seen.
 */
using Torlinde.Content.Kit;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Game.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = BareGame.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_takes_no_click_while_it_opens_or_closes_and_opens_again_after_being_hidden()
    {
        var dialog = Show(Dialog("Title", MainButton("Yes").As(out var yes)));
        var closed = 0;
        dialog.Animation.SetEventEndAnimClosePopup(() => closed++);

        _game.Wait(0.1);
        Assert.False(PointerRouter.CanReach(yes));
        // At 0.1 seconds the dialog is still opening and out of reach; by 0.4 it can be clicked.
        _game.Wait(0.3);
        Assert.True(PointerRouter.CanReach(yes));

        dialog.SetActive(false);
        dialog.SetActive(true);
        _game.Click("Yes");
        // Switching the dialog off and on isn't closing it, so the callback must not have run yet.
        Assert.Equal(0, closed);

        dialog.Animation.CloseAnimator();
        _game.RunFrame();
        Assert.False(PointerRouter.CanReach(yes));
        _game.Wait(1);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_back_key_presses_only_the_topmost_back_button_even_if_it_is_not_interactable()
    {
        var pressed = new List<string>();
        // The later page lies on top of the earlier one.
        Show(Group(
            "Both", Page("Lower", BackButton().As(out var lower)), Page("Upper", BackButton().As(out var upper))));
        lower.Clicked += () => pressed.Add("lower");
        upper.Clicked += () => pressed.Add("upper");
        // Although disabled, the upper button still takes the key, which must not fall through to
        // the lower one.
        upper.Interactable = false;

        _game.Press(Key.Escape);

        Assert.Equal(["upper"], pressed);
    }

    [Fact]
    public void A_balance_shows_the_shown_tickets_when_the_bus_says_they_changed()
    {
        Show(TicketBalance());
        (_game.Saved.Coin, _game.Saved.CoinFake) = (2000, 1500);
        // The balance doesn't watch the values: it stays at 0 until `UpdateData` is posted, then
        // shows `CoinFake`, not `Coin`, with 1500 shortened to 1.5K.
        Assert.Equal(["0"], _game.Texts);

        _game.Saved.PostEvent(EventID.UpdateData);

        Assert.Equal(["1.5K"], _game.Texts);
    }

    [Theory]
    [InlineData(1920, 0.5f)]
    [InlineData(2340, 0.3f)]
    [InlineData(2808, 0.2f)]
    public void The_canvas_takes_the_match_of_the_nearest_device(float height, float match)
    {
        BareGame.OnNewObject(new Camera()).Staged();
        var fitter = Canvas.New("Fitted").With(new CanvasFollowDevice { changeCanvasScaler = true }).Staged();

        // With a width of 1080, the heights are about 1.78, 2.17 and 2.6 times as long; the taller
        // the screen, the lower the match.
        _game.Resize(new Vector2(1080, height));

        Assert.Equal(match, fitter.Scaler?.Match);
    }

    [Fact]
    public void A_safe_area_follows_a_notch_only_in_the_directions_asked_for()
    {
        var area = Show(Group("Safe").With(new SafeArea { ConformX = false }));

        area.ApplySafeArea(new Rect(54, 96, 432, 768));

        // Anchors are fractions of the display: 96 of 960 is 0.1, and 96 + 768 = 864 is 0.9. The
        // inset at the sides is ignored because `ConformX` is off.
        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.9f)), (area.GetBox().AnchorMin, area.GetBox().AnchorMax));
    }

    /// <summary>
    /// Gives the part back once it is staged, so a test can build and keep it in one expression.
    /// </summary>
    private static T Show<T>(T part) where T : IScenePart
    {
        Canvas.New("Test").Holding(part).Staged();
        return part;
    }
}

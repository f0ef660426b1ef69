/*
 * Follows toasts from the event that asks for them to the reuse of their views, with game time
 * stopped throughout.
 */
namespace Torlinde.Game.Tests.Framework;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_stand_apart_leave_even_while_paused_and_their_views_are_used_again()
    {
        using var game = BareGame.Launch();
        // At scale 0 only real time can move the toasts, so one that used game time would never
        // leave.
        Clock.Scale = 0;

        game.Saved.PostEvent(EventID.ShowToast, "First");
        game.Saved.PostEvent(EventID.ShowToast, "Second");
        game.Wait(1);
        var views = Stage.FindAll<ToastDisplayItemController>().ToArray();
        Assert.Equal(["First", "Second"], game.Texts);
        Assert.False(views[0].rectTransform.PixelBounds.Overlaps(views[1].rectTransform.PixelBounds));
        // A toast must let clicks through to what lies beneath it.
        Assert.Null(PointerRouter.Hit(views[0].rectTransform.PixelBounds.Centre));

        game.Wait(2);
        Assert.Empty(game.Texts);
        game.Saved.PostEvent(EventID.ShowToast, "Third");
        game.Wait(1);
        Assert.Equal(["Third"], game.Texts);
        // The third toast takes over the first one's view instead of building another.
        Assert.Same(views[0], Stage.Find<ToastDisplayItemController>());
    }
}

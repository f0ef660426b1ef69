/*
 * Plays through the shop as a customer would: looks at items, pays with tickets or adverts, wears
 * what was bought, and comes back after a relaunch. The tests compare three things that must
 * agree, namely the save, the materials shown in the shop or the level, and the reported events.
 * Items are addressed by id, and buttons mostly by caption, so that clicking a caption such as
 * "1/3" also checks the count it shows.
 */
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Menus;

public class ShopTests
{
    private const int VipBall = 28;

    [Fact]
    public void Tickets_buy_a_look_of_each_kind_which_is_worn_at_once_and_kept()
    {
        // The three purchases cost 5, 3 and 3, which is 11, so a double click that paid twice
        // would leave too little for a later one.
        using var game = TestGame.AtHome(saved => saved.Coin = 11);
        var (shop, art) = (game.OpenShop(), GameConfig.Instance);
        foreach (var (tab, id) in new[] { ("BALL", VipBall), ("STEP", 4), ("TUBE", 6) })
        {
            game.Click(tab);
            game.ViewItem(id);
            game.ClickTwice(shop._openTicketButton, apart: 0.1);
            Assert.True(game.Sees("USED"));
        }

        Assert.Same(art.GetSkinMaterial(VipBall), game.Level.meshBall.Material);
        Assert.Equal(["Skin 28", "Step 4", "Tube 6"], game.Reports("game_skin"));
        Assert.Equal(
            ["Coin 5 spend skin_popup", "Coin 3 spend skin_popup", "Coin 3 spend skin_popup"], game.EconomyReports());

        // No ticket is left by now, so trying to buy ball 2 must change neither the balance nor
        // the worn ball.
        game.ViewItem(2);
        game.Click("For tickets");
        game.Relaunch();
        var saved = game.Saved;
        Assert.Equal((0, VipBall, 4, 6),
            (saved.Coin, saved.SkinSelectedID, saved.StepSelectedID, saved.TubeSelectedID));
        Assert.Equal([1, 6], saved.ListTubeUnlockedID);
    }

    [Fact]
    public void Adverts_add_up_across_a_restart_and_a_skipped_one_does_not_count()
    {
        using var game = TestGame.AtHome();
        game.OpenShop();
        game.ViewItem(VipBall);
        game.Click("0/3");
        game.WatchAdvert();
        game.Click("1/3");
        game.SkipAdvert();

        game.Relaunch();
        game.OpenShop();
        game.ViewItem(VipBall);
        // The count is still 1: the watched advert outlived the restart and the skipped one added
        // nothing.
        game.Click("1/3");
        game.WatchAdvert();
        Assert.False(game.Saved.CheckSkinUnlock(VipBall));
        game.Click("2/3");
        game.WatchAdvert();

        Assert.Equal((true, VipBall), (game.Saved.CheckSkinUnlock(VipBall), game.Saved.SkinSelectedID));
        Assert.Equal(["Skin 28"], game.Reports("game_skin"));
        Assert.Empty(game.EconomyReports());
    }

    [Fact]
    public void Viewing_previews_an_item_and_only_using_it_changes_the_level()
    {
        using var game = TestGame.AtHome(saved => saved.UnlockTube(3));
        var (shop, art) = (game.OpenShop(), GameConfig.Instance);
        Assert.Equal(Layer.Showcase, Camera.Shown!.Sees);
        game.ViewItem(2);
        Assert.Same(art.GetSkinMaterial(2), shop._ballSkin.Material);
        game.Click("STEP");
        game.ViewItem(8);
        // The step is previewed with the worn ball 11, not with ball 2, which was only looked at.
        Assert.Equal((art.GetStepMaterial(8), art.GetSkinMaterial(11)),
            (shop._step2.Material, shop._ballStep.Material));
        game.Click("TUBE");
        game.ViewItem(3);
        Assert.Same(art.GetTubeMaterial(3), shop._tubeShow.FindBelow<MeshView>()!.Material);
        Assert.Equal((11, 5, 1), (game.Saved.SkinSelectedID, game.Saved.StepSelectedID, game.Saved.TubeSelectedID));

        game.Click("USE");
        Assert.Equal([3], game.ShopCells.Where(cell => cell._selectedObj.Active).Select(cell => cell._idSkin));
        game.Press(Key.Escape);
        Assert.Equal((3, Layer.World), (game.Saved.TubeSelectedID, Camera.Shown!.Sees));
        // The tuple is evaluated from left to right, so the shop is open again before
        // ItemSelectedId is read. It starts on the balls with the worn one chosen, not on the
        // tubes where it was left.
        Assert.Equal((SkinItemType.Skin, 11), (game.OpenShop()._skinItemType, shop.ItemSelectedId));
    }

    [Fact]
    public void The_grid_holds_every_owned_item_and_then_the_rest_by_rarity_however_short_the_balls_list()
    {
        int[] prices = [.. Enumerable.Repeat(1, 9)];
        // The remote ball list names just 7 and 6, yet the owned balls must still get their cells.
        var machine = new SimulatedMachine().WithRemote(
            new SkinConfig
            {
                ListTotalSkin = [7, 6],
                ListNormal = [6],
                ListPro = [7],
                ListVip = [],
                Cost = prices,
                ListAdsTarget = prices,
            },
            new StepConfig
            {
                ListTotalStep = [1, 2, 3, 4, 5, 6, 7, 8],
                ListNormal = [7, 5, 6],
                ListPro = [4, 3],
                ListVip = [2, 1],
                Cost = prices,
                ListAdsTarget = prices,
            });
        using var game = TestGame.Launch(machine);
        game.ComeBack(saved => saved.UnlockStep(2));

        game.OpenShop();
        Assert.Equal([11, 1, 2, 3, 4, 6, 7], game.ShopCells.Select(cell => cell._idSkin));
        game.Click("STEP");
        // The worn step 5 and the owned 2 lead. Then come 7 and 6 from the normal list, 4 and 3
        // from the pro list, and 1 from the VIP list, each in its list's order without the owned
        // ones. Step 8 is in no rarity list and closes the grid.
        Assert.Equal([5, 2, 7, 6, 4, 3, 1, 8], game.ShopCells.Select(cell => cell._idSkin));
        Assert.Equal([5, 2], game.ShopCells.Where(cell => !cell._lockObj.Active).Select(cell => cell._idSkin));
    }

    [Fact]
    public void The_banner_comes_back_after_fifteen_idle_seconds()
    {
        using var game = TestGame.AtHome();
        game.OpenShop();
        // These ten seconds must not count, because the click that follows starts the idle time
        // afresh.
        game.Wait(10);
        game.Click("STEP");

        game.AssertBannerReturnsWhenIdle();
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void The_ball_follows_a_drag_and_then_turns_on_the_same_way(float pixels)
    {
        using var game = TestGame.AtHome();
        var ball = game.OpenShop()._ballSkin.Object;
        // Gives the signed turn by the shortest way round, which is right only while an action
        // turns the ball by less than half a turn.
        float TurnDuring(Action act)
        {
            var before = ball.LocalAngles.Y;
            act();
            return Angle.Shortest(before, ball.LocalAngles.Y);
        }

        var middle = Canvas.ToPixel(ball.Position);
        // Dividing by the signed distance makes one range serve both directions: 60 pixels must
        // turn the ball by 42 to 66 degrees towards the drag.
        Assert.InRange(TurnDuring(() => game.Drag(middle, middle + pixels * Vector2.UnitX)) / pixels, 0.7, 1.1);
        // Once let go, the ball keeps turning by about 30 degrees a second in the direction of the
        // drag.
        Assert.Equal(Math.Sign(pixels) * 30, TurnDuring(() => game.Wait(1)), tolerance: 1f);
    }
}

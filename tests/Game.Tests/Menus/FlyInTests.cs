/*
 * Checks rewards that fly as icons to a balance. The save keeps two figures: the true one, such as
 * Coin, changes when the reward is granted, and the shown one, such as CoinFake, catches up as
 * icons land. The tests read the shown figure in the landing callbacks, disturb a flight halfway,
 * and send icons between other places. After each flight the two figures must agree and
 * countShowUI must return to zero where it is checked.
 */
using static Torlinde.State.ItemResourceType;

namespace Torlinde.Game.Tests.Menus;

public class FlyInTests
{
    private static AddItemEffectManager Grants => AddItemEffectManager.Instance;

    /// <summary>
    /// The balance starts at 1. A reward of 25 flies as ten icons: nine add 2 each, reaching 19,
    /// and the last adds the remaining 7 to make 26. A reward of 3 flies as three icons worth 1
    /// each, and 0 sends none.
    /// </summary>
    [Theory]
    [InlineData(25, AddItemEffectManager.TypeEffect.Type1, new[] { 3, 5, 7, 9, 11, 13, 15, 17, 19, 26 })]
    [InlineData(3, AddItemEffectManager.TypeEffect.Type2, new[] { 2, 3, 4 })]
    [InlineData(0, AddItemEffectManager.TypeEffect.Type1, new int[0])]
    public void A_reward_is_saved_at_once_and_shown_as_its_icons_land_on_the_balance_even_in_a_pause(
        int reward, AddItemEffectManager.TypeEffect style, int[] expected)
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 1);
        var balance = Stage.Find<TextData>()!.Object.Parent!.GetBox();
        (Grants.typeEffectUI, Clock.Scale) = (style, 0);
        var (shown, endings) = (new List<int>(), 0);

        Grants.ShowItemsUI(Coin, reward, callback: () => endings++, callbackOne: () =>
        {
            // Records the shown balance at each landing, so the list proves both the number of
            // icons and what each is worth.
            shown.Add(game.Saved.CoinFake);
            Assert.Contains(Stage.FindAll<ItemShowUIController>(),
                icon => balance.Contains(icon.rect.PixelBounds.Centre));
        });
        // Checked before time passes: the true balance already holds the reward, while the shown
        // one is still 1.
        Assert.Equal((1 + reward, 1), (game.Saved.Coin, game.Saved.CoinFake));

        game.Wait(4);
        Assert.Equal(expected, shown);
        // Sign gives 1 for a positive reward and 0 for none, so the final callback is expected
        // once or not at all.
        Assert.Equal((Math.Sign(reward), 0), (endings, Grants.countShowUI));
        Assert.Empty(Stage.FindAll<ItemShowUIController>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_or_a_change_of_scene_during_a_flight_leaves_the_shown_balance_right(bool changesScene)
    {
        using var game = TestGame.AtHome();
        Grants.ShowItemsUI(Coin, 20, timeMove: 2);
        // The flight is still under way here, so what follows interrupts it.
        game.Wait(1.5);
        if (changesScene)
            game.JumpToSong(18);
        else
            Grants.SetData(Coin, -1);
        game.Wait(4);
        Assert.Equal(game.Saved.Coin, game.Saved.CoinFake);

        // A later grant in the other currency must still work, which it would not if the
        // interruption had left a count behind.
        Grants.ShowItemsUI(Diamond, 3);
        game.Wait(3);
        Assert.Equal((3, 3, 0), (game.Saved.Diamond, game.Saved.DiamondFake, Grants.countShowUI));
    }

    [Fact]
    public void Icons_also_fly_between_objects_and_through_the_world()
    {
        using var game = TestGame.AtHome();
        var (from, to) = (game.FindButton("Wheel")!.Object, game.FindButton("Settings")!.Object);
        var landings = 0;
        // Runs at each landing and needs at least one pooled icon within 0.01 of the target.
        void LandsOnTarget()
        {
            Assert.Contains(Stage.FindAll<BasePooling>(),
                icon => Vector3.Distance(icon.Object.Position, to.Position) < 0.01f);
            landings++;
        }

        // Three of the four flights report landings, two each, which gives the 6 landings below.
        // The coins also come to 6, so not all four flights add to the balance.
        Action[] flights =
        [
            () => Grants.ShowItemsUIWithEndPos(Coin, 2, to, callbackOne: LandsOnTarget),
            () => Grants.ShowItemsUIWithPos(Coin, 2, from, to, callbackOne: LandsOnTarget),
            () => Grants.ShowItemsUIWithStartPos(Coin, 2, from),
            () => Grants.ShowItemsSpriteToPos(
                Coin, default, to.Position.AsVector2(), 2, timeMove: 1, callbackOne: LandsOnTarget),
        ];
        foreach (var fly in flights)
        {
            fly();
            game.Wait(3);
        }

        Assert.Equal((6, 6, 6), (landings, game.Saved.Coin, game.Saved.CoinFake));
    }
}

/*
 * Shows a page of buttons that open reward screens, each built once, hidden, and reused at every
 * press. The gallery is both the opening scene and the replacement for the home scene, so a screen
 * that leads home comes back here. Show activates and initialises a screen, and Offer then fills
 * the reward screen with what is to be given.
 */
using Torlinde.Content.Kit;
using Torlinde.Content.Scenes;
using Torlinde.Content.Screens.Rewards;
using Torlinde.Desktop;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Workshop.Scenes;

/// <summary>Stands in for the home scene, with a button for each reward screen that the game never opens.</summary>
public static class RewardGallery
{
    public static GameDefinition Define() => In(DesktopGame.Define()).OpeningWith("Rewards", Build);

    /// <summary>
    /// Swaps only the Build of the scene with the home scene's name, so code that loads it by name
    /// still works. The other scenes pass through unchanged.
    /// </summary>
    public static GameDefinition In(GameDefinition game) => game with
    {
        Scenes = [.. game.Scenes.Select(scene =>
            scene.Name == SceneLoadManager.nameSceneHome ? scene with { Build = Build } : scene)],
    };

    private static IEnumerable<IScenePart> Build()
    {
        var (revive, reward, victory) =
            (AlternativeScreens.Revive(), AlternativeScreens.Reward(), VictoryScreen.Build());
        void Offer(ItemResourceType kind, int amount, bool isAds)
        {
            // Shown first, so that Init has run before the reward is filled in and can't undo it.
            Show(reward);
            reward.Reward(kind, amount, isAds);
        }

        void OfferSkin()
        {
            // The buttons are swapped after the offer, so that this choice is the last word over
            // whatever Offer sets.
            Offer(ItemResourceType.Skin, 1, isAds: false);
            reward.btn_collectCurrency.SetActive(false);
            reward.btn_collectSkin.SetActive(true);
        }

        var menu = Page("Gallery",
            Title("REWARDS"),
            Column(40,
                Opener("Revive offer", () => Show(revive)),
                Opener("25 tickets", () => Offer(ItemResourceType.Coin, 25, isAds: false)),
                Opener("40 diamonds by advert", () => Offer(ItemResourceType.Diamond, 40, isAds: true)),
                Opener("A skin", OfferSkin),
                Opener("Victory", () => Show(victory))),
            FlyInViews.DiamondBalance(),
            TicketBalance());
        var screens = SceneParts.ScreenStack().Holding(menu, revive.Hidden(), reward.Hidden(), victory.Hidden());
        return [SceneParts.Pool(), screens];
    }

    private static void Show(BaseUI screen)
    {
        // Init follows at every opening and not just the first, because the screen may still hold
        // what it showed last time.
        screen.SetActive(true);
        screen.Init(null);
    }

    private static Button Opener(string caption, Action open)
    {
        // The button shows capitals, while its object keeps the caption as written for a name.
        var button = PillButton(caption.ToUpperInvariant(), Palette.Cyan, width: 760).Named(caption);
        button.Clicked += open;
        return button;
    }
}

/*
 * Defines a one-scene game for trying adverts by hand, with the resources of the full game and
 * scripted services. Each button hands the advert API to its own request, and those that take Show
 * as a callback have their answer written in the line at the bottom. GateOpener sits on the same
 * canvas and raises the saved level on its first frame.
 */
using Torlinde.Content;
using Torlinde.Content.Kit;
using Torlinde.Content.Scenes;
using Torlinde.Content.Services;
using Torlinde.Workshop.Services;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Workshop.Scenes;

/// <summary>A button for each placeholder, a native advert, and a line that keeps out of the banner's way.</summary>
public static class AdvertSample
{
    private const float ButtonWidth = 640;

    public static GameDefinition Define() =>
        (GameDefinition.Of("Adverts", Build) with { Resources = TorlindeGame.Define().Resources })
        .WithServices(ScriptedServices.Connect);

    private static IScenePart[] Build()
    {
        var answer = Text("Ask for an advert", TextStyle.Body).At(Anchor.Bottom, 0, 70);
        // Both positions start from where At has put the line, so it must be placed first; they
        // differ only by the banner's height.
        answer.Also(new CanvasDetechBanner
        {
            rectTransform = answer.Box,
            useForAnchor = true,
            anchorPosNormal = answer.Box.AnchoredPosition,
            anchorPosBanner = answer.Box.AnchoredPosition + new Vector2(0, Metrics.BannerHeight),
        });

        void Show(bool success) => answer.Text = $"The answer was {success}";
        // Requests without Show leave the last answer standing. The two that use
        // LoadFirstInterDirect differ in its owner: a new object under the stage's root, or the
        // API's own.
        var requests = Column(36,
            Request("Interstitial", api => api.ShowFull(Show, LocationTracking.none)),
            Request("Start of the game",
                _ => Stage.Root.Holding(new SceneObject("Start").With(new LoadFirstInterDirect()))),
            Request("Rewarded", api => api.ShowReward(Show, LocationTracking.none)),
            Request("App open", api => api.ShowAdsFake(AdsType.app_open, Show)),
            Request("First direct advert", api => api.Also(new LoadFirstInterDirect())),
            Request("Show banner", api => api.ShowBanner(false, BannerPosition.Bottom, LocationTracking.none)),
            Request("Hide banner", api => api.HideBanner()),
            HouseAdverts.Native(Pitch.OfSong(0)));
        return
        [
            PersistentRoot.Build(),
            SceneParts.FittedCanvas("Requests", CanvasOrder.Screens).Also(new GateOpener())
                .Holding(Page("Page", Title("ADVERTS"), requests, answer)),
        ];
    }

    private static Button Request(string caption, Action<API> ask)
    {
        var button = PillButton(caption.ToUpperInvariant(), Palette.Cyan, ButtonWidth).Named(caption);
        // API.Instance is read at each click, not while the page is still being built.
        button.Clicked += () => ask(API.Instance);
        return button;
    }

    /// <summary>A new player is shown no adverts, so this makes the player one who has got far.</summary>
    private sealed class GateOpener : Component
    {
        protected override void OnFirstFrame() => GameData.Instance.LevelUnlocked = GameConfig.TotalLevel - 1;
    }
}

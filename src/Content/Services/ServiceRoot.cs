using Torlinde.Content.Scenes;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Services;

/// <summary>The long-lived objects of adverts, analytics, remote configuration, consent and promotion.</summary>
public static class ServiceRoot
{
    /// <summary>
    /// Registers functions, not finished objects, so nothing is built here. Pitch.Draw stands
    /// inside the lambdas for that reason: it reads what the player owns, and calling it at
    /// registration would fix the choice before that may be known.
    /// </summary>
    public static ResourceCatalog AddServices(this ResourceCatalog catalog) => catalog
        .Add(ServicePorts.ResourcePath, StandInServices.Connect)
        .Add(VarnexSettings.VarnexSettingsFile, BuildSettings.Create)
        .AddTemplate(API.BannerFakePath, PlaceholderAdverts.Banner)
        .AddTemplate(API.FullScreenFakePath, PlaceholderAdverts.FullScreen)
        .AddTemplate(HouseAdvert.InterstitialPath, () => HouseAdverts.Interstitial(Pitch.Draw()))
        .AddTemplate(HouseAdvert.RewardedPath, () => HouseAdverts.Rewarded(Pitch.Draw()))
        .AddTemplate(HouseBanner.ResourcePath, () => HouseBanners.Build(Pitch.Draw()))
        .AddTemplate(ConsentForm.ResourcePath, ServicePanels.Consent);

    /// <summary>Gives the game other outside services than the stand-ins.</summary>
    public static GameDefinition WithServices(this GameDefinition game, Func<ServicePorts> connect) =>
        game with { Resources = game.Resources.Add(ServicePorts.ResourcePath, connect) };

    /// <summary>For under the persistent root.</summary>
    public static SceneObject Build() => new SceneObject("Services").Holding(
        new SceneObject("Remote configuration").Also(RemoteDefaults.Manager()).Also(new PushMessaging()),
        Facade(),
        new SceneObject("Tracking").Also(new TrackingManager()),
        new SceneObject("Privacy").Also(new GDPRPopup()),
        ServicePanels.TrackingPrompt(),
        ServicePanels.InternetCheck(),
        FittedCanvas("Promotion", CanvasOrder.Promotion).Also(new MoregameManager
        {
            MoregameInforsDF = new MoregameInfors(),
            MoregameFullTemplate = Template.Of(PromotionViews.FullScreen),
            MoregameItemTemplate = Template.Of(PromotionViews.ListItem),
        }));

    /// <summary>
    /// Builds the API together with the managers that it delegates to. The children are arguments
    /// of Holding, so their out values are set before the API is filled. The order within the
    /// "Direct network" chain matters: each As captures the component that the With just before it
    /// attached, so moving one would catch the wrong manager. Both of those managers share one
    /// object with the ClickDetector. The loading overlay starts hidden, and the API gets its
    /// object and caption. The interstitial unit is passed as one string, the banner unit as a
    /// list.
    /// </summary>
    private static API Facade() => new SceneObject("API").Holding(
            FittedCanvas("Views", CanvasOrder.Adverts).Holding(
                ServicePanels.LoadingOverlay(out var caption).Hidden().As(out var overlay)),
            new SceneObject("Mediation").With(new MainMediationManager()).As(out var mediation),
            new SceneObject("Direct network").Also(new ClickDetector())
                .With(new DirectAdsManager { interstitialIDs = BuildSettings.InterstitialUnit }).As(out var direct)
                .With(new CollapsiableBannerManager { collapsibleBannerIDs = [BuildSettings.BannerUnit] })
                .As(out var collapsible))
        .With(new API
        {
            loadingObj = overlay.Object,
            loadingInfoText = caption,
            adsManager = mediation,
            directAdsManager = direct,
            collapsiableBannerManager = collapsible,
        });
}

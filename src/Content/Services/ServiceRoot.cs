namespace Torlinde.Content.Services;

/// <summary>The long-lived objects of adverts, analytics, remote configuration, consent and promotion.</summary>
public static class ServiceRoot
{
    /// <param name="connect">Gives a run its outside services; by default the stand-ins.</param>
    public static ResourceCatalog AddServices(this ResourceCatalog catalog, Func<ServicePorts>? connect = null) => catalog
        .Add(ServicePorts.ResourcePath, connect ?? StandInServices.Connect)
        .Add(VarnexSettings.VarnexSettingsFile, BuildSettings.Create)
        .AddTemplate(API.BannerFakePath, PlaceholderAdverts.Banner)
        .AddTemplate(API.FullScreenFakePath, PlaceholderAdverts.FullScreen)
        .AddTemplate(HouseAdvert.InterstitialPath, () => HouseAdverts.Interstitial(Pitch.Draw()))
        .AddTemplate(HouseAdvert.RewardedPath, () => HouseAdverts.Rewarded(Pitch.Draw()))
        .AddTemplate(HouseBanner.ResourcePath, () => HouseBanners.Build(Pitch.Draw()))
        .AddTemplate(ConsentForm.ResourcePath, ServicePanels.Consent);

    /// <summary>For under the persistent root.</summary>
    public static SceneObject Build() => new SceneObject("Services").Holding(
        new SceneObject("Remote configuration").Also(RemoteDefaults.Manager()).Also(new PushMessaging()),
        Facade(),
        new SceneObject("Tracking").Also(new TrackingManager()),
        new SceneObject("Privacy").Also(new GDPRPopup()),
        ServicePanels.TrackingPrompt(),
        ServicePanels.InternetCheck(),
        Canvas.New("Promotion", ServiceOrders.Promotion).Also(new MoregameManager
        {
            MoregameInforsDF = new MoregameInfors(),
            MoregameFullTemplate = Template.Of(PromotionViews.FullScreen),
            MoregameItemTemplate = Template.Of(PromotionViews.ListItem),
        }));

    private static API Facade() => new SceneObject("API").Holding(
            Canvas.New("Views", ServiceOrders.Adverts).Holding(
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

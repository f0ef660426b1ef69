namespace Torlinde.Services;

/// <summary>
/// What takes the place of a phone's services on a desk: house adverts, an analytics file, a remote document and a
/// consent form of our own. Nothing leaves the machine unless <see cref="ServiceOptions"/> names an address.
/// </summary>
public static class StandInServices
{
    private static ApiInfor Rules => RemoteConfigManager.Instance.GetApiInfor();

    /// <summary>Call once a run, when the game has started.</summary>
    public static ServicePorts Connect()
    {
        var options = ServiceOptions.Load();
        var remote = new RemoteDocument(options.remoteConfig);
        var consent = new LocalConsent(options.consentRequired);
        var analytics = new SceneObject("Analytics").Add(new AnalyticsFile(() => consent.AllowsAnalytics));
        Stage.AboveGame.Holding(analytics);

        var cloud = new LocalCloud();
        return new ServicePorts
        {
            Cloud = cloud,
            Push = cloud,
            RemoteConfig = remote,
            Analytics = analytics,
            Attribution = analytics,

            // Each manager lets the first request of a run through, and neither counts the other's adverts or the
            // rewarded ones. So the networks keep the intervals too.
            Mediation = new HouseMediation(() => HouseAdvert.SecondsInPeace >= Rules.InterstitialInterval),
            DirectNetwork = new HouseNetwork(() => HouseAdvert.SecondsInPeace >= Rules.DirectInterstitialInterval),
            Consent = consent,
            IsReachable = () => !remote.NeedsNetwork || Machine.Device.IsNetworkReachable,
        };
    }

    /// <summary>Depends on nothing, gives a token made on the spot and never has a message.</summary>
    private sealed class LocalCloud : ICloudService, IPushService
    {
        public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

        public void Listen(Action<PushToken> tokenReceived, Action<PushMessage> messageReceived) =>
            tokenReceived(new PushToken($"local-{Guid.NewGuid():N}"));
    }
}

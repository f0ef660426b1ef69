/*
 * Takes one expanding banner at a time through request, load, expansion and collapse.
 * ShowCollapsibleAdsBanner checks the conditions and notes the tracking data,
 * LoadCollapsibleBanner counts the attempt and keeps out a second load, and
 * LoadCollapsibleBannerInit creates the view, whose listener leads back into this class. A failed
 * load goes straight back to LoadCollapsibleBanner until the attempts are used up. Whatever ends a
 * load has to clear the loading flag, or no later one could start.
 */
namespace Torlinde.Services;

/// <summary>
/// Shows the direct network's banner that expands, no sooner than an interval after its last collapse. After five
/// failed loads the normal banner takes its place.
/// </summary>
public sealed class CollapsiableBannerManager : Component
{
    public required string[] collapsibleBannerIDs;
    public int currentCollapsibleBannerIndexID;
    public int maxRetryAttemptCollapsibleBanner = 5;
    /// <summary>
    /// Set by DirectAdsManager once the direct network has initialised; until then requests are
    /// turned away.
    /// </summary>
    public bool adsInitializationCompleted;

    /// <summary>Where a banner goes when its load is tried again.</summary>
    public BannerPosition mBannerPosition = BannerPosition.Bottom;

    /// <summary>Where the last request wanted it.</summary>
    public BannerPosition mCollapsibleBannerPosition = BannerPosition.Bottom;

    // Authored data that nothing reads.
    public VarnexSettings? varnexSettings;
    public bool isComeToSpl;

    private IDirectBanner? collapsibleBannerView;
    private LocationTracking mCollapsibleBannerPlaceID;
    private Extras? collapsibleBannerDictTracking = [];
    /// <summary>
    /// True from expansion to collapse. A load in that time would destroy the banner that the
    /// player has open, so LoadCollapsibleBannerInit refuses it.
    /// </summary>
    private bool isExpandedCollapsibleAd;
    private bool isCollapsibleBannerLoading;
    private int retryAttemptCollapsibleBanner;
    private float collapsibleBannerInterval = 10;

    /// <summary>The real time of the last collapse.</summary>
    private float lastTimeShowCollapsibleBanner = -30;

    /// <summary>
    /// The starting value of -30 lets the first banner through at once for intervals of up to 30
    /// seconds. With an interval of 40 it has to wait until the real time is 10.
    /// </summary>
    public bool isIntervalShowCollapsibleBanner =>
        Clock.RealTime - lastTimeShowCollapsibleBanner >= collapsibleBannerInterval;

    public bool CanShowCollapsibleBannerNotTimeInterval => adsInitializationCompleted && API.CanShowCollapsibleBanner;

    public bool CanShowCollapsibleBannerHaveTimeInterval =>
        CanShowCollapsibleBannerNotTimeInterval && isIntervalShowCollapsibleBanner;

    public bool CanLoadCollapsibleBanner => adsInitializationCompleted && !isCollapsibleBannerLoading
        && retryAttemptCollapsibleBanner < maxRetryAttemptCollapsibleBanner;

    public void SetTimeIntervalCollapsibleBanner(float seconds) => collapsibleBannerInterval = seconds;

    public void ResetTimeShowCollapsibleBanner() => lastTimeShowCollapsibleBanner = (float)Clock.RealTime;

    public void ShowCollapsibleAdsBanner(BannerPosition position, LocationTracking place, Extras? extras = null)
    {
        if (!CanShowCollapsibleBannerHaveTimeInterval)
            return;

        (mCollapsibleBannerPlaceID, collapsibleBannerDictTracking) = (place, extras);
        mCollapsibleBannerPosition = position;
        LoadCollapsibleBanner(position);
    }

    public void HideCollapsibleAdsBanner()
    {
        collapsibleBannerView?.Hide();
        collapsibleBannerView?.Destroy();
        collapsibleBannerView = null;

        // A destroyed view never answers its load, and waiting for it would refuse every later request.
        EndLoading();
    }

    /// <summary>
    /// While a load is running neither branch applies and the call does nothing. Otherwise the
    /// count rises before each load: with a limit of 5, the fifth failure comes back here with the
    /// count at 5, which clears it and asks for the normal banner.
    /// </summary>
    public void LoadCollapsibleBanner(BannerPosition position)
    {
        if (CanLoadCollapsibleBanner)
        {
            retryAttemptCollapsibleBanner++;
            isCollapsibleBannerLoading = true;
            LoadCollapsibleBannerInit(position);
        }
        else if (!isCollapsibleBannerLoading && retryAttemptCollapsibleBanner >= maxRetryAttemptCollapsibleBanner)
        {
            EndLoading();
            API.Instance.ShowBanner(false, BannerPosition.Bottom, LocationTracking.none);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(WaitDataRemote), WaitDataRemote());

    /// <summary>
    /// Top alone gives "top"; TopLeft and TopRight give "bottom" as well.
    /// </summary>
    private static string AdRequestPositionString(BannerPosition position) =>
        position == BannerPosition.Top ? "top" : "bottom";

    private Routine WaitDataRemote()
    {
        yield return RemoteConfigManager.UntilRead;
        SetTimeIntervalCollapsibleBanner(RemoteConfigManager.Instance.GetApiInfor().TimeIntervalCollapsibleBanner);
    }

    private void LoadCollapsibleBannerInit(BannerPosition position)
    {
        // Checked again because a retry comes from OnLoadFailed and skips the checks in
        // ShowCollapsibleAdsBanner. The caller has already marked a load as running, so leaving
        // here must undo that.
        if (!CanShowCollapsibleBannerHaveTimeInterval || isExpandedCollapsibleAd)
        {
            EndLoading();
            return;
        }

        // The cast turns a negative index into a huge number, so -1 is caught by the same test as
        // an index past the end. With an empty array the index becomes 0, the lookup gives null,
        // and the next test ends the load.
        if ((uint)currentCollapsibleBannerIndexID >= collapsibleBannerIDs.Length)
            currentCollapsibleBannerIndexID = 0;
        if (collapsibleBannerIDs.ElementAtOrDefault(currentCollapsibleBannerIndexID) is not { Length: > 0 } unitId)
        {
            EndLoading();
            Log.Error("The collapsible banner ID list is empty.");
            return;
        }

        // The field holds a single view, so the old one has to be destroyed before its reference
        // is replaced.
        collapsibleBannerView?.Destroy();
        var edge = MainMediationManager.AdapterBannerPosition(position);
        collapsibleBannerView = ServicePorts.Current.DirectNetwork.CreateBanner(unitId, edge, new DirectListener
        {
            Loaded = OnLoaded,
            Failed = OnLoadFailed,
            Opened = OnExpanded,
            Closed = OnCollapsed,
            Paid = paid => RevenueReports.FromDirectNetwork(AdsType.collapsible_banner, paid),
        });
        collapsibleBannerView.Load(
            new Dictionary<string, string> { ["collapsible"] = AdRequestPositionString(position) });
    }

    private void OnLoaded()
    {
        Track(MonetizationState.loaded);
        EndLoading();
        // The conditions may have changed during the load. A loaded banner shows itself, so it has
        // to be taken down here if it is no longer allowed.
        if (!CanShowCollapsibleBannerHaveTimeInterval)
            HideCollapsibleAdsBanner();
    }

    private void OnLoadFailed(string error)
    {
        Track(MonetizationState.load_failed, "error", error);
        // Clears the flag alone, not through EndLoading, which would also set the count to 0 and
        // let the retries go on without end.
        isCollapsibleBannerLoading = false;
        LoadCollapsibleBanner(mBannerPosition);
    }

    private void OnExpanded()
    {
        isExpandedCollapsibleAd = true;
        Track(MonetizationState.show_success);
        TrackingManager.Instance.TrackEvent("CollapsibleBanner_Impression");
        TrackingManager.Instance.TrackLimitedEvent("CollapsibleBanner_Impression");
    }

    /// <summary>
    /// The interval counts from here, not from the load or the expansion: at 10 seconds, a request
    /// 9 seconds after the collapse is refused.
    /// </summary>
    private void OnCollapsed()
    {
        isExpandedCollapsibleAd = false;
        Track(MonetizationState.close);
        EndLoading();
        ResetTimeShowCollapsibleBanner();
    }

    private void EndLoading() => (retryAttemptCollapsibleBanner, isCollapsibleBannerLoading) = (0, false);

    /// <summary>
    /// Adds the entry to a new Extras, so the request's own stays unchanged for the next event. A
    /// failure passes "error" as the key, which takes the place of the default "ad_network" entry.
    /// </summary>
    private void Track(MonetizationState state, string key = "ad_network", string value = "direct") =>
        TrackingManager.Instance.TrackAds(AdsType.collapsible_banner, state, mCollapsibleBannerPlaceID,
            new Extras(collapsibleBannerDictTracking ?? []) { [key] = value });
}

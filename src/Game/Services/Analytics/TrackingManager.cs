/*
 * Collects the game's reports, completes their parameters and passes them to two lists of
 * back-ends, one for full reporting and one for attribution. OnFirstFrame reads the settings and
 * InitTracking fills the lists; an event sent while a list is empty reaches nobody and isn't kept.
 * Events about currency, items, skills, adverts and behaviour go through TrackPlaced and
 * TrackWithExtras to TrackEvent. The class also remembers the current screen and, briefly, the
 * advert being shown, so that focus events can name what the player was looking at.
 */
namespace Varnex.Analytics;

/// <summary>Where the game reports what happens. Builds each event and hands it to the back-ends.</summary>
public sealed partial class TrackingManager : SingletonComponent<TrackingManager>
{
    /// <summary>The seconds for which an advert names the screen in focus events.</summary>
    private const float AdvertNamesScreenFor = 2;

    /// <summary>The back-ends that get every event.</summary>
    public readonly List<IAnalytic> Analytics = [];

    /// <summary>The back-ends that get only a few.</summary>
    public readonly List<IAnalytic> LimitedAnalytics = [];

    /// <summary>
    /// Set by TrackButtonGameScreen and read by OnAppFocus; it keeps its first value until a screen
    /// or button reports.
    /// </summary>
    public string currentScreen = "spl";

    private string attributionAppToken = "";
    private VarnexSettings? varnexSettings;
    private AdsType adsType;

    public bool IsInited { get; private set; }

    public void TrackEvent(string eventName, Dictionary<string, object> parameters) =>
        Analytics.ForEach(backEnd => backEnd.TrackEvent(eventName, parameters));

    /// <summary>
    /// Spaces are removed from the name, so "level up" is sent as "levelup".
    /// </summary>
    public void TrackEvent(string eventName) => Analytics.ForEach(backEnd => backEnd.TrackEvent(Strip(eventName)));

    public void TrackAttributionEvent(string eventName) => TrackLimitedEvent(eventName);

    public void TrackLimitedEvent(string eventName) =>
        LimitedAnalytics.ForEach(backEnd => backEnd.TrackEvent(Strip(eventName)));

    public void TrackLimitedEvent(string eventName, Dictionary<string, object> parameters) =>
        LimitedAnalytics.ForEach(backEnd => backEnd.TrackEvent(Strip(eventName), parameters));

    /// <summary>A hook: no third attribution service is connected.</summary>
    public void TrackThirdAttributionEvent(string eventName) { }

    public void TrackButtonGameScreen(ScreenID screenName, ButtonID buttonName)
    {
        // Remembered so that a later loss or return of focus is reported under this screen.
        currentScreen = screenName.ToString();
        TrackEvent("game_screen", new() { ["screen"] = screenName, ["button"] = buttonName });
    }

    /// <summary>
    /// The amount is turned into text here, so the analytics back-end sends 100 as "100" and not as
    /// a number.
    /// </summary>
    public void TrackGameEconomy(
        string currency, int value, GameEconomyState state, LocationTracking location, Extras? addingTracking = null) =>
        TrackPlaced("game_economy", new() { ["currency"] = currency, ["value"] = $"{value}" }, state, location,
            addingTracking);

    public void TrackGameSkin(
        string type, int id, GameItemState state, LocationTracking location, Extras? addingTracking = null) =>
        TrackPlaced("game_skin", new() { ["type"] = type, ["id"] = $"{id}" }, state, location, addingTracking);

    public void TrackGameSkill(
        string type, GameItemState state, LocationTracking location, Extras? addingTracking = null) =>
        TrackPlaced("game_skill", new() { ["type"] = type }, state, location, addingTracking);

    public void TrackAds(AdsType monetizationType, MonetizationState monetizationState, LocationTracking location,
        Extras? addingTracking = null) =>
        TrackPlaced("ads", new() { ["type"] = monetizationType }, monetizationState, location, addingTracking);

    public void TrackUserBehavior(UseBehaviourState state, LocationTracking location, Extras? addingTracking = null) =>
        TrackPlaced("user_behaviour", [], state, location, addingTracking);

    /// <summary>
    /// Call it just before the advert appears. If the game loses focus within the next two seconds,
    /// app_ignore names the advert, such as "inter"; later it names the current screen again.
    /// </summary>
    public void ShowAdsEvent(AdsType adsTypeInt)
    {
        adsType = adsTypeInt;
        StartRoutine(nameof(CheckAdsBack), CheckAdsBack());
    }

    public void CloseAdsEvent() => StartRoutine(nameof(CheckAdsBack), CheckAdsBack());

    protected override void OnFirstFrame()
    {
        varnexSettings = API.Instance.GetVarnexSettings();
        attributionAppToken = varnexSettings?.attributionAppToken ?? "";
        InitTracking();
    }

    /// <summary>
    /// Kinds without a name here, such as banner, fall back to the current screen, as does none.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus)
    {
        var screen = adsType switch
        {
            AdsType.interstitial => "inter",
            AdsType.rewarded => "reward",
            AdsType.app_open => "appopen",
            _ => currentScreen,
        };
        TrackEvent(hasFocus ? "app_back" : "app_ignore", new() { ["screen"] = screen });
    }

    /// <summary>A hook: nothing more is set up for tracking.</summary>
    private static void ADDTracking() { }

    private static string Strip(string eventName) => eventName.Replace(" ", "");

    private void InitTracking()
    {
        Analytics.Clear();
        Analytics.Add(new EventAnalytics());
        Analytics[^1].Init([]);

        // An empty token is only logged, and start-up goes on with it.
        if (attributionAppToken.Length == 0)
            Log.Error("The attribution app token is empty: this version must not be published.");
        ServicePorts.Current.Attribution.Start(new AttributionOptions(attributionAppToken));
        LimitedAnalytics.Add(new AttributionAnalytics());
        LimitedAnalytics[^1].Init([attributionAppToken]);
        // Set last, when both lists have their back-ends.
        IsInited = true;
    }

    /// <summary>
    /// Writes into the dictionary it is given, so callers must pass a fresh one. State and location
    /// go in before the extras, which makes them fixed entries that an extra can't replace.
    /// </summary>
    private void TrackPlaced(
        string eventName, Dictionary<string, object> parameters, Enum state, LocationTracking location, Extras? extras)
    {
        parameters["state"] = state;
        parameters["location"] = location;
        TrackWithExtras(eventName, parameters, extras);
    }

    /// <summary>An extra entry never replaces a fixed one.</summary>
    private void TrackWithExtras(string eventName, Dictionary<string, object> parameters, Extras? extras)
    {
        // Null extras count as none. If the extras hold "state" and "level", only "level" is added
        // to an advert event, because "state" is already there.
        foreach (var (key, value) in extras ?? [])
            parameters.TryAdd(key, value);
        TrackEvent(eventName, parameters);
    }

    private Routine CheckAdsBack()
    {
        // Real seconds, so that the wait also ends while the game's time is stopped for an advert.
        yield return Wait.RealSeconds(AdvertNamesScreenFor);
        adsType = AdsType.none;
    }
}

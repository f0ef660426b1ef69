/*
 * Sends each paid impression to the attribution service once and to analytics under several event
 * names. The mediation service's impressions and the direct network's have an entry method each,
 * since their data, level numbering and set of events differ. Both read the current level from
 * GameData when called, so they should run while that level is still current.
 */
using static Varnex.Analytics.IAnalyticsService;

namespace Torlinde.Services;

/// <summary>Tells the attribution and analytics services what an impression earned.</summary>
internal static class RevenueReports
{
    private const string Dollars = "USD";
    private const string Mediation = "mediation";
    private const string Direct = "direct";

    private static IAnalyticsService Analytics => ServicePorts.Current.Analytics;

    /// <summary>
    /// The caller has already ruled out a null revenue. With CurrentLevel at 4, ad_revenue_sdk
    /// carries level "5" here and "4" from FromDirectNetwork.
    /// </summary>
    public static void FromMediation(ImpressionData impression, double revenue)
    {
        ServicePorts.Current.Attribution.TrackRevenue(
            new AdRevenue(Mediation, revenue, Dollars, impression.Network, impression.Unit, impression.Placement));

        (string, object)[] parameters =
        [
            ("ad_platform", Mediation), ("ad_source", impression.Network), ("ad_format", impression.Unit),
            ("currency", Dollars), ("value", revenue),
        ];
        Analytics.LogEvent("ad_impression", parameters);
        Analytics.LogEvent("ad_impression_mediation", parameters);

        // These reports count levels from 1, and the direct network's from 0.
        Analytics.LogEvent("ad_revenue_sdk", (LevelParameter, $"{GameData.Instance.CurrentLevel + 1}"),
            ("ad_format", impression.Unit), (ValueParameter, revenue), (CurrencyParameter, Dollars));
    }

    public static void FromDirectNetwork(AdsType format, AdValue paid)
    {
        ServicePorts.Current.Attribution.TrackRevenue(new AdRevenue(Direct, paid.Amount, paid.CurrencyCode));

        (string, object)[] In(string currency) =>
            [("ad_platform", Direct), ("ad_format", $"{format}"), ("currency", currency), ("value", paid.Amount)];
        Analytics.LogEvent(
            "ad_revenue_sdk", [(LevelParameter, $"{GameData.Instance.CurrentLevel}"), .. In(paid.CurrencyCode)]);
        // Only interstitials also count under ad_impression; a rewarded advert, for example, sends
        // just ad_revenue_sdk and ad_impression_direct.
        if (format == AdsType.interstitial)
            Analytics.LogEvent("ad_impression", In(Dollars));
        Analytics.LogEvent("ad_impression_direct", In(Dollars));
    }
}

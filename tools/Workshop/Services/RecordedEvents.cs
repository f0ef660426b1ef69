/*
 * Wraps the analytics and attribution services, writing a line of text for each event, token or
 * revenue before handing the call on unchanged. Both kinds share one list, so their relative order
 * can be read from it. Switching collection on and starting attribution are passed on without a
 * line.
 */
using static System.FormattableString;

namespace Torlinde.Workshop.Services;

/// <summary>Passes analytics and attribution events on, and keeps a line for each.</summary>
public sealed class RecordedEvents(IAnalyticsService analytics, IAttributionService attribution)
    : IAnalyticsService, IAttributionService
{
    /// <summary>Such as "game_screen screen=home button=open" and "attribution lv_start".</summary>
    public List<string> Lines { get; } = [];

    public void EnableCollection() => analytics.EnableCollection();

    public void Start(AttributionOptions options) => attribution.Start(options);

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        // Invariant formatting keeps a value such as 0.5 the same under every system language.
        Lines.Add(name + string.Concat(parameters.Select(each => Invariant($" {each.Name}={each.Value}"))));
        analytics.LogEvent(name, parameters);
    }

    public void TrackEvent(string token)
    {
        Lines.Add($"attribution {token}");
        attribution.TrackEvent(token);
    }

    public void TrackRevenue(AdRevenue revenue)
    {
        Lines.Add(Invariant($"attribution revenue {revenue.Source} {revenue.Amount} {revenue.Currency}"));
        attribution.TrackRevenue(revenue);
    }
}

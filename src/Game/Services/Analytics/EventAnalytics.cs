/*
 * Passes events to the analytics port once ServiceBootstrap allows it. Init and events with
 * parameters hand it their work as callbacks, while a plain event is sent only if the bootstrap
 * already has an instance.
 */
using System.Globalization;

namespace Varnex.Analytics;

/// <summary>
/// The back-end of the analytics service. Until the cloud services are available, events with parameters wait and
/// those without are dropped.
/// </summary>
public sealed class EventAnalytics : IAnalytic
{
    public bool InitSuccess { get; set; }

    public void Init(string[] args) => ServiceBootstrap.CheckAndTryInit(() =>
    {
        ServicePorts.Current.Analytics.EnableCollection();
        InitSuccess = true;
        Log.Info("Analytics has started.");
    });

    public void TrackEvent(string eventName)
    {
        if (!ServiceBootstrap.HasInstance)
            return;

        ServicePorts.Current.Analytics.LogEvent(eventName);
        Log.Info($"Analytics event {eventName}");
    }

    public void TrackEvent(string eventName, Dictionary<string, object> parameters)
    {
        (string Name, object Value)[] converted = [.. parameters.Select(entry => (entry.Key, Convert(entry.Value)))];
        // The values were converted before this call, so a caller that changes its dictionary
        // while the event waits doesn't alter what is sent.
        ServiceBootstrap.CheckAndTryInit(() =>
        {
            foreach (var (name, value) in converted)
                Log.Info($"Analytics event {eventName}: {name} = {value}");
            ServicePorts.Current.Analytics.LogEvent(eventName, converted);
        });
    }

    /// <summary>
    /// Narrows values to the three types that LogEvent takes: 5 becomes a long, 0.5f a double, and
    /// the rest text, so ScreenID.home goes out as "home" and true as "True".
    /// </summary>
    private static object Convert(object value) => value switch
    {
        float or double or decimal => System.Convert.ToDouble(value, CultureInfo.InvariantCulture),
        int or long => System.Convert.ToInt64(value, CultureInfo.InvariantCulture),
        _ => (object)$"{value}",
    };
}

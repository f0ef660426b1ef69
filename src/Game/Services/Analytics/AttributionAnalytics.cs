namespace Varnex.Analytics;

/// <summary>The back-end of the attribution service, which takes only events without parameters.</summary>
public sealed class AttributionAnalytics : IAnalytic
{
    public bool InitSuccess { get; set; }

    /// <param name="args">The app token.</param>
    public void Init(string[] args)
    {
        ServicePorts.Current.Attribution.Start(
            new AttributionOptions(args[0]) { SuppressesLogging = true, OpensDeferredDeepLinks = true });
        InitSuccess = true;
    }

    public void TrackEvent(string eventName)
    {
        ServicePorts.Current.Attribution.TrackEvent(eventName);
        Log.Info($"Attribution event {eventName}");
    }

    public void TrackEvent(string eventName, Dictionary<string, object> parameters) { }
}

namespace Varnex.Analytics;

/// <summary>A back-end that <see cref="TrackingManager"/> sends events to.</summary>
public interface IAnalytic
{
    bool InitSuccess { get; set; }

    void Init(string[] args);

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, Dictionary<string, object> parameters);

    /// <summary>A hook: no back-end has anything to do on a pause.</summary>
    void ApplicationOnPause(bool Paused) { }
}

namespace Varnex.Analytics;

/// <summary>The port of the analytics service.</summary>
public interface IAnalyticsService
{
    // The names that the service gives a meaning of its own.
    const string LevelStartEvent = "level_start";
    const string LevelEndEvent = "level_end";
    const string LevelParameter = "level";
    const string SuccessParameter = "success";
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    void EnableCollection();

    /// <param name="parameters">In order; each value is a string, a long or a double.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

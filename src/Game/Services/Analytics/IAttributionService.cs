namespace Varnex.Analytics;

/// <summary>How the attribution service is started. Not a record, so that printing it can't show the token.</summary>
public sealed class AttributionOptions(string appToken)
{
    public string AppToken => appToken;

    public bool IsProduction { get; init; } = true;

    public bool SuppressesLogging { get; init; }

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredDeepLinks { get; init; }
}

/// <summary>What one advert impression earned.</summary>
/// <param name="Source">Who reported it: the mediation service or the direct network.</param>
public sealed record AdRevenue(
    string Source, double Amount, string Currency,
    string? Network = null, string? Unit = null, string? Placement = null);

/// <summary>The port of the attribution service.</summary>
public interface IAttributionService
{
    void Start(AttributionOptions options);

    void TrackEvent(string token);

    void TrackRevenue(AdRevenue revenue);
}

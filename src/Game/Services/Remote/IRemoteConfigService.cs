namespace Varnex.CloudService;

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>What is known of the last fetch.</summary>
/// <param name="Time">When it succeeded or, if it was throttled, when the throttling ends.</param>
public sealed record FetchInfo(FetchStatus Status, DateTime Time = default);

/// <summary>The port of the remote configuration: one text for each key. Any thread may call it.</summary>
public interface IRemoteConfigService
{
    FetchInfo LastFetch { get; }

    /// <param name="cacheExpiration">The greatest age of an earlier result that may serve instead.</param>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values those that <see cref="GetText"/> gives, in this run and later ones.</summary>
    void Activate();

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>The key's activated value, else its default, else null.</summary>
    string? GetText(string key);
}

namespace Torlinde.Services;

/// <summary>
/// The outside services of one run. A host offers them as the resource at <see cref="ResourcePath"/>.
/// </summary>
public sealed record ServicePorts
{
    public const string ResourcePath = nameof(ServicePorts);

    private static ServicePorts? _current;

    static ServicePorts() => RunStatics.OnLaunch(() => _current = null);

    public static ServicePorts Current => _current ??= Resources.Load<ServicePorts>(ResourcePath)
        ?? throw new InvalidOperationException("This game was given no outside services.");

    public required ICloudService Cloud { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required IMediationService Mediation { get; init; }

    public required IDirectNetwork DirectNetwork { get; init; }

    public required IConsentService Consent { get; init; }

    public required IPushService Push { get; init; }

    /// <summary>Whether the services can be reached. Asked every frame.</summary>
    public required Func<bool> IsReachable { get; init; }

    /// <summary>Whether the app of a package is installed; by default none is.</summary>
    public Func<string, bool> CanLaunch { get; init; } = _ => false;
}

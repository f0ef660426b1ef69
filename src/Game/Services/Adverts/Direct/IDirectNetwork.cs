namespace Torlinde.Services;

/// <summary>What the direct network paid for an impression.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1_000_000.0;
}

/// <summary>Who hears what happens to one advert of the direct network.</summary>
public sealed record DirectListener
{
    public Action? Loaded { get; init; }

    /// <summary>A banner failed to load, or an interstitial to open; with the error's text.</summary>
    public Action<string>? Failed { get; init; }

    /// <summary>An interstitial opened, or a banner expanded.</summary>
    public Action? Opened { get; init; }

    /// <summary>An interstitial closed, or a banner collapsed.</summary>
    public Action? Closed { get; init; }

    public Action? ImpressionRecorded { get; init; }

    public Action? Clicked { get; init; }

    public Action<AdValue>? Paid { get; init; }
}

/// <summary>
/// A loaded interstitial, good for one showing. It suspends the game, and resumes it before it has closed.
/// </summary>
public interface IDirectInterstitial
{
    bool CanShow { get; }

    string ResponseInfo { get; }

    void Listen(DirectListener listener);

    void Show();

    void Destroy();
}

/// <summary>A banner of the direct network's standard size, which shows itself once it has loaded.</summary>
public interface IDirectBanner
{
    /// <param name="extras">The request's extras, by key.</param>
    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();

    void Destroy();
}

/// <summary>The port of the ad network that the game talks to directly. It answers on the main thread, later.</summary>
public interface IDirectNetwork
{
    void Initialize(Action completed);

    /// <param name="completed">Gets the advert, or else the error's text.</param>
    void LoadInterstitial(string unitId, Action<IDirectInterstitial?, string?> completed);

    IDirectBanner CreateBanner(string unitId, ScreenEdge edge, DirectListener listener);
}

using System.Text.Json.Serialization;

namespace Torlinde.Services;

/// <summary>The remote list of promoted apps.</summary>
public sealed class MoregameInfors
{
    public List<MoregameInfor> Moregames = [];
}

/// <summary>One promoted app.</summary>
public sealed record MoregameInfor
{
    /// <summary>
    /// Followed by a package, the address of that app's page in the store. The domain is one reserved for examples.
    /// </summary>
    public const string StoreLinkPrefix = "https://store.example/app?package=";

    public string? GameName;
    public string? IconLink;

    /// <summary>The app's page in the store.</summary>
    public string? GameLink;

    /// <summary>The full-screen image in landscape. An app without one is never shown full-screen.</summary>
    public string? FullLink;
    public string? FullPortraitLink;

    /// <summary>A tracking link to open instead of the store's page.</summary>
    public string? AttributionLink;
    public bool Portrait;

    /// <summary>This app is preferred as the featured one.</summary>
    public bool Feature;

    /// <summary>A place for the app's image that nothing uses.</summary>
    [JsonIgnore]
    public Sprite? texture2D;

    public string Package => (API.IsAndroid() ? GameLink?.Replace(StoreLinkPrefix, "") : GameLink) ?? "";

    /// <summary>A link that is an address of another store stays as it is.</summary>
    public string? StorePage => API.IsAndroid() && !Package.Contains(':') ? StoreLinkPrefix + Package : GameLink;

    public string? TrackedPage => string.IsNullOrEmpty(AttributionLink) ? StorePage : AttributionLink;

    public void Report(string eventName) =>
        TrackingManager.Instance.TrackEvent(eventName, new() { [nameof(GameName)] = GameName ?? "" });

    /// <summary>Opens one of the app's pages and, if it could be opened, reports that.</summary>
    public void Visit(string? page, string eventName)
    {
        if (Links.Open(page))
            Report(eventName);
    }
}

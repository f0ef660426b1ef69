namespace Varnex.CloudService;

/// <summary>The game's own page in each store.</summary>
public sealed record StoreConfig
{
    public string? PlayStoreLinkGame;
    public string? AppStoreLinkGame;
}

namespace Torlinde.Services;

/// <summary>
/// A banner for something in the game itself. No screen ever hides a banner, so this one is a part of the scene that
/// asked for it and goes with it: it never lies over a song being played or recorded.
/// </summary>
public sealed class HouseBanner : Component
{
    public const string ResourcePath = nameof(HouseBanner);

    public event Action? Collapsed;

    /// <summary>What is always there.</summary>
    public required Box Strip { get; init; }

    /// <summary>The rectangle that a collapsible banner opens as.</summary>
    public required Box Expansion { get; init; }

    public required Button CollapseButton { get; init; }

    public static HouseBanner Show(ScreenEdge edge, bool isExpanded = false)
    {
        var banner = Resources.RequireTemplate<HouseBanner>(ResourcePath).Build();
        var anchor = edge == ScreenEdge.Top ? Anchor.Top : Anchor.Bottom;
        banner.Strip.Across(anchor, 0, banner.Strip.Height).SetActive(!isExpanded);
        banner.Expansion.Across(anchor, 0, banner.Expansion.Height).SetActive(isExpanded);
        Stage.Root.Holding(banner);
        return banner;
    }

    protected override void OnCreated() => CollapseButton.Clicked += Collapse;

    protected override void OnDeactivate() => Collapse();

    private void Collapse()
    {
        if (!Expansion.Object.Active)
            return;

        Expansion.SetActive(false);
        Strip.SetActive(true);
        Collapsed?.Invoke();
    }
}

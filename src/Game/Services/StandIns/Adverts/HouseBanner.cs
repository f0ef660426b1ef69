namespace Torlinde.Services;

/// <summary>
/// A banner for something in the game itself. No screen ever hides a banner, so this one is a part of the scene that
/// asked for it and goes with it: it never lies over a song being played or recorded.
/// </summary>
public sealed class HouseBanner : Component
{
    public const string ResourcePath = nameof(HouseBanner);

    public event Action? Collapsed;

    /// <summary>All the room that the screens leave. An expanded banner takes no more, so it covers nothing.</summary>
    public required Box Strip { get; init; }

    /// <summary>What is left of the strip after a collapse.</summary>
    public required Box Sliver { get; init; }

    public required Button CollapseButton { get; init; }

    public static HouseBanner Show(ScreenEdge edge, bool isCollapsible = false)
    {
        var banner = Resources.RequireTemplate<HouseBanner>(ResourcePath).Build();
        var anchor = edge == ScreenEdge.Top ? Anchor.Top : Anchor.Bottom;
        banner.Strip.Across(anchor, 0, banner.Strip.Height);
        banner.Sliver.Across(anchor, 0, banner.Sliver.Height);
        banner.CollapseButton.SetActive(isCollapsible);
        Stage.Root.Holding(banner);
        return banner;
    }

    protected override void OnCreated() => CollapseButton.Clicked += Collapse;

    protected override void OnDeactivate() => Collapse();

    private void Collapse()
    {
        if (!CollapseButton.Object.Active)
            return;

        CollapseButton.SetActive(false);
        Strip.SetActive(false);
        Sliver.SetActive(true);
        Collapsed?.Invoke();
    }
}

namespace Torlinde.Content.Kit;

/// <summary>The measures that screens share, in canvas units. A canvas is 1080 wide and at least 1920 high.</summary>
public static class Metrics
{
    public const float ScreenWidth = 1080;
    public const float Margin = 50;
    public const float ContentWidth = ScreenWidth - 2 * Margin;

    /// <summary>From the top of the screen to the middle of the row with the back button, title and balance.</summary>
    public const float HeaderMiddle = 108;

    public const float HeaderHeight = 2 * HeaderMiddle;

    /// <summary>The strip along the bottom that is left to the banner.</summary>
    public const float BannerHeight = 150;

    public const float RoundButtonSize = 132;
    public const float CardRadius = 44;
    public const float DialogWidth = 900;

    /// <summary>The width of what a dialog holds.</summary>
    public const float DialogContentWidth = 780;
}

namespace Torlinde.Services;

/// <summary>Where a banner is asked for. Every place but <see cref="Top"/> means the bottom.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

namespace Torlinde.Services;

/// <summary>The two places where the networks can put a banner.</summary>
public enum ScreenEdge
{
    Top,
    Bottom,
}

namespace Torlinde.Content.Services;

/// <summary>The sorting orders of the services' canvases: above every screen, below the transition overlay.</summary>
internal static class ServiceOrders
{
    public const int Banner = 500;
    public const int Promotion = 600;
    public const int Adverts = 650;
    public const int Panels = 700;
}

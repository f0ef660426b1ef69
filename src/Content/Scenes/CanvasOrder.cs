namespace Torlinde.Content.Scenes;

/// <summary>The game's canvases from the lowest up. Only what stands above the game covers the last.</summary>
public static class CanvasOrder
{
    public const int Watermark = -2;
    public const int RecordControls = -1;
    public const int PlayOverlays = -1;
    public const int Screens = 0;
    public const int FlyIn = 1;
    public const int Banner = 50;
    public const int Promotion = 60;
    public const int Adverts = 65;
    public const int ServicePanels = 70;
    public const int Toasts = 800;
    public const int Transition = 900;
}

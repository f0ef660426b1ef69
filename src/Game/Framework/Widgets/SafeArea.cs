namespace Torlinde.Framework;

/// <summary>Keeps the box on its object inside the part of the screen that nothing of the device covers.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The device whose notch is imitated, in the authors' scenes only.</summary>
    public static SimDevice Sim;

    // Each device's safe area as fractions of its screen: upright, then on its side.
    private static readonly Rect[] NSA_iPhoneX = [new(0, 0.042f, 1, 0.904f), new(0.054f, 0.056f, 0.892f, 0.944f)];
    private static readonly Rect[] NSA_iPhoneXsMax = [new(0, 0.038f, 1, 0.913f), new(0.049f, 0.051f, 0.902f, 0.949f)];
    private static readonly Rect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.94f), new(0.06f, 0, 0.94f, 1)];
    private static readonly Rect[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.94f), new(0, 0, 0.94f, 1)];

    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    private Box? Panel;
    private Rect LastSafeArea;

    /// <summary>A window has no orientation but its shape, so this stands for both.</summary>
    private Vector2 LastScreenSize;

    static SafeArea() => RunStatics.OnLaunch(() => Sim = SimDevice.None);

    /// <summary>The devices that can be imitated.</summary>
    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
        Pixel3XL_LSL,
        Pixel3XL_LSR,
    }

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area == LastSafeArea && Display.Size == LastScreenSize)
            return;

        LastScreenSize = Display.Size;
        ApplySafeArea(area);
    }

    /// <summary>In pixels.</summary>
    public Rect GetSafeArea()
    {
        var simulated = Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        return Machine.IsEditor && simulated?[Display.Aspect < 1 ? 0 : 1] is { } fractions
            ? new Rect(fractions.Min * Display.Size, fractions.Size * Display.Size)
            : Display.SafeArea;
    }

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        var screen = Display.Size;
        var (x, width) = ConformX ? (r.Min.X, r.Size.X) : (0, screen.X);
        var (y, height) = ConformY ? (r.Min.Y, r.Size.Y) : (0, screen.Y);
        var (min, max) = (new Vector2(x, y) / screen, new Vector2(x + width, y + height) / screen);
        if (Panel is not null && Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
            (Panel.AnchorMin, Panel.AnchorMax) = (min, max);
        if (Logging)
        {
            Log.Info($"New safe area applied to {Object.Name}: x={x}, y={y}, w={width}, h={height} "
                + $"on full extents w={screen.X}, h={screen.Y}");
        }
    }

    protected override void OnCreated()
    {
        Panel = Object.Find<Box>();
        if (Panel is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
            Object.Destroy();
        }

        Refresh();
    }

    protected override void OnFrame() => Refresh();
}

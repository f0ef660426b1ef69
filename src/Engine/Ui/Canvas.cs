namespace Torlinde.Engine.Ui;

/// <summary>Whether a canvas is part of the camera's picture, which a recording takes in, or lies above it.</summary>
public enum CanvasMode
{
    Overlay,
    Camera,
}

/// <summary>
/// The top of a tree of widgets, as large as the screen. Every canvas lies at the world's origin and is
/// <see cref="WorldHeight"/> high there, so world positions can be taken from one canvas to another.
/// </summary>
public sealed class Canvas : Widget
{
    public const float WorldHeight = 10;

    private static readonly List<Canvas> Sorted = [];
    private static readonly UiPainter Painter = new();

    static Canvas() => RunStatics.OnLaunch(Sorted.Clear);

    public CanvasMode Mode { get; set; }

    /// <summary>Of two canvases of one mode, the one with the higher order is above.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Kept for whoever sets a canvas up, like <see cref="Camera"/> and <see cref="PlaneDistance"/>.</summary>
    public string SortingLayer { get; set; } = "Default";

    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; }

    public float PixelsPerUnit => Object.Find<CanvasScaler>()?.PixelsPerUnit ?? 1;

    private static float PixelsPerWorldUnit => Display.Size.Y / WorldHeight;

    /// <summary>Makes a canvas that scales with the screen.</summary>
    public static Canvas New(string name, int sortingOrder = 0) =>
        Box.New(name).Also(new CanvasScaler()).With(new Canvas { SortingOrder = sortingOrder });

    public static Vector2 ToPixel(Vector3 world) => world.AsVector2() * PixelsPerWorldUnit + Display.Size / 2;

    public static Vector3 ToWorld(Vector2 pixel) => new((pixel - Display.Size / 2) / PixelsPerWorldUnit, 0);

    /// <summary>Adds the commands of every canvas, lowest first, to the list for its mode.</summary>
    public static void DrawAll(DrawList list)
    {
        foreach (var canvas in FromLowest())
        {
            if (canvas.Mode == CanvasMode.Camera)
                Painter.Paint(canvas, list.Interface);
            else
                list.OverlayHidesPicture |= Painter.Paint(canvas, list.Overlay);
        }
    }

    /// <summary>
    /// Has what a subtree under a canvas will draw, once it is shown, rasterised in advance: see <see cref="Warmup"/>.
    /// </summary>
    /// <param name="placedUnder">Where a subtree that is in no scene yet will be placed.</param>
    public static void Rehearse(SceneObject subtree, SceneObject? placedUnder = null)
    {
        var above = placedUnder ?? subtree;
        while (above is not null && above.Find<Canvas>() is null)
            above = above.Parent;
        if (above?.Find<Canvas>() is not { } canvas)
            return;

        List<UiQuad> drawn = [];
        Painter.Rehearse(subtree, canvas.PixelsPerUnit, drawn);
        Warmup.Add(drawn);
    }

    internal static List<Canvas> FromLowest()
    {
        Sorted.Clear();
        var active = ActiveSet<Canvas>.Members;
        for (var i = 0; i < active.Count; i++)
        {
            var place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].Height.CompareTo(active[i].Height) > 0)
                place--;
            Sorted.Insert(place, active[i]);
        }

        return Sorted;
    }

    internal static Rect PixelBounds(Rect local, in Matrix4x4 toWorld)
    {
        var centre = ToPixel(Vector3.Transform(new Vector3(local.Centre, 0), toWorld));
        var size = Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * local.Size.X)
            + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * local.Size.Y);
        return new Rect(centre - size * PixelsPerWorldUnit / 2, size * PixelsPerWorldUnit);
    }

    private (bool IsAboveGame, bool IsOverlay, int Order) Height =>
        (Object.IsAboveGame, Mode == CanvasMode.Overlay, SortingOrder);

    /// <summary>Before the layouts inside it.</summary>
    protected override int Order => int.MinValue;

    protected override void OnCreated() => OnLayout();

    protected override void OnActivate() => ActiveSet<Canvas>.Join(this);

    protected override void OnDeactivate() => ActiveSet<Canvas>.Leave(this);

    protected override void OnLayout()
    {
        var (size, scale) = (Display.Size / PixelsPerUnit, new Vector3(PixelsPerUnit / PixelsPerWorldUnit));
        if (Object.LocalScale != scale)
            Object.LocalScale = scale;
        if (Box.ExtraSize != size)
            Box.ExtraSize = size;
    }
}

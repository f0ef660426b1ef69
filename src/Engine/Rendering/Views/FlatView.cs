namespace Torlinde.Engine.Rendering;

/// <summary>Groups of flat views, drawn in this order whatever their sorting orders are.</summary>
public enum SortingLayer
{
    Background = -1,
    Default = 0,
    UI = 1,
}

/// <summary>
/// A view made of unlit pictures. In the world a sprite is as sharp as it would be at its own size in the interface,
/// so draw it about as large, in canvas units, as it is seen.
/// </summary>
public abstract class FlatView : WorldView
{
    private const int OrdersInLayer = 1 << 16;

    public Sprite? Sprite { get; set; }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Below 0 it lies behind every mesh, above 0 before every mesh, and at 0 it is where it stands.</summary>
    public int SortingOrder { get; set; }

    public SortingLayer SortingLayer { get; set; }

    private protected int DrawingOrder => (int)SortingLayer * OrdersInLayer + SortingOrder;

    protected override void OnAttached() => Warmup.Add(Sprite);

    private protected void EndRun(DrawList list, Sprite sprite) =>
        list.EndRun(sprite, IsAdditive, DrawingOrder, Object.Position);
}

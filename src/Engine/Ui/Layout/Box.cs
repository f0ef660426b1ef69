namespace Torlinde.Engine.Ui;

/// <summary>
/// The rectangle of an object of the interface, in canvas units with y up. Its anchors are fractions of the parent's
/// box: together they pin it to a point, apart they stretch it. The object's position is that of the pivot.
/// </summary>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;
    private Vector2 _size;

    public event Action? Resized;

    public Vector2 AnchorMin { get; set => Change(out field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(out field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(out field, value); } = Middle;

    /// <summary>By how much it is larger than the space between its anchors: for a pinned box, its size.</summary>
    public Vector2 ExtraSize { get; set => Change(out field, value); }

    public Vector2 Size
    {
        get => _size;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - _anchorPoint;
        set => Object.LocalPosition = new Vector3(value + _anchorPoint, Object.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    /// <summary>The upright rectangle of pixels that holds it.</summary>
    public Rect PixelBounds => Canvas.PixelBounds(Rect, Object.ToWorld);

    private Rect ParentRect => Object.Parent?.Find<Box>()?.Rect ?? default;

    /// <summary>Makes an object that has nothing but a box.</summary>
    public static Box New(string name, Vector2 size = default) => new SceneObject(name).Add(new Box()).Sized(size);

    /// <summary>A place on the screen, in the object's own space.</summary>
    public Vector2 PointOf(Vector2 pixel) => Object.PointFromWorld(Canvas.ToWorld(pixel)).AsVector2();

    public bool Contains(Vector2 pixel) => !PixelBounds.IsEmpty && Rect.Contains(PointOf(pixel));

    protected override void OnParentChanged() => Fit();

    private void Change(out Vector2 setting, Vector2 value)
    {
        setting = value;
        Fit();
    }

    private void Fit()
    {
        var (parent, anchored, oldSize) = (ParentRect, AnchoredPosition, _size);
        _anchorPoint = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        _size = parent.Size * (AnchorMax - AnchorMin) + ExtraSize;
        AnchoredPosition = anchored;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<Box>()?.Fit();
        if (_size != oldSize)
            Resized?.Invoke();
    }
}

namespace Torlinde.Engine.Ui;

/// <summary>Places and tweens the box of any part of the interface.</summary>
public static class BoxExtensions
{
    public static Box GetBox(this IScenePart part) => part.Object.Get<Box>();

    public static T Sized<T>(this T part, float width, float height) where T : IScenePart =>
        part.Sized(new Vector2(width, height));

    public static T Sized<T>(this T part, Vector2 size) where T : IScenePart
    {
        part.GetBox().ExtraSize = size;
        return part;
    }

    /// <summary>Puts its centre this far from the centre of its parent.</summary>
    public static T At<T>(this T part, float x, float y) where T : IScenePart => part.At(Anchor.Centre, x, y);

    /// <summary>Puts its centre this far from a point of its parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : IScenePart =>
        part.Anchored(anchor, anchor, Anchor.Centre, new Vector2(x, y));

    /// <summary>Puts one of its points, such as its top left, this far from the same point of its parent.</summary>
    public static T Pinned<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : IScenePart =>
        part.Anchored(anchor, anchor, anchor, new Vector2(x, y));

    /// <summary>Fills its parent but for a margin.</summary>
    public static T Stretched<T>(this T part, float margin = 0) where T : IScenePart =>
        part.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T part, float left, float top, float right, float bottom) where T : IScenePart =>
        part.Anchored(Vector2.Zero, Vector2.One, Anchor.Centre, new Vector2(left - right, bottom - top) / 2)
            .Sized(-left - right, -top - bottom);

    /// <summary>Spans its parent's width but for a margin, this far from the parent's top, centre or bottom.</summary>
    public static T Across<T>(this T part, Vector2 anchor, float y, float height, float margin = 0)
        where T : IScenePart =>
        part.Anchored(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f }, new Vector2(0, y))
            .Sized(-2 * margin, height);

    public static T Anchored<T>(this T part, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
        where T : IScenePart
    {
        var box = part.GetBox();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (min, max, pivot);
        box.AnchoredPosition = position;
        return part;
    }

    /// <summary>Tweens <see cref="Box.ExtraSize"/>.</summary>
    public static Tween ResizeTo(this IScenePart target, Vector2 size, float seconds) => ValueTweens.Start(
        target, static t => t.GetBox().ExtraSize.AsVector4(),
        static (t, value) => t.GetBox().ExtraSize = value.AsVector2(), size.AsVector4(), seconds);

    /// <summary>Tweens the x of <see cref="Box.AnchoredPosition"/>.</summary>
    public static Tween SlideXTo(this IScenePart target, float x, float seconds) => ValueTweens.Start(
        target, static t => ValueTweens.Only(t.GetBox().AnchoredPosition.X),
        static (t, value) => t.GetBox().AnchoredPosition = t.GetBox().AnchoredPosition with { X = value.X },
        ValueTweens.Only(x), seconds);

    public static Tween SlideYTo(this IScenePart target, float y, float seconds) => ValueTweens.Start(
        target, static t => ValueTweens.Only(t.GetBox().AnchoredPosition.Y),
        static (t, value) => t.GetBox().AnchoredPosition = t.GetBox().AnchoredPosition with { Y = value.X },
        ValueTweens.Only(y), seconds);
}

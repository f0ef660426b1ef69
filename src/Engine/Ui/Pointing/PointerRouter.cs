namespace Torlinde.Engine.Ui;

/// <summary>
/// Gives each pointer to the topmost widget that blocks it, and from there to the nearest handlers above.
/// </summary>
public static class PointerRouter
{
    private static readonly Dictionary<Pointer, Gesture> Gestures = [];

    static PointerRouter() => RunStatics.OnLaunch(Gestures.Clear);

    /// <summary>The object that a press at this pixel would land on.</summary>
    public static SceneObject? Hit(Vector2 pixel)
    {
        var canvases = Canvas.FromLowest();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Suspension.Allows(canvases[i].Object) && Hit(canvases[i].Object, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press in the middle of the part would get to it now, with nothing in the way.</summary>
    public static bool CanReach(IScenePart part) =>
        !Controls.IsBlocked && Display.SafeArea.Contains(part.GetBox().PixelBounds.Centre)
        && Hit(part.GetBox().PixelBounds.Centre)?.IsWithin(part.Object) == true;

    internal static void Route()
    {
        for (var i = 0; i < Controls.Pointers.Count; i++)
        {
            var pointer = Controls.Pointers[i];
            if (pointer.WentDown && Hit(pointer.Position) is { } hit)
                Gestures[pointer] = new Gesture(pointer, hit);
            if (Gestures.TryGetValue(pointer, out var gesture))
                gesture.Follow();
            if (pointer.WentUp)
                Gestures.Remove(pointer);
        }

        if (Controls.WheelNotches != 0)
            Tell<IWheelHandler>(
                Nearest<IWheelHandler>(Hit(Controls.PointerPosition)), h => h.OnWheel(Controls.WheelNotches));
    }

    /// <summary>The nearest object, from this one up, that has such a handler.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? from) where T : class =>
        from is null || from.Find<T>() is not null ? from : Nearest<T>(from.Parent);

    internal static void Tell<T>(SceneObject? target, Action<T> tell) where T : class
    {
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true, IsDestroyed: false } and T handler)
                Log.Guard(handler, tell);
        }
    }

    private static SceneObject? Hit(SceneObject node, Vector2 pixel)
    {
        if (node.Find<Fader>()?.Alpha <= 0 || node.Find<Mask>()?.Box.Contains(pixel) == false)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child && child.Find<Canvas>() is null
                && Hit(child, pixel) is { } hit)
                return hit;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { BlocksPointer: true, IsRunning: true } widget
                && widget.Box.Contains(pixel))
                return node;
        }

        return null;
    }
}

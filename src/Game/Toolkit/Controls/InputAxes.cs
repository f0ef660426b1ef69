namespace Torlinde.Toolkit;

/// <summary>
/// Named axes that read -1, 0 or 1, unsmoothed: the keyboard's, and the virtual ones of arrow buttons.
/// </summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical";

    private static readonly List<ArrowButton> Held = [];

    static InputAxes() => RunStatics.OnLaunch(Held.Clear);

    /// <summary>The arrow keys, or W, A, S and D.</summary>
    public static float Keyboard(string axis) => axis switch
    {
        Horizontal => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        Vertical => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => 0,
    };

    /// <summary>Opposite buttons cancel out.</summary>
    public static float Virtual(string axis)
    {
        var sum = 0;
        foreach (var button in Held)
            sum += button.Axis == axis ? button.Value : 0;
        return Math.Sign(sum);
    }

    internal static void Report(ArrowButton button, bool isHeld)
    {
        Held.Remove(button);
        if (isHeld)
            Held.Add(button);
    }

    private static int Either(Key one, Key other) => Controls.IsHeld(one) || Controls.IsHeld(other) ? 1 : 0;
}

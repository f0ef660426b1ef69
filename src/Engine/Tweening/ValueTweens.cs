/*
 * Packs numbers and colours into a Vector4, so that one ValueTween can blend and measure them
 * alike. The starters hand a reader, a writer and a goal to Start, and the Tween constructor adds
 * the result to the running tweens, so callers need not keep it.
 */
namespace Torlinde.Engine.Tweening;

/// <summary>Something whose colour can be tweened.</summary>
public interface ITinted : IScenePart
{
    Rgba Color { get; set; }
}

/// <summary>
/// Starts tweens of numbers, vectors and colours. The receiver is the target that they are stopped by.
/// </summary>
public static class ValueTweens
{
    public static Tween TweenNumber(this IScenePart target, float from, float to, float seconds, Action<float> write) =>
        target.TweenNumber(() => from, to, seconds, write);

    public static Tween TweenNumber(
        this IScenePart target, Func<float> read, float to, float seconds, Action<float> write) =>
        Start(target, _ => Only(read()), (_, value) => write(value.X), Only(to), seconds);

    public static Tween ColorTo(this ITinted target, Rgba color, float seconds) => Start(
        target, static t => t.Color.Vector, static (t, value) => t.Color = Rgba.FromVector(value),
        color.Vector, seconds);

    /// <summary>
    /// Writes onto the colour of the moment, so its other parts may change during the fade.
    /// </summary>
    public static Tween FadeTo(this ITinted target, float alpha, float seconds) => Start(
        target, static t => Only(t.Color.A), static (t, value) => t.Color = t.Color.WithAlpha(value.X), Only(alpha),
        seconds);

    /// <summary>
    /// Zeros elsewhere make the distance between two numbers their plain difference, which a
    /// speed-based tween divides by its speed.
    /// </summary>
    internal static Vector4 Only(float x) => new(x, 0, 0, 0);

    internal static Tween Start<T>(T target, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 to, float seconds)
        where T : IScenePart => new ValueTween<T>(target, read, write, to, seconds);
}

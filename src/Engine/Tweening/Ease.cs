namespace Torlinde.Engine.Tweening;

/// <summary>Maps the fraction of a motion's time that has passed to the fraction of its way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing OutCubic = Out(t => t * t * t);
    public static readonly Easing InOutQuart = InOut(t => t * t * t * t);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing InBack = Back(Overshoot);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing InOutBack = InOut(Back(Overshoot * 1.525f));

    /// <summary>What a tween uses unless it is told otherwise.</summary>
    public static Easing Default => OutQuad;

    private static Easing Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}

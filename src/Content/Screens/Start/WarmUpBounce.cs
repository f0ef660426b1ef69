namespace Torlinde.Content.Screens.Start;

/// <summary>
/// Bounces the ball's picture on the spot, inside a ring that closes as it does in play, and lands it just as the ball
/// sets off.
/// </summary>
public sealed class WarmUpBounce : Component
{
    public const float Beat = LoadingPopup.FirstStretchSeconds / Bounces;

    private const int Bounces = 8;
    private const float Height = 430;
    private const float WidestRing = 1.7f;
    private const float RingFadeIn = 0.2f;

    private double _start;

    public required Picture Ring { get; init; }

    protected override void OnFirstFrame() => _start = Clock.Time;

    protected override void OnAnimate()
    {
        var beats = (float)(Clock.Time - _start) / Beat;
        var way = beats < Bounces ? beats % 1 : 0;
        this.GetBox().AnchoredPosition = new Vector2(0, 4 * Height * way * (1 - way));

        var color = way switch { < 0.4f => Palette.Red, < 0.7f => Palette.Gold, _ => Palette.Green };
        Ring.Scaled(float.Lerp(WidestRing, 1, way) / WidestRing).Color = color.WithAlpha(Math.Min(1, way / RingFadeIn));
    }
}

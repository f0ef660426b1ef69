namespace Torlinde.Content.Screens.Start;

/// <summary>A mark whose step lights up and gives way when the ball comes down on it.</summary>
public sealed class LandingLight : Component
{
    /// <summary>In world units: wide enough for a ball that is seen only once a frame.</summary>
    private const float Reach = 0.3f;

    private const float Give = 18;
    private const float FlashSeconds = 0.45f;
    private const float Afterglow = 0.75f;

    private double? _touched;
    private Vector2 _rest;

    public required SceneObject Ball { get; init; }

    public required Box Step { get; init; }

    public required Fader Lit { get; init; }

    protected override void OnFirstFrame() => _rest = Step.AnchoredPosition;

    protected override void OnLateFrame()
    {
        if (Vector3.Distance(Ball.Position, Object.Position) < Reach)
            _touched = Clock.Time;
        if (_touched is not { } touched)
            return;

        var flash = 1 - Ease.OutCubic(Math.Min(1, (float)(Clock.Time - touched) / FlashSeconds));
        Lit.Alpha = float.Lerp(Afterglow, 1, flash);
        Step.AnchoredPosition = _rest - new Vector2(0, Give * flash);
    }
}

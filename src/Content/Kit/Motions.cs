namespace Torlinde.Content.Kit;

/// <summary>
/// A motion that is only ornament. It starts afresh each time its object is shown, and runs in real time from the
/// frame after: the frame that shows a screen has work enough.
/// </summary>
public abstract class Motion : Component
{
    private float _seconds;
    private bool _isJustShown;

    protected override void OnActivate()
    {
        _isJustShown = true;
        Pose(_seconds = 0);
    }

    protected override void OnAnimate()
    {
        if (!_isJustShown)
            Pose(_seconds += Clock.DeltaOf(Clock.BaseFor(Object, TimeBase.Real)));
        _isJustShown = false;
    }

    protected abstract void Pose(float seconds);
}

/// <summary>Turns its object for ever.</summary>
public sealed class Spinning : Motion
{
    public required float DegreesPerSecond { get; init; }

    protected override void Pose(float seconds) => this.Turned(seconds * DegreesPerSecond % Angle.Turn);
}

/// <summary>
/// Lets its object swell and sink. Put it on a box around a button, whose own scale belongs to the press.
/// </summary>
public sealed class Breathing : Motion
{
    public float Swell { get; init; } = 0.03f;

    public float Period { get; init; } = 1.6f;

    protected override void Pose(float seconds) => this.Scaled(1 + Swell * MathF.Sin(seconds / Period * MathF.Tau));
}

/// <summary>Fades its object in while it grows to its size.</summary>
public sealed class Appearing : Motion
{
    private bool _isDone;

    public float Delay { get; init; }

    public float Seconds { get; init; } = 0.25f;

    /// <summary>1 for a plain fade.</summary>
    public float FromScale { get; init; } = 1;

    protected override void OnAttached() => _ = Object.Find<Fader>() ?? Object.Add(new Fader());

    protected override void Pose(float seconds)
    {
        var t = Math.Clamp((seconds - Delay) / Seconds, 0, 1);
        if (_isDone && t == 1)
            return;

        _isDone = t == 1;
        // Never quite gone, or a press in the first frame would fall through to what is beneath; yet too faint to be
        // drawn, so that a screen's first frame costs no more than the one before it.
        Object.Get<Fader>().Alpha = Math.Max(Ease.OutQuad(t), Delay > 0 ? 0 : UiPainter.Unseen / 2);
        if (FromScale != 1)
            this.Scaled(float.Lerp(FromScale, 1, Ease.OutBack(t)));
    }
}

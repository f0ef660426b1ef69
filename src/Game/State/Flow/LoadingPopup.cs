/*
 * Plays a bar, a percentage and a ball through fixed timings, then asks SceneLoadManager for the
 * next scene. The first frame starts the opening stretch of the bar and, beside it, a routine that
 * waits out the same six seconds. That routine then swaps in the closing stretch and sends the
 * ball over three positions before making the request.
 */
namespace Torlinde.State;

/// <summary>
/// The loading screen. It keeps a fixed timetable, waits for no service, and ends by asking for "Home".
/// </summary>
public sealed class LoadingPopup : BaseUI
{
    /// <summary>How long the bar takes to 80 %, after which the ball sets off.</summary>
    public const float FirstStretchSeconds = 6;

    private const float LastStretchSeconds = 2;
    private const int PercentAfterFirstStretch = 80;
    private const float GravityScale = 4;
    private const float SpinDegrees = -120;
    private const float SpinSeconds = 0.2f;

    private static readonly Vector2 BarAfterFirstStretch = new(800, 58);
    private static readonly Vector2 FullBar = new(999, 58);
    private static readonly Vector3 LastHop = new(4, 0, 0);

    public required Picture progress;
    public required Label textProgress;
    public required SceneObject pos1;
    public required SceneObject pos2;
    public required SceneObject pos3;
    public required SceneObject ball;

    /// <summary>It animates itself.</summary>
    public SkeletonWidget? logoSke;

    /// <summary>
    /// Starts outside 0 to 100, so the first value, 0, counts as a change and is written.
    /// </summary>
    private int _percentShown = -1;

    public void LoadFake() => Advance(BarAfterFirstStretch, 0, PercentAfterFirstStretch, FirstStretchSeconds);

    public Routine WaitForAds()
    {
        yield return Wait.Seconds(FirstStretchSeconds);
        // The opening tweens may not have taken their last step when this wait ends. Stopping them
        // keeps two tweens from driving the same size and text.
        progress.StopTweens();
        textProgress.StopTweens();
        Advance(FullBar, PercentAfterFirstStretch, 100, LastStretchSeconds);
        ball.TurnTo(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear).Repeating(Repeat.AddingUp);

        yield return Hop(pos1.Position, seconds: 0.8f);
        yield return Hop(pos2.Position, seconds: 0.7f);
        yield return Hop(pos3.Position, seconds: 0.55f);
        // The hops so far take 0.8 + 0.7 + 0.55 = 2.05 s, so the two-second closing stretch has
        // had time to fill the bar.
        SceneLoadManager.Instance.LoadSceneStart();
        yield return Hop(pos3.Position + LastHop, seconds: 0.4f);
    }

    protected override void OnFirstFrame()
    {
        LoadFake();
        StartRoutine(WaitForAds());
    }

    private void Advance(Vector2 barSize, int fromPercent, int toPercent, float seconds)
    {
        progress.ResizeTo(barSize, seconds).Eased(Ease.Linear);
        textProgress.TweenNumber(fromPercent, toPercent, seconds, ShowPercent).Eased(Ease.Linear);
    }

    private void ShowPercent(float value)
    {
        // The cast drops the fraction, so 79.9 shows as 79%, and the text is rebuilt only when the
        // whole number changes.
        if (_percentShown != (int)value)
            textProgress.Text = $"{_percentShown = (int)value}%";
    }

    private Wait Hop(Vector3 to, float seconds) =>
        Wait.For(Math2DUlts.JumpToTime(ball, ball.Position, to, seconds, GravityScale));
}

namespace Torlinde.Framework;

/// <summary>Pauses, slows and resets the global time scale, when called or when the event bus says so.</summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    /// <summary>During slow motion the fixed step is this times the time scale that it began with.</summary>
    private const float SlowFixedStep = 0.02f;

    public static bool isPause;

    public float slowdownFactor = 0.2f;

    /// <summary>The real seconds in which the time scale would climb from 0 back to 1.</summary>
    public float slowdownLength = 2;

    private float currentTimeScale = 1;
    private float startFixedDeltaTime = SlowFixedStep;
    private bool isSlomotion;
    private readonly Subscriptions _subscriptions = new();

    static TimeManager() => RunStatics.OnLaunch(() => isPause = false);

    public void SetTimeScale(float value)
    {
        Clock.Scale = value;
        Log.Info($"Timescale : {Clock.Scale}");
    }

    public void SetFixedDeltaTime(float value) => Clock.FixedStep = value;

    public void SetPause(bool value)
    {
        isPause = value;
        SetTimeScale(value ? 0 : 1);
    }

    public void DoSlomotion() => DoSlomotion(slowdownFactor);

    public void DoSlomotion(float slowdown)
    {
        (isSlomotion, currentTimeScale) = (true, slowdown);
        SetTimeScale(slowdown);
        SetFixedDeltaTime(Clock.Scale * SlowFixedStep);
    }

    /// <summary>Ends slow motion and pause at once.</summary>
    public void DoNormal()
    {
        (isSlomotion, currentTimeScale) = (false, 1);
        SetPause(false);
        SetFixedDeltaTime(startFixedDeltaTime);
    }

    protected override void OnFirstFrame()
    {
        _subscriptions.Add(EventID.PauseGame, () => SetPause(true));
        _subscriptions.Add(EventID.ContinueGame, () => SetPause(false));
        _subscriptions.Add(
            EventID.Slomotion, (_, param) => DoSlomotion(param is [var scale, ..] ? (int)scale : slowdownFactor));
        _subscriptions.Add(EventID.ResetTime, DoNormal);
        startFixedDeltaTime = Clock.FixedStep;
    }

    protected override void OnFrame()
    {
        if (isPause || !isSlomotion)
            return;

        currentTimeScale = Math.Clamp(currentTimeScale + Clock.RealDelta / slowdownLength, 0, 1);
        SetTimeScale(currentTimeScale);
        if (currentTimeScale >= 1)
            DoNormal();
    }

    protected override void OnDestroyed() => _subscriptions.RemoveAll();
}

namespace Torlinde.Engine.Timing;

/// <summary>A routine that has been started, and what it is waiting for.</summary>
internal sealed class RunningRoutine(Component owner, string? name, Routine routine, bool isDelayedCall)
{
    private Routine _current = routine;
    private Stack<Routine>? _outer;
    private Wait _wait;
    private TimeBase _time;
    private double _due;
    private long _waitingSince;
    private bool _isStopped;

    public Component Owner => owner;

    public string? Name => name;

    public bool IsDelayedCall => isDelayedCall;

    public bool IsOver => _isStopped || owner.IsDestroyed;

    public void Stop() => _isStopped = true;

    /// <summary>Goes on from each timed wait that has ended by now, at the moment it ended.</summary>
    public void ResumeIfTimeIsUp()
    {
        while (_wait.Duration > 0 && _due <= Clock.Now(_time) && !IsOver)
        {
            var present = Clock.Earliness;
            Clock.MoveTo(_time, _due);
            Resume();
            Clock.Earliness = present;
        }
    }

    public void ResumeForFrame()
    {
        if (!IsOver && _wait is { Duration: 0, IsForFrameEnd: false } && _waitingSince < Clock.Frame)
            Resume();
    }

    public void ResumeForFrameEnd()
    {
        if (!IsOver && _wait.IsForFrameEnd)
            Resume();
    }

    public void Resume()
    {
        try
        {
            if (_wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!_isStopped)
        {
            if (!_current.MoveNext())
            {
                if (_outer is not { Count: > 0 })
                    Stop();
                else
                    _current = _outer.Pop();
            }
            else if (_current.Current.Inner is { } inner)
            {
                (_outer ??= new Stack<Routine>()).Push(_current);
                _current = inner;
            }
            else
            {
                _wait = _current.Current;
                _time = Clock.BaseFor(owner.Object, _wait.Time);
                _due = Clock.Now(_time) + _wait.Duration;
                _waitingSince = Clock.Frame;
                return;
            }
        }
    }
}

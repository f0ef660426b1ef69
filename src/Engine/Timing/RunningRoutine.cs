namespace Torlinde.Engine.Timing;

/// <summary>
/// A routine that has been started, and what it is waiting for. However it ends, its iterators are disposed, so that
/// their <c>using</c> and <c>finally</c> blocks run.
/// </summary>
internal sealed class RunningRoutine(Component owner, string? name, Routine routine, bool isDelayedCall)
{
    private Routine _current = routine;
    private Stack<Routine>? _outer;
    private Wait _wait;
    private TimeBase _time;
    private double _due;
    private long _waitingSince;
    private bool _isStopped;
    private bool _isRunning;
    private bool _isDisposed;

    public Component Owner => owner;

    public string? Name => name;

    public bool IsDelayedCall => isDelayedCall;

    public bool IsOver => _isStopped || owner.IsDestroyed;

    /// <summary>Ends it at once, or, if it is the one that asked, as soon as it gives control back.</summary>
    public void Stop()
    {
        _isStopped = true;
        if (!_isRunning)
            Dispose();
    }

    /// <summary>For a routine that has ended because its owner was destroyed.</summary>
    public void Release()
    {
        if (IsOver)
            Dispose();
    }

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
        _isRunning = true;
        try
        {
            if (_wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            _isStopped = true;
            Log.Failure(exception);
        }
        finally
        {
            _isRunning = false;
        }

        if (_isStopped)
            Dispose();
    }

    private void RunToNextWait()
    {
        while (!_isStopped)
        {
            if (!_current.MoveNext())
            {
                if (_outer is not { Count: > 0 })
                    _isStopped = true;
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

    // The innermost first, as if each had run to its end.
    private void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        DisposeOf(_current);
        while (_outer is { Count: > 0 })
            DisposeOf(_outer.Pop());
    }

    private static void DisposeOf(Routine routine)
    {
        try
        {
            routine.Dispose();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}

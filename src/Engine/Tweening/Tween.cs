namespace Torlinde.Engine.Tweening;

/// <summary>How a tween goes on at its end when it repeats.</summary>
public enum Repeat
{
    FromStart,
    BackAndForth,

    /// <summary>Each round starts where the last ended and goes as far again.</summary>
    AddingUp,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its starting value after its delay, goes on while its
/// target is hidden and ends when that is destroyed. Its settings chain: <c>.Eased(Ease.Linear).Then(Land)</c>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly double _madeInRealTime = Clock.RealTime;
    private Easing _easing = Ease.Default;
    private TimeBase _time;
    private double _made;
    private float _delay;
    private float _seconds;
    private bool _isSpeedBased;
    private bool _hasBegun;
    private bool _isStopped;
    private int _rounds = 1;
    private Repeat _repeat;
    private Action? _stepped;
    private Action? _completed;

    protected Tween(IScenePart target, float seconds)
    {
        Target = target;
        _seconds = seconds;
        _time = Clock.BaseFor(target.Object, TimeBase.Scaled);
        _made = Clock.Now(_time);
        Tweens.Add(this);
    }

    public bool IsRunning => !_isStopped && !Target.Object.IsDestroyed;

    internal IScenePart Target { get; }

    public Tween Eased(Easing easing) => Set(out _easing, easing);

    public Tween After(float delay) => Set(out _delay, delay);

    /// <summary>Takes the number given as the duration to be a speed, in units (or degrees) a second.</summary>
    public Tween SpeedBased() => Set(out _isSpeedBased, true);

    public Tween OnEachStep(Action stepped) => Set(out _stepped, stepped);

    /// <summary>What to do when it completes, which a stopped tween never does.</summary>
    public Tween Then(Action? completed) => Set(out _completed, completed);

    public Tween Repeating(Repeat repeat, int rounds = Forever)
    {
        (_repeat, _rounds) = (repeat, rounds);
        return this;
    }

    public Tween InRealTime()
    {
        if (_time == TimeBase.Scaled)
            (_time, _made) = (TimeBase.Real, _madeInRealTime);
        return this;
    }

    /// <summary>A held tween stands still, and goes on from there when it is let go.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            // While it is held, its start is kept as a distance from the present.
            if (field != value)
                _made += value ? -Clock.Now(_time) : Clock.Now(_time);
            field = value;
        }
    }

    /// <summary>Ends it where it is.</summary>
    public void Stop() => _isStopped = true;

    internal void Advance()
    {
        var elapsed = Clock.Now(_time) - _made - _delay;
        if (IsHeld || elapsed < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            var distance = Begin();
            if (_isSpeedBased)
                _seconds = _seconds > 0 ? distance / _seconds : 0;
        }

        var isOver = _seconds <= 0 || (_rounds != Forever && elapsed >= (double)_seconds * _rounds);
        var round = isOver ? Math.Max(0, _rounds - 1) : (int)(elapsed / _seconds);
        Apply(Way(round, isOver ? 1 : (float)(elapsed / _seconds - round)));
        _stepped?.Invoke();
        if (!isOver || _isStopped)
            return;

        Stop();
        Clock.MoveTo(_time, _made + _delay + (double)_seconds * (round + 1));
        _completed?.Invoke();
    }

    /// <summary>Reads the starting value and returns the length of the way.</summary>
    protected abstract float Begin();

    /// <summary>Writes the value for a fraction of the way, which may lie outside 0 to 1.</summary>
    protected abstract void Apply(float way);

    private float Way(int round, float t)
    {
        if (_repeat == Repeat.BackAndForth && round % 2 == 1)
            t = 1 - t;
        var way = t >= 1 ? 1 : _easing(t);
        return _repeat == Repeat.AddingUp ? round + way : way;
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

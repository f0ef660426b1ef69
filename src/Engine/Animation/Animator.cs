namespace Torlinde.Engine.Animation;

/// <summary>Plays one of several named animations, chosen by name or by parameters. It starts in the first.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly HashSet<string> _bools = [];
    private readonly HashSet<string> _triggers = [];
    private float _time;
    private bool _hasBegun;
    private bool _hasEnded;

    public bool InRealTime { get; init; }

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name) => Enter(
        Array.Find(states, state => state.Name == name)
            ?? throw new ArgumentException($"{Object} has no state {name}."));

    /// <summary>Goes back to the first state's first pose, with no parameter set.</summary>
    public void Rewind()
    {
        _bools.Clear();
        _triggers.Clear();
        Enter(states[0]);
    }

    public bool GetBool(string parameter) => _bools.Contains(parameter);

    public void SetBool(string parameter, bool value) => _ = value ? _bools.Add(parameter) : _bools.Remove(parameter);

    /// <summary>Sets a parameter until it has started its state, afresh if that is playing.</summary>
    public void SetTrigger(string parameter) => _triggers.Add(parameter);

    protected override void OnAnimate() =>
        Advance(Clock.DeltaOf(Clock.BaseFor(Object, InRealTime ? TimeBase.Real : TimeBase.Scaled)));

    /// <summary>What input has just asked for shows in this same frame.</summary>
    protected override void OnLateFrame() => Advance(0);

    private void Enter(AnimatorState state)
    {
        (State, _time, _hasBegun, _hasEnded) = (state, 0, false, false);
        state.Pose(0);
    }

    private void Advance(float seconds)
    {
        FollowParameters();
        var state = State;
        if (!_hasBegun)
        {
            _hasBegun = true;
            state.Pose(0);
            state.Began?.Invoke();
        }
        else if (!_hasEnded && seconds > 0)
        {
            _time += seconds;
            _hasEnded = _time >= state.Seconds;
            state.Pose(_hasEnded ? 1 : _time / state.Seconds);
            if (_hasEnded)
                state.Ended?.Invoke();
        }
    }

    private void FollowParameters()
    {
        var staysByBool = State.EnteredBy is { } own && _bools.Contains(own);
        foreach (var state in states)
        {
            if (state.EnteredBy is { } parameter
                && (_triggers.Remove(parameter) || (!staysByBool && _bools.Contains(parameter))))
            {
                Enter(state);
                return;
            }
        }
    }
}

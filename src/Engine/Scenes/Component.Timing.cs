namespace Torlinde.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Spares the many components without routines a search for them.</summary>
    private bool _mayHaveRoutines;

    /// <summary>
    /// The time since the last frame on this component's clock: scaled time, or the host's above the game.
    /// </summary>
    protected float DeltaTime => Clock.DeltaOf(Clock.BaseFor(Object, TimeBase.Scaled));

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.
    /// </summary>
    public void StartRoutine(Routine routine) => StartRoutine(null, routine);

    public void StartRoutine(string? name, Routine routine)
    {
        if (!Object.IsActiveInScene)
            return;

        _mayHaveRoutines = true;
        Routines.Start(this, name, routine, isDelayedCall: false);
    }

    public void RestartRoutine(string name, Routine routine)
    {
        StopRoutine(name);
        StartRoutine(name, routine);
    }

    public void StopRoutine(string name) => Routines.Stop(this, name, delayedCalls: false);

    public void StopAllRoutines()
    {
        if (_mayHaveRoutines)
            Routines.Stop(this, null, delayedCalls: false);
        _mayHaveRoutines = false;
    }

    /// <summary>
    /// Makes a call after some scaled time, even if the object is hidden by then, but not if it is destroyed.
    /// </summary>
    public void CallAfter(float seconds, Action call, string? name = null) =>
        Routines.Start(this, name, Routines.Delay(Wait.Seconds(seconds), call), isDelayedCall: true);

    public void CallAfterRealTime(float seconds, Action call, string? name = null) =>
        Routines.Start(this, name, Routines.Delay(Wait.RealSeconds(seconds), call), isDelayedCall: true);

    /// <summary>Cancels the delayed calls of that name and says whether there was one.</summary>
    public bool CancelCall(string name) => Routines.Stop(this, name, delayedCalls: true);
}

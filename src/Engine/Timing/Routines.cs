namespace Torlinde.Engine.Timing;

/// <summary>Every running routine and delayed call, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<RunningRoutine> Running = [];

    static Routines() => RunStatics.OnLaunch(Running.Clear);

    public static void Start(Component owner, string? name, Routine routine, bool isDelayedCall)
    {
        var started = new RunningRoutine(owner, name, routine, isDelayedCall);
        Running.Add(started);
        started.Resume();
    }

    /// <summary>
    /// Stops an owner's routines or delayed calls of one name, or of any; says whether there was one.
    /// </summary>
    public static bool Stop(Component owner, string? name, bool delayedCalls)
    {
        var found = false;

        // By index: a routine's finally block may start another.
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (routine.Owner != owner || routine.IsDelayedCall != delayedCalls || routine.IsOver
                || (name is not null && routine.Name != name))
                continue;

            routine.Stop();
            found = true;
        }

        return found;
    }

    public static Routine Delay(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    public static void ResumeTimed() => ForEach(static routine => routine.ResumeIfTimeIsUp());

    public static void ResumeForFrame() => ForEach(static routine => routine.ResumeForFrame());

    public static void EndFrame()
    {
        ForEach(static routine => routine.ResumeForFrameEnd());
        for (var i = 0; i < Running.Count; i++)
            Running[i].Release();
        Running.RemoveAll(static routine => routine.IsOver);
    }

    private static void ForEach(Action<RunningRoutine> resume)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Suspension.Allows(Running[i].Owner.Object))
                resume(Running[i]);
        }
    }
}

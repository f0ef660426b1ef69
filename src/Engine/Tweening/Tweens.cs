namespace Torlinde.Engine.Tweening;

/// <summary>The running tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => RunStatics.OnLaunch(Running.Clear);

    /// <summary>
    /// Stops, without completing them, the tweens that were started on this very object or component.
    /// </summary>
    public static void StopTweens(this IScenePart target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        // A tween started by another's completion is advanced in the same frame, so chains lose no time. The bound
        // keeps a chain of tweens that take no time from holding up the frame for ever.
        const int LongestChain = 256;
        var bound = Running.Count + LongestChain;
        for (var i = 0; i < Math.Min(Running.Count, bound); i++)
        {
            var tween = Running[i];
            if (!tween.IsRunning || !Suspension.Allows(tween.Target.Object))
                continue;

            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Failure(exception);
            }

            Clock.Earliness = 0;
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}

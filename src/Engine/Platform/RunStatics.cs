namespace Torlinde.Engine.Platform;

/// <summary>The one place where static state is reset, so that every run in a process is a fresh launch.</summary>
public static class RunStatics
{
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Call from a static constructor, with the code that puts the class's statics back as they began.
    /// </summary>
    public static void OnLaunch(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        Array.ForEach(resets, reset => reset());
    }
}

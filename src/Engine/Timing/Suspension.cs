namespace Torlinde.Engine.Timing;

/// <summary>
/// Stops the game as a phone stops one that is in the background: its time, its sound, its steps and its input. Only
/// what is under <see cref="Stage.AboveGame"/> goes on.
/// </summary>
public static class Suspension
{
    private static Holds _holds = new();

    static Suspension() => RunStatics.OnLaunch(() => _holds = new Holds());

    public static bool IsSuspended => _holds.Any;

    /// <summary>Suspends the game until the result, and every other like it, is disposed.</summary>
    public static IDisposable Begin() => _holds.Take(Announce);

    internal static bool Allows(SceneObject? thing) => !IsSuspended || thing?.IsAboveGame == true;

    private static void Announce() => Lifecycle.Run(Steps.AppPause);
}

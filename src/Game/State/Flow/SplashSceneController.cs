namespace Torlinde.State;

/// <summary>A splash component that only waits for the service facade to start. Nothing depends on it.</summary>
public sealed class SplashSceneController : SingletonComponent<SplashSceneController>
{
    protected override void OnFirstFrame() => StartRoutine(nameof(WaitSetData), WaitSetData());

    private static Routine WaitSetData()
    {
        yield return Wait.Until(() => API.apiStarted);
    }
}

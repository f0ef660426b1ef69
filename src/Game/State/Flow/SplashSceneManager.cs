namespace Torlinde.State;

/// <summary>
/// Gives the services a moment to get ready, then takes the tracking-permission step. It loads no scene.
/// </summary>
public sealed class SplashSceneManager : SingletonComponent<SplashSceneManager>
{
    // Authored data that nothing reads.
    public float startTime;
    public bool isTimingStopped;

    /// <summary>The longest wait, in real seconds.</summary>
    public float maxTimeWaitLoadSceneStart = 1;

    private static bool IsAllReady =>
        GameData.allDataLoaded && API.apiStarted && RemoteConfigManager.IsRemoteGetDataCompleted;

    protected override void OnFirstFrame() => StartRoutine(LoadSceneStart());

    private Routine LoadSceneStart()
    {
        for (var waited = 0f; !IsAllReady && waited < maxTimeWaitLoadSceneStart; waited += Clock.RealDelta)
            yield return Wait.NextFrame;

        StartRoutine(ATT.CRRequestATTracking());
    }
}

namespace Torlinde.Services;

/// <summary>The hooks of a system's request for permission to track. This platform has no such request.</summary>
public static class ATT
{
    private static readonly bool _isOSready = false;

    /// <summary>The system has been asked whether it has the request.</summary>
    public static bool isChecked;

    static ATT() => RunStatics.OnLaunch(() => isChecked = false);

    public static bool IsOSReady()
    {
        isChecked = true;
        return _isOSready;
    }

    public static Routine CRRequestATTracking()
    {
        IsOSReady();
        yield break;
    }

    /// <summary>A hook: no attribution service here waits for the player's answer.</summary>
    public static void SecondAttributionWait(int seconds) { }
}

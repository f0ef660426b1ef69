/*
 * Runs one dependency check at a time and calls back those who asked for the services.
 * CheckAndTryInit answers at once if an earlier check succeeded; otherwise it queues the callback,
 * and the first one queued starts the check that Finish ends. A failed check leaves sInstance
 * null, so a later call checks again.
 */
namespace Varnex.CloudService;

/// <summary>Makes the cloud services available, once, for whoever needs them first.</summary>
public static class ServiceBootstrap
{
    private static ICloudService? sInstance;
    private static Action? EventOnInitSuccess;
    private static bool sIsInitializing;

    static ServiceBootstrap() =>
        RunStatics.OnLaunch(() => (sInstance, EventOnInitSuccess, sIsInitializing) = (null, null, false));

    public static bool HasInstance => sInstance is not null;

    /// <summary>Calls back once: now if the services are available, else when the check ends, well or badly.</summary>
    public static void CheckAndTryInit(Action callback)
    {
        if (HasInstance)
        {
            callback();
            return;
        }

        EventOnInitSuccess += callback;
        if (sIsInitializing)
            return;

        sIsInitializing = true;
        MainThread.Current.When(ServicePorts.Current.Cloud.CheckAndFixDependencies(), Finish);
    }

    private static void Finish(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available)
            sInstance = ServicePorts.Current.Cloud;
        else
            Log.Error($"The cloud services' dependencies can't be resolved: {status}");

        // The queue and the flag are reset before the callbacks run, so one that calls
        // CheckAndTryInit again isn't lost: after a success it is answered at once, after a
        // failure it starts a new check.
        var waiting = EventOnInitSuccess;
        (EventOnInitSuccess, sIsInitializing) = (null, false);
        foreach (var callback in Delegate.EnumerateInvocationList(waiting))
            Log.Guard(callback);
        if (HasInstance)
            Log.Info("The cloud services are available.");
    }
}

using System.Text.Json;

namespace Varnex.CloudService;

/// <summary>
/// Holds one live record for each remote key: the built-in default at first, and what the service gives once it has
/// been fetched and read, which happens once a run, on whichever thread the service answers.
/// </summary>
public sealed partial class RemoteConfigManager : SingletonComponent<RemoteConfigManager>
{
    /// <summary>
    /// The seconds of real time after which the game stops waiting for a service that doesn't answer.
    /// </summary>
    public const float FetchPatience = 7;

    /// <summary>Lets other services add their own keys and default texts.</summary>
    public static Action<Dictionary<string, object>>? OnSetDefault;

    // Each is written after the data it announces.
    private volatile bool _isFetched;
    private volatile bool _isRead;

    static RemoteConfigManager() => RunStatics.OnLaunch(() => OnSetDefault = null);

    /// <summary>Every key has been read: the live records are final for the run.</summary>
    public static bool IsRemoteGetDataCompleted => IsInstanceValid && Instance._isRead;

    public static Wait UntilRead => Wait.Until(() => IsRemoteGetDataCompleted);

    /// <summary>The fetch has ended, well or badly.</summary>
    public bool IsRemoteFetchCompleted => _isFetched;

    public void ApiDebug(string content) => ServiceLog.Tagged(content);

    public Task FetchDataAsync()
    {
        var service = ServicePorts.Current.RemoteConfig;
        return After(() => service.Fetch(TimeSpan.Zero), fetchTask => FetchComplete(service, fetchTask));
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        InitDefault();
        ServiceBootstrap.CheckAndTryInit(Init);
        StartRoutine(nameof(WaitFetchCompleted), WaitFetchCompleted());
    }

    /// <summary>Goes on, on the thread that ends it, after a call that may end badly or fail even to start.</summary>
    private static Task After(Func<Task> start, Action<Task> next)
    {
        async Task Run() => await start().ConfigureAwait(false);
        return Run().ContinueWith(
            ended => Log.Guard(ended, next), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private void Init() => FetchDataAsync();

    private void FetchComplete(IRemoteConfigService service, Task fetchTask)
    {
        try
        {
            ApiDebug(fetchTask.IsCanceled ? "Fetch canceled."
                : fetchTask.IsFaulted ? "Fetch encountered an error."
                : "Fetch completed successfully!");

            var (status, time) = service.LastFetch;
            if (status == FetchStatus.Success)
                service.Activate();
            ApiDebug(status switch
            {
                FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time:u}).",
                FetchStatus.Throttled => $"Fetch throttled until {time:u}",
                FetchStatus.Error => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            });
        }
        finally
        {
            _isFetched = true;
        }
    }

    private Routine WaitFetchCompleted()
    {
        var deadline = Clock.RealTime + FetchPatience;
        yield return Wait.Until(() => _isFetched || Clock.RealTime >= deadline);
        _isFetched = true;
        SetupDefaultConfig();
    }

    private void SetupDefaultConfig()
    {
        var service = ServicePorts.Current.RemoteConfig;
        var defaults = DefaultTexts();
        Log.Guard(defaults, map => OnSetDefault?.Invoke(map));
        After(() => service.SetDefaults(defaults), _ =>
        {
            try
            {
                GetRemoteData(service);
            }
            finally
            {
                _isRead = true;
            }
        });
    }

    /// <summary>
    /// Replaces a live record by the service's, unless that is missing, doesn't parse or can't be used.
    /// </summary>
    private void Read<T>(IRemoteConfigService service, string key, ref T live)
    {
        var text = APIExtention.CorrectString(service.GetText(key));
        ApiDebug($"{key}: {text}");
        if (text is null)
            return;

        try
        {
            var record = Json.Read<T>(text);
            live = record is ShopConfig { IsUsable: false }
                ? throw new JsonException("It needs all its lists, and prices of 0 or more for every id.")
                : record;
        }
        catch (JsonException exception)
        {
            ApiDebug($"{key} keeps its default. {exception.Message}");
        }
    }
}

namespace Varnex.SaveData;

/// <summary>
/// Writes files on another thread, one after another, for saves that fall in the middle of a song: there even a
/// millisecond of waiting for the disk may cost a frame.
/// </summary>
internal static class BackgroundSaves
{
    private static Task _last = Task.CompletedTask;

    public static void Start(Action write) => _last = _last.ContinueWith(_ => Log.Guard(write), TaskScheduler.Default);

    /// <summary>Waits for all that were started. Whatever else touches the save files does this first.</summary>
    public static void Finish() => _last.Wait();
}

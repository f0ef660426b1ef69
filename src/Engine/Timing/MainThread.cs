using System.Collections.Concurrent;

namespace Torlinde.Engine.Timing;

/// <summary>
/// Hands work from any thread to the game's, which does it at the start of its next unsuspended frame.
/// </summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _work = [];

    static MainThread() => RunStatics.OnLaunch(() => Current = new MainThread());

    /// <summary>Take this before leaving the game's thread: work posted to it never reaches a later run.</summary>
    public static MainThread Current { get; private set; } = new();

    public void Post(Action work) => _work.Enqueue(work);

    /// <summary>Calls back on the game's thread when a task has ended, whichever way.</summary>
    public void When<T>(T task, Action<T> ended) where T : Task => task.ContinueWith(
        _ => Post(() => ended(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    internal void RunPosted()
    {
        for (var left = _work.Count; left > 0 && _work.TryDequeue(out var work); left--)
            Log.Guard(work);
    }
}

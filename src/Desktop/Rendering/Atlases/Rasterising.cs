using System.Collections.Concurrent;

namespace Torlinde.Desktop.Rendering;

/// <summary>
/// A picture being rasterised for the atlas in the background. Whoever needs it before a thread has begun on it draws it
/// at once instead, so that it waits at most for that one picture.
/// </summary>
internal sealed class Rasterising<T> where T : class, IDisposable
{
    private const int Waiting = 0, Begun = 1, Dropped = 2;

    private readonly Func<T> _draw;
    private readonly ManualResetEventSlim _done = new();
    private int _state;
    private T? _result;

    private Rasterising(Func<T> draw) => _draw = draw;

    public bool IsDone => _done.IsSet;

    /// <summary>The picture, drawn here and now if it has not been begun; null if drawing it failed.</summary>
    public T? Result
    {
        get
        {
            Draw();
            _done.Wait();
            return _result;
        }
    }

    public static Rasterising<T> Start(Func<T> draw)
    {
        var job = new Rasterising<T>(draw);
        RasterThread.Queue(job.Draw);
        return job;
    }

    /// <summary>For a picture that will not be needed after all.</summary>
    public void Drop()
    {
        if (Interlocked.CompareExchange(ref _state, Dropped, Waiting) == Waiting)
            _done.Set();
        else if (IsDone)
            _result?.Dispose();
    }

    private void Draw()
    {
        if (Interlocked.CompareExchange(ref _state, Begun, Waiting) != Waiting)
            return;

        try
        {
            _result = _draw();
        }
        catch (Exception)
        {
            // The atlas draws it again when it is needed, and so fails in the open.
        }
        finally
        {
            _done.Set();
        }
    }
}

/// <summary>
/// A few threads that the atlases share, each drawing one picture at a time. They ask for a priority below the game's,
/// which some systems do not grant.
/// </summary>
internal static class RasterThread
{
    /// <summary>Enough to share out a screen's worth, and few enough to leave the sound and the game their cores.</summary>
    private const int MostThreads = 4, CoresSpared = 3;

    private static readonly BlockingCollection<Action> Jobs = [];

    static RasterThread()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - CoresSpared, 1, MostThreads); i++)
            new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void Queue(Action job) => Jobs.Add(job);

    private static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job();
    }
}

namespace Varnex;

/// <summary>Runs actions from any thread on the game's, in the order they came.</summary>
public sealed class Dispatcher : Component
{
    private readonly Queue<Action> m_wait = [];
    private int m_lock;
    private volatile bool m_run;

    static Dispatcher() => RunStatics.OnLaunch(() => Current = null);

    /// <summary>The one that was created last; any before it runs nothing more.</summary>
    public static Dispatcher? Current { get; private set; }

    public void BeginInvoke(Action action)
    {
        SpinWait.SpinUntil(TryLock);
        m_wait.Enqueue(action);
        m_run = true;
        Unlock();
    }

    protected override void OnCreated()
    {
        // Only the component is retired, since its object may carry others.
        Current?.Enabled = false;
        Current = this;
    }

    /// <summary>The game never waits for the lock: it tries again in the next frame.</summary>
    protected override void OnFrame()
    {
        if (!m_run || !TryLock())
            return;

        var due = m_wait.ToArray();
        m_wait.Clear();
        m_run = false;
        Unlock();
        Array.ForEach(due, Log.Guard);
    }

    private bool TryLock() => Interlocked.Exchange(ref m_lock, 1) == 0;

    private void Unlock() => Interlocked.Exchange(ref m_lock, 0);
}

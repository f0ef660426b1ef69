using System.Collections.Concurrent;

namespace Torlinde.Desktop.Recording;

/// <summary>A buffer with the place in a track at which its content belongs.</summary>
internal sealed class Crate(int size)
{
    public byte[] Bytes { get; } = GC.AllocateUninitializedArray<byte>(size);

    public int Length { get; set; }

    public long Position { get; set; }
}

/// <summary>
/// Carries data to a thread of its own in a fixed number of crates. However slow that thread is, nothing piles up:
/// the sender just finds no empty crate.
/// </summary>
internal sealed class Conveyor
{
    private readonly BlockingCollection<Crate> _empty = [], _full = [];

    /// <param name="unload">Runs on the other thread. Each crate is its own until it asks for the next.</param>
    public Conveyor(int crates, int crateSize, Action<IEnumerable<Crate>> unload)
    {
        for (var i = 0; i < crates; i++)
            _empty.Add(new Crate(crateSize));
        Unloaded = Task.Factory.StartNew(() => Run(unload), TaskCreationOptions.LongRunning);
    }

    /// <summary>Ends after <see cref="Close"/>, or sooner if unloading throws.</summary>
    public Task Unloaded { get; }

    /// <param name="waits">Whether to wait for a crate for as long as unloading goes on.</param>
    public Crate? TakeEmpty(bool waits) => _empty.TryTake(out var crate, waits ? Timeout.Infinite : 0) ? crate : null;

    public void Send(Crate crate) => _full.Add(crate);

    public void Close() => _full.CompleteAdding();

    private void Run(Action<IEnumerable<Crate>> unload)
    {
        try
        {
            unload(Arrivals());
        }
        finally
        {
            _empty.CompleteAdding();
        }
    }

    private IEnumerable<Crate> Arrivals()
    {
        foreach (var crate in _full.GetConsumingEnumerable())
        {
            yield return crate;
            _empty.Add(crate);
        }
    }
}

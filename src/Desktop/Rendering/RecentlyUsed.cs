namespace Torlinde.Desktop.Rendering;

/// <summary>Keeps what the driver holds for a mesh or a picture, and frees it after it has long gone undrawn.</summary>
internal sealed class RecentlyUsed<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> free)
    where TKey : class
{
    private const int FramesKept = 1200;

    private readonly Dictionary<TKey, (TValue Value, long LastUse)> _entries = new(256);
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void EndFrame() => FreeUsedBefore(++_frame - FramesKept);

    public void Clear() => FreeUsedBefore(long.MaxValue);

    private void FreeUsedBefore(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUse < frame && _entries.Remove(key))
                free(entry.Value);
        }
    }
}

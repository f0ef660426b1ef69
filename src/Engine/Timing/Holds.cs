namespace Torlinde.Engine.Timing;

/// <summary>A switch that stays on for as long as anybody holds it.</summary>
internal sealed class Holds
{
    private int _count;

    public bool Any => _count > 0;

    /// <param name="switched">Called if taking this hold, or letting it go, flips the switch.</param>
    public IDisposable Take(Action? switched = null)
    {
        if (_count++ == 0)
            switched?.Invoke();
        return new Hold(this, switched);
    }

    private sealed class Hold(Holds holds, Action? switched) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (_isReleased)
                return;

            _isReleased = true;
            if (--holds._count == 0)
                switched?.Invoke();
        }
    }
}

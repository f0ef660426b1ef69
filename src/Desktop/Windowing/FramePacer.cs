namespace Torlinde.Desktop.Windowing;

/// <summary>Sleeps away the time between frames that the screen doesn't.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const double MinimisedRate = 10, LeastRate = 10;

    // Some drivers promise to wait for the screen and don't. Aiming a little high never makes one that does miss it.
    private const double Headroom = 1.1;

    private double _due;

    public void WaitForNextFrame()
    {
        var rate = Display.IsMinimised ? MinimisedRate
            : window.PacedRate > 0 ? window.PacedRate * Headroom
            : Math.Max(Display.TargetFrameRate, LeastRate);
        var now = window.Clock.Now;
        _due = Math.Max(_due + 1 / rate, now);
        if (_due > now)
            Thread.Sleep(TimeSpan.FromSeconds(_due - now));
    }
}

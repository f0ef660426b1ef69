using System.Runtime.CompilerServices;

namespace Torlinde.Engine.Hosting;

/// <summary>A scripted player's hands: waits, clicks, drags and presses keys on any host, through real input.</summary>
public partial class Pilot(IHost host)
{
    private const double PressLength = 0.03;

    public double Now => host.Now;

    public void RunFrame()
    {
        // Simulated time would otherwise race past the thread that is preparing the scene.
        if (Stage.IsPreparing)
            Thread.Sleep(2);
        host.RunFrame();
    }

    public void Wait(double seconds)
    {
        var end = host.Now + seconds - 1e-9;
        while (host.Now < end)
            RunFrame();
    }

    /// <summary>
    /// Runs frames until something holds, and throws if it doesn't within the limit of the host's time.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = host.Now + limit;
        while (!condition())
        {
            if (host.Now > end)
                throw new TimeoutException($"Waited {limit} s in vain for {what}");
            RunFrame();
        }
    }

    /// <summary>Waits for what another thread does, giving it a real millisecond for every frame.</summary>
    public void WaitForThreads(Func<bool> condition, double limit = 600,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            limit, what);

    /// <summary>Sends something that has neither key nor place, such as minimising, and runs a frame.</summary>
    public void Do(InputKind kind) => Do(new InputEvent(kind, Now));

    public void Do(InputEvent input)
    {
        host.Send(input);
        RunFrame();
    }

    public void Resize(Vector2 size) => Do(new InputEvent(InputKind.Resized, Now) { Position = size });

    public void Press(Key key)
    {
        PressAt(Now, key);
        Wait(PressLength);
    }

    /// <summary>Arranges a key press for a moment of the host's time, and returns at once.</summary>
    public void PressAt(double time, Key key)
    {
        host.Send(new InputEvent(InputKind.KeyDown, time) { Key = key });
        host.Send(new InputEvent(InputKind.KeyUp, time + PressLength) { Key = key });
    }

    public void Click(Vector2 pixel)
    {
        ClickAt(Now, pixel);
        Wait(PressLength);
    }

    /// <summary>Arranges a click for a moment of the host's time, and returns at once.</summary>
    public void ClickAt(double time, Vector2 pixel)
    {
        host.Send(new InputEvent(InputKind.PointerDown, time) { Position = pixel });
        host.Send(new InputEvent(InputKind.PointerUp, time + PressLength) { Position = pixel });
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        const int MovesPerSecond = 120;
        var moves = (int)Math.Ceiling(seconds * MovesPerSecond);
        host.Send(new InputEvent(InputKind.PointerDown, Now) { Position = from });
        for (var i = 1; i <= moves; i++)
        {
            var position = Vector2.Lerp(from, to, (float)i / moves);
            host.Send(new InputEvent(InputKind.PointerMove, Now + seconds * i / moves) { Position = position });
        }

        host.Send(new InputEvent(InputKind.PointerUp, Now + seconds + 1e-9) { Position = to });
        Wait(seconds + PressLength);
    }

    public void TurnWheel(Vector2 pixel, float notches) =>
        Do(new InputEvent(InputKind.Wheel, Now) { Position = pixel, Notches = notches });
}

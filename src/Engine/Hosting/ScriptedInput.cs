namespace Torlinde.Engine.Hosting;

/// <summary>Input that a script has sent ahead of its time.</summary>
public sealed class ScriptedInput
{
    private readonly PriorityQueue<InputEvent, (double Time, long Sent)> _waiting = new();
    private long _sent;

    public void Add(InputEvent input) => _waiting.Enqueue(input, (input.Time, _sent++));

    /// <summary>Delivers, in order, all that has happened by <paramref name="hostTime"/>.</summary>
    public void DeliverUpTo(double hostTime, GameLoop game)
    {
        while (_waiting.TryPeek(out var input, out _) && input.Time <= hostTime)
            game.Deliver(_waiting.Dequeue());
    }
}

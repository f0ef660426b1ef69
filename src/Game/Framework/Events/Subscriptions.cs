namespace Varnex;

/// <summary>The listeners that one component has registered, kept so that it can remove them all at once.</summary>
internal sealed class Subscriptions
{
    private readonly List<(EventID Event, Listener Listener)> _registered = [];

    public void Add(EventID eventID, Action heard) => Add(eventID, (_, _) => heard());

    public void Add(EventID eventID, Listener listener)
    {
        EventDispatcher.RegisterListener(eventID, listener);
        _registered.Add((eventID, listener));
    }

    public void RemoveAll()
    {
        _registered.ForEach(entry => EventDispatcher.RemoveListener(entry.Event, entry.Listener));
        _registered.Clear();
    }
}

namespace Varnex;

/// <summary>Hears an event. <paramref name="param"/> is null for an event that carries nothing.</summary>
public delegate void Listener(Component sender, object[]? param);

/// <summary>The event bus: a post calls the event's listeners at once, in the order they were registered.</summary>
public static class EventDispatcher
{
    // An event's array is replaced, never changed, so a post walks the listeners it began with whatever they do.
    private static readonly Dictionary<EventID, Registration[]> _listenersDict = [];

    static EventDispatcher() => RunStatics.OnLaunch(ClearAllListener);

    public static void RegisterListener(EventID eventID, Listener callback) =>
        _listenersDict[eventID] = [.. _listenersDict.GetValueOrDefault(eventID, []), new Registration(callback)];

    /// <summary>
    /// A listener that throws is logged and removed; one that is removed before its turn is not called.
    /// </summary>
    public static void PostEvent(EventID eventID, Component sender, object[]? param = null)
    {
        foreach (var registration in _listenersDict.GetValueOrDefault(eventID, []))
        {
            try
            {
                if (!registration.IsRemoved)
                    registration.Callback(sender, param);
            }
            catch (Exception exception)
            {
                Log.Error($"Error when PostEvent : {eventID}, message : {exception.Message}");
                Log.Failure(exception);
                Remove(eventID, registration);
            }
        }
    }

    /// <summary>Removes the first copy of a listener.</summary>
    public static void RemoveListener(EventID eventID, Listener callback)
    {
        if (Array.Find(ListenersOrWarn(eventID), registration => registration.Callback == callback) is { } first)
            Remove(eventID, first);
    }

    /// <summary>Removes every listener of an event, whoever registered it.</summary>
    public static void RemoveListener(EventID eventID)
    {
        foreach (var registration in ListenersOrWarn(eventID))
            Remove(eventID, registration);
    }

    /// <summary>Drops the listeners that are empty or belong to something destroyed.</summary>
    public static void RemoveRedundancies() =>
        RemoveEverywhere(callback => callback is null or { Target: Component { IsDestroyed: true } });

    public static void ClearAllListener() => RemoveEverywhere(_ => true);

    private static Registration[] ListenersOrWarn(EventID eventID)
    {
        if (_listenersDict.TryGetValue(eventID, out var listeners))
            return listeners;

        Log.Warning($"RemoveListener, event : {eventID}, no listener found");
        return [];
    }

    private static void RemoveEverywhere(Func<Listener?, bool> isUnwanted)
    {
        foreach (var (eventID, listeners) in _listenersDict.ToArray())
        {
            foreach (var registration in listeners.Where(registration => isUnwanted(registration.Callback)))
                Remove(eventID, registration);
        }
    }

    private static void Remove(EventID eventID, Registration removed)
    {
        removed.IsRemoved = true;
        var kept = Array.FindAll(_listenersDict.GetValueOrDefault(eventID, []), listener => !listener.IsRemoved);
        if (kept.Length > 0)
            _listenersDict[eventID] = kept;
        else
            _listenersDict.Remove(eventID);
    }

    private sealed class Registration(Listener callback)
    {
        public Listener Callback => callback;

        public bool IsRemoved { get; set; }
    }
}

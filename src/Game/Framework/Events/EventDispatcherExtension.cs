namespace Varnex;

/// <summary>
/// The event bus as operations on the calling component, which removes its own listeners in due course.
/// </summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component sender, EventID eventID, Listener callback) =>
        EventDispatcher.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component sender, EventID eventID, Listener callback) =>
        EventDispatcher.RemoveListener(eventID, callback);

    public static void RemoveListener(this Component sender, EventID eventID) =>
        EventDispatcher.RemoveListener(eventID);

    public static void PostEvent(this Component sender, EventID eventID, params object[]? param) =>
        EventDispatcher.PostEvent(eventID, sender, param);

    public static void PostEvent(this Component sender, EventID eventID) => EventDispatcher.PostEvent(eventID, sender);
}

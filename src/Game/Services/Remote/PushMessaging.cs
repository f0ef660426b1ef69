namespace Varnex.CloudService;

/// <summary>A hook that does nothing: push tokens and messages reach the game through <see cref="API"/>.</summary>
public sealed class PushMessaging : Component;

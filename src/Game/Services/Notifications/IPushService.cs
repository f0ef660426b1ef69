namespace Torlinde.Services;

/// <summary>The address under which this install receives push messages.</summary>
public sealed record PushToken(string Token);

/// <summary>A message pushed to this install.</summary>
public sealed record PushMessage(string Text);

/// <summary>The port of the push-messaging service.</summary>
public interface IPushService
{
    void Listen(Action<PushToken> tokenReceived, Action<PushMessage> messageReceived);
}

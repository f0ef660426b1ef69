namespace Torlinde.Game.Tests.Services;

/// <summary>A web that opens no connection, and remembers what it was asked for.</summary>
/// <param name="answer">Null leaves the request unanswered for ever.</param>
internal sealed class FakeWeb(Func<WebAddress, WebReply?> answer) : IWeb
{
    public List<WebAddress> Asked { get; } = [];

    public Task<WebReply> Get(WebAddress address, TimeSpan timeLimit, int maxBytes)
    {
        Asked.Add(address);
        return answer(address) is { } reply ? Task.FromResult(reply) : new TaskCompletionSource<WebReply>().Task;
    }
}

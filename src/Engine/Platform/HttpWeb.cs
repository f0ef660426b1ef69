namespace Torlinde.Engine.Platform;

/// <summary>Downloads over the real network.</summary>
public sealed class HttpWeb : IWeb
{
    public Task<WebReply> Get(WebAddress address, TimeSpan timeLimit, int maxBytes) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = maxBytes };
            using var response = await client.GetAsync(address.Uri);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebReply(status, await response.Content.ReadAsByteArrayAsync(), null)
                : new WebReply(status, [], $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            // A server can bring about many kinds, down to a bad address in a redirect.
            return new WebReply(0, [], exception.Message);
        }
    });
}

namespace Torlinde.Engine.Platform;

/// <summary>The answer to a download.</summary>
/// <param name="Status">The HTTP status; 0 if the server gave none.</param>
/// <param name="Error">What went wrong; null for a whole answer with a status of success.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error);

/// <summary>Downloads, each within a time and a size.</summary>
public interface IWeb
{
    /// <summary>Never throws: a failure is a reply with an error.</summary>
    Task<WebReply> Get(WebAddress address, TimeSpan timeLimit, int maxBytes);
}

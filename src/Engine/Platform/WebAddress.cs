namespace Torlinde.Engine.Platform;

/// <summary>
/// An http or https address. Nothing else can be downloaded or opened, whatever outside data asks for.
/// </summary>
public sealed record WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    /// <summary>Null for any other text.</summary>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri) : null;

    public override string ToString() => Uri.AbsoluteUri;
}

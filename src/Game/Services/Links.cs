namespace Torlinde.Services;

/// <summary>
/// Opens and downloads addresses that may have come from outside: only http and https, and within limits.
/// </summary>
public static class Links
{
    public const int MaxDownloadBytes = 4 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>Shows the address in the player's browser, and says whether it was one that may be opened.</summary>
    public static bool Open(string? link)
    {
        if (WebAddress.Parse(link) is not { } address)
        {
            Log.Warning($"Only http and https addresses are opened, not \"{link}\".");
            return false;
        }

        Machine.Device.Open(address);
        return true;
    }

    /// <summary>Ends silently on any error.</summary>
    public static Routine DownloadText(string? link, Action<string> arrived) =>
        Download(link, Json.TextOf, arrived);

    /// <summary>Ends silently on any error, such as an image that doesn't decode. The image is made opaque.</summary>
    public static Routine DownloadImage(string? link, Action<Sprite> arrived)
    {
        var device = Machine.Device;
        return Download(link, bytes => Opaque(device.DecodeImage($"{link}", bytes)), arrived);
    }

    /// <param name="decode">Runs off the main thread.</param>
    private static Routine Download<T>(string? link, Func<byte[], T?> decode, Action<T> arrived) where T : class
    {
        if (WebAddress.Parse(link) is not { } address)
            yield break;

        var download = Machine.Web.Get(address, TimeLimit, MaxDownloadBytes).ContinueWith(
            reply => reply.Result.Error is null ? decode(reply.Result.Body) : null, TaskScheduler.Default);
        yield return Wait.Until(() => download.IsCompleted);
        if (download is { IsCompletedSuccessfully: true, Result: { } result })
            arrived(result);
    }

    private static Sprite? Opaque(Sprite? image)
    {
        const int BytesPerPixel = 4;
        var pixels = image?.Pixels ?? [];
        for (var alpha = BytesPerPixel - 1; alpha < pixels.Length; alpha += BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return image;
    }
}

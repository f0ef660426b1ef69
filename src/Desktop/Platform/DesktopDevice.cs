using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Torlinde.Desktop.Platform;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice
{
    // A small file can claim to be an enormous picture.
    private const int LongestImageSide = 4096;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public string SystemText => RuntimeInformation.OSDescription;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>SDL hands the address to the system as one argument; no shell reads it.</summary>
    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.ToString()))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    /// <summary>A desk doesn't vibrate.</summary>
    public void Vibrate(int milliseconds)
    {
    }

    public Sprite? DecodeImage(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestImageSide)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(info, out var pixels) == SKCodecResult.Success
            ? Sprite.FromPixels(name, info.Width, info.Height, pixels)
            : null;
    }
}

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

    private const int NetworkCheckMilliseconds = 500;

    private long _nextNetworkCheck;
    private volatile bool _isNetworkReachable = true;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public string SystemText => RuntimeInformation.OSDescription;

    /// <summary>This is asked every frame and the system is slow to answer, so an answer serves for a while.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            if (Environment.TickCount64 >= _nextNetworkCheck)
            {
                _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
                Task.Run(() => _isNetworkReachable = NetworkInterface.GetIsNetworkAvailable());
            }

            return _isNetworkReachable;
        }
    }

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

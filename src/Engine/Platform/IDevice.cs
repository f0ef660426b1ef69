namespace Torlinde.Engine.Platform;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>The system's name and version.</summary>
    string SystemText { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Shows an address in the player's browser.</summary>
    void Open(WebAddress address);

    void Vibrate(int milliseconds);

    /// <summary>Decodes an image file's bytes; null if they are no image. Any thread may call it.</summary>
    Sprite? DecodeImage(string name, byte[] encoded);
}

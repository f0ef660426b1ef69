namespace Torlinde.Engine.Platform;

/// <summary>
/// The small files that hold the player's data. What fails, throws what <see cref="FileTrouble"/> knows.
/// </summary>
public interface IFiles
{
    bool Exists(string path);

    /// <summary>The whole file; an <see cref="InvalidDataException"/> if it is too large to be one of ours.</summary>
    byte[] Read(string path);

    /// <summary>
    /// Writes a file whole or not at all: cut off at any moment, it holds its old content or its new.
    /// </summary>
    /// <param name="flushToDisk">Also waits until it would survive a power cut, which takes milliseconds.</param>
    void Replace(string path, ReadOnlySpan<byte> content, bool flushToDisk = false);

    void Delete(string path);

    /// <summary>The paths at the top of a folder that match a pattern; none if there is no such folder.</summary>
    string[] List(string folder, string pattern);
}

/// <summary>Tells the failures of a file system from mistakes of ours.</summary>
public static class FileTrouble
{
    public static bool IsFileTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;
}

/*
 * Gives IFiles whole-file access to the disk, with a size limit on reading and replacement by way
 * of a temporary neighbour.
 */
namespace Torlinde.Engine.Platform;

/// <summary>Files on the real disk.</summary>
public sealed class DiskFiles : IFiles
{
    public const int MaxBytes = 4 << 20;

    public bool Exists(string path) => Path.Exists(path);

    /// <summary>
    /// A missing file skips the size check and makes ReadAllBytes throw.
    /// </summary>
    public byte[] Read(string path) => new FileInfo(path) is { Exists: true, Length: > MaxBytes }
        ? throw new InvalidDataException($"The file is larger than {MaxBytes} bytes.")
        : File.ReadAllBytes(path);

    public void Replace(string path, ReadOnlySpan<byte> content, bool flushToDisk = false)
    {
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            if (flushToDisk)
                RandomAccess.FlushToDisk(file);
        }

        // Moved only once fully written and closed, so a failed write leaves the old file at the
        // path untouched.
        File.Move(temporary, path, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public string[] List(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];
}

namespace Torlinde.Recording;

/// <summary>Writes clips as 16-bit PCM files. A path is given without <see cref="Extension"/>.</summary>
public interface IWavWriter
{
    const string Extension = ".wav";

    bool Exists(string path);

    /// <summary>A sentence for the player on why the file could not be written now; null if it could.</summary>
    string? FindObstacle(string path);

    /// <summary>Writes the whole file or none of it, making its folder if need be.</summary>
    Task<SaveResult> Save(string path, AudioClip clip);
}

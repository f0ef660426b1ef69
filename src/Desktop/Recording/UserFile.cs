namespace Torlinde.Desktop.Recording;

/// <summary>Puts files into the user's folders, whole or not at all.</summary>
internal static class UserFile
{
    /// <summary>A sentence on why nothing can be written to a folder; null if it can. Makes it if need be.</summary>
    public static string? FindObstacle(string folder)
    {
        try
        {
            File.Delete(NewTemporary(folder));
            return null;
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            return Explain(exception, folder);
        }
    }

    /// <param name="write">Writes the content to the temporary path that it is given.</param>
    /// <param name="keepsExisting">If the name is taken, the new file gets a number.</param>
    public static SaveResult Save(string path, Action<string> write, bool keepsExisting)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        string? temporary = null;
        try
        {
            write(temporary = NewTemporary(folder));
            if (keepsExisting)
                return SaveResult.Saved(MoveToFreeName(temporary, path));

            File.Move(temporary, path, overwrite: true);
            return SaveResult.Saved(path);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            return SaveResult.Failed(Explain(exception, folder));
        }
        finally
        {
            Discard(temporary);
        }
    }

    /// <summary>Logs the system's own words, and returns a sentence for the player.</summary>
    public static string Explain(Exception trouble, string folder)
    {
        Log.Error($"Writing to {folder} failed: {trouble.Message}");
        return $"The folder {folder} is full or can't be written to.";
    }

    public static void Discard(string? path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Warning($"{path} is left over: {exception.Message}");
        }
    }

    private static string NewTemporary(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $".torlinde-{Guid.NewGuid():N}.part");
        File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        return path;
    }

    private static string MoveToFreeName(string source, string wanted)
    {
        var (stem, extension) = (Path.ChangeExtension(wanted, null), Path.GetExtension(wanted));
        for (var number = 1; ; number++)
        {
            var path = number == 1 ? wanted : FormattableString.Invariant($"{stem} ({number}){extension}");
            try
            {
                File.Move(source, path, overwrite: false);
                return path;
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Trying, and not asking first, leaves no moment in which another save could take the name.
            }
        }
    }
}

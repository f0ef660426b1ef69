namespace Torlinde.Workshop.Authoring;

/// <summary>Rewrites the blocks of a source file that lie between "// &lt;name&gt;" and "// &lt;/name&gt;".</summary>
public static class FileChanger
{
    public static int CountLinesInFile(string path) => File.ReadLines(path).Count();

    /// <summary>
    /// Replaces each block by its lines, indented like its marker, and says whether that changed the file.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// A marker is missing or repeated; the file is then left as it was.
    /// </exception>
    public static bool WriteFile(string path, IReadOnlyDictionary<string, IEnumerable<string>> blocks)
    {
        var before = File.ReadAllText(path);
        var lineEnd = before.Contains("\r\n") ? "\r\n" : "\n";
        var lines = before.Split(lineEnd).ToList();
        foreach (var (name, block) in blocks)
        {
            var (start, end) = (OnlyLine(lines, $"// <{name}>"), OnlyLine(lines, $"// </{name}>"));
            if (end < start)
                throw new InvalidDataException($"The markers of the block \"{name}\" are the wrong way round.");

            var indent = lines[start][..lines[start].IndexOf('/')];
            lines.RemoveRange(start + 1, end - start - 1);
            lines.InsertRange(start + 1, block.Select(line => line.Length > 0 ? indent + line : line));
        }

        var after = string.Join(lineEnd, lines);
        if (after == before)
            return false;

        var draft = path + ".new";
        File.WriteAllText(draft, after);
        File.Move(draft, path, overwrite: true);
        return true;
    }

    private static int OnlyLine(List<string> lines, string marker)
    {
        var first = lines.FindIndex(line => line.Trim() == marker);
        return first >= 0 && first == lines.FindLastIndex(line => line.Trim() == marker)
            ? first
            : throw new InvalidDataException($"The marker \"{marker}\" must be there exactly once.");
    }
}

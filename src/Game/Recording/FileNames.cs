namespace Torlinde.Recording;

/// <summary>Names the files that the player is given.</summary>
public static class FileNames
{
    private const string Reserved = """/\:*?"<>|""";

    /// <summary>A title as a name that every system accepts, that isn't hidden, and that can't leave its folder.</summary>
    public static string From(string title)
    {
        var name = string.Concat(title.Select(letter => char.IsControl(letter) || Reserved.Contains(letter) ? '_' : letter));
        return name.Trim('.', ' ') is { Length: > 0 } trimmed ? trimmed : "Untitled";
    }
}

namespace Torlinde.Recording;

/// <summary>Names the files that the player is given.</summary>
public static class FileNames
{
    private const string Reserved = """/\:*?"<>|""";

    /// <summary>A title as a name that every system accepts, that isn't hidden and can't leave its folder.</summary>
    public static string From(string title)
    {
        var name = string.Concat(title.Select(letter => IsAllowed(letter) ? letter : '_'));
        return name.Trim('.', ' ') is { Length: > 0 } trimmed ? trimmed : "Untitled";
    }

    private static bool IsAllowed(char letter) => !char.IsControl(letter) && !Reserved.Contains(letter);
}

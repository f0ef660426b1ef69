using System.Diagnostics.CodeAnalysis;

namespace Torlinde.Recording;

/// <summary>How the saving of a file for the player ended.</summary>
public sealed record SaveResult
{
    private SaveResult(string? path, string? trouble) => (Path, Trouble) = (path, trouble);

    public string? Path { get; }

    /// <summary>A sentence for the player.</summary>
    public string? Trouble { get; }

    [MemberNotNullWhen(true, nameof(Path))]
    [MemberNotNullWhen(false, nameof(Trouble))]
    public bool Succeeded => Path is not null;

    public static SaveResult Saved(string path) => new(path, null);

    public static SaveResult Failed(string trouble) => new(null, trouble);
}

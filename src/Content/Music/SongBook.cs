using System.Collections.Concurrent;
using System.Globalization;

namespace Torlinde.Content.Music;

/// <summary>Every piece of music and every sound effect of the game, made from the scores in Music/Scores.</summary>
public static class SongBook
{
    public const int Count = 31;

    private const string Folder = "Music/";
    private const string SongClipPrefix = "Level";

    private static readonly ConcurrentDictionary<string, Song> _pieces = new();

    private static readonly Lazy<Patterns> _patterns =
        new(() => Patterns.Read(Statement.Split("patterns.score", Text("patterns.score"))));

    /// <summary>The accompaniment figures and drum grooves that every score may use.</summary>
    internal static Patterns Patterns => _patterns.Value;

    /// <summary>The song whose score's file name starts with this number.</summary>
    public static Song Get(int number) =>
        Piece(number.ToString("00", CultureInfo.InvariantCulture) + "-")
        ?? throw new ArgumentOutOfRangeException(nameof(number), $"There is no song {number}.");

    /// <summary>The clip of a music or sound key: "Level0" to "Level30", "BGUI", "ButtonClick" and so on.</summary>
    public static AudioClip Clip(string name)
    {
        if (name.StartsWith(SongClipPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(SongClipPrefix.Length), CultureInfo.InvariantCulture, out var number))
        {
            return Get(number).Clip;
        }

        return Piece(name + ".")?.Clip ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
    }

    private static Song? Piece(string fileStart)
    {
        if (_pieces.TryGetValue(fileStart, out var known))
            return known;

        var file = Array.Find(
            typeof(SongBook).Assembly.GetManifestResourceNames(),
            resource => resource.StartsWith(Folder + fileStart, StringComparison.Ordinal))?[Folder.Length..];
        return file is null ? null : _pieces.GetOrAdd(fileStart, new Song(file, () => Text(file)));
    }

    private static string Text(string file)
    {
        using var reader = new StreamReader(
            typeof(SongBook).Assembly.GetManifestResourceStream(Folder + file)
                ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }
}

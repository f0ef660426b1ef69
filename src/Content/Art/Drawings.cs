using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torlinde.Content.Art;

/// <summary>Makes sprites of the SVG files in this folder, and of drawings composed in code, each once.</summary>
public static partial class Drawings
{
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    /// <summary>The file at a path such as "Icons/play", without its extension.</summary>
    public static Sprite File(string path, Vector2 border = default) => Composed(path, () => Text(path), border);

    /// <summary>The sprite of that name, drawn by <paramref name="svg"/> the first time it is asked for.</summary>
    public static Sprite Composed(string name, Func<string> svg, Vector2 border = default) =>
        Made.GetOrAdd(name, _ =>
        {
            var text = svg();
            return Sprite.FromSvg(name, SizeOf(name, text), text, border);
        });

    /// <summary>The SVG text of a file, for drawings that build on it.</summary>
    public static string Text(string path)
    {
        using var stream = typeof(Drawings).Assembly.GetManifestResourceStream($"Art/{path}.svg")
            ?? throw new FileNotFoundException($"There is no drawing Art/{path}.svg.");
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// The file <paramref name="path"/> in a frame from Art/Frames, which has the comment "artwork" where it goes.
    /// Whatever the frame paints in "currentColor" takes <paramref name="tint"/>.
    /// </summary>
    public static Sprite Framed(string path, string frame, Rgba tint = default) => Composed(
        $"{path} ({frame} {tint.ToHex()})",
        () => Text($"Frames/{frame}")
            .Replace("currentColor", $"#{tint.ToHex()}")
            .Replace("<!-- artwork -->", Shapes(path)));

    /// <summary>A file with <paramref name="tint"/> for whatever it paints in "currentColor".</summary>
    public static Sprite Colored(string path, Rgba tint) =>
        Composed($"{path} ({tint.ToHex()})", () => Text(path).Replace("currentColor", $"#{tint.ToHex()}"));

    private static string Shapes(string path)
    {
        var text = Text(path);
        return text[(text.IndexOf('>') + 1)..text.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }

    private static Vector2 SizeOf(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new FormatException($"The drawing {name} needs a viewBox that starts at 0 0.");

        return new Vector2(
            float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("viewBox=\"0 0 ([0-9.]+) ([0-9.]+)\"")]
    private static partial Regex ViewBox();
}

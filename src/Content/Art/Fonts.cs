namespace Torlinde.Content.Art;

/// <summary>The game's three weights of Roboto. Drawings may use them too, as the font family "Roboto".</summary>
public static class Fonts
{
    /// <summary>For titles and numbers.</summary>
    public static Font BlackItalic { get; } = Load("Roboto-BlackItalic");

    public static Font Bold { get; } = Load("Roboto-Bold");

    public static Font Medium { get; } = Load("Roboto-Medium");

    private static Font Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf")
            ?? throw new FileNotFoundException($"The font {name} is not embedded.");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new Font(name, data);
    }
}

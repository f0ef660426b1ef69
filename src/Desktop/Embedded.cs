namespace Torlinde.Desktop;

/// <summary>Reads the text files built into the executable.</summary>
internal static class Embedded
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{name} is not embedded."));
        return reader.ReadToEnd();
    }
}

namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>The sprites of the combo effect by name: the labels, and each glyph in each colour.</summary>
public sealed class ComboTextResources
{
    public Dict<string, Sprite> _dict = new();

    /// <summary>A glyph's name is its character and its colour; the rainbow glyphs go under blue.</summary>
    public static string GlyphName(string character, Color color) =>
        character + Enum.GetName(color == Color.Rainbow ? Color.Blue : color);

    public static string LabelName(int combo) => FormattableString.Invariant($"cbo{combo}");

    public Sprite GetSprite(string key) => _dict[key];

    public void Add(string key, Sprite asset) => _dict[key] = asset;

    /// <summary>A hook for authoring tools, which does nothing.</summary>
    public void LoadText()
    {
    }
}

/*
 * Finds the sprite for one character of the combo text: a glyph name is built from the character
 * and its colour, then looked up in the combo resources.
 */
namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>Holds the combo effect's sprites for the scene.</summary>
public sealed class TextComboManager : SingletonComponent<TextComboManager>
{
    public required ComboTextResources _resources;

    public ComboTextResources Resources => _resources;

    public Sprite Glyph(string character, Color color) =>
        _resources.GetSprite(ComboTextResources.GlyphName(character, color));
}

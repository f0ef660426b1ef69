namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>One pooled glyph of the combo number.</summary>
public sealed class TextCombo : BasePooling
{
    public required Picture _img;

    public void SetText(string character, Color color) =>
        _img.Sprite = TextComboManager.Instance.Glyph(character, color);
}

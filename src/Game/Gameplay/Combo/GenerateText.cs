namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>Writes a number with pooled glyphs, which its object lays out.</summary>
public sealed class GenerateText : Component
{
    private readonly List<TextCombo> _listText = [];
    private string _text = "";
    private Color _color;

    /// <summary>The colour of the next text that is set.</summary>
    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public string Text
    {
        get => _text;
        set
        {
            foreach (var glyph in _listText)
                glyph.Disable();
            _listText.Clear();

            foreach (var character in value)
            {
                if (PoolingManager.Instance.GetObject(eTemplatePool.TextCombo, Object) is not TextCombo glyph)
                    continue;

                glyph.SetText(character.ToString(), _color);
                _listText.Add(glyph);
            }

            _text = value;
        }
    }
}

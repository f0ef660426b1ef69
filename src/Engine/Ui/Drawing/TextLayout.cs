namespace Torlinde.Engine.Ui;

/// <summary>A letter with its place, in ems from the start of its line, and what the tags around it ask for.</summary>
internal readonly record struct PlacedLetter(
    ushort Glyph, float X, float Advance, int Line, bool IsBlank, Rgba? Color, bool IsUnderlined);

/// <summary>Breaks tagged text into lines of placed letters. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    private const string ColorTag = "<color=";

    private readonly List<PlacedLetter> _letters = [];
    private readonly List<float> _lineWidths = [];
    private Rgba? _color;
    private bool _isUnderlined;

    public int Count => _letters.Count;

    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public float Height { get; private set; }

    public PlacedLetter this[int index] => _letters[index];

    public float WidthOf(int line) => _lineWidths[line];

    public void Set(string text, Font font, float maxWidth)
    {
        _letters.Clear();
        (_color, _isUnderlined) = (null, false);
        var (line, x, lineStart, wordStart) = (0, 0f, 0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ReadTag(text.AsSpan(i)) is > 0 and var tagLength)
            {
                i += tagLength - 1;
                continue;
            }

            if (text[i] == '\n')
            {
                (line, x, lineStart, wordStart) = (line + 1, 0, Count, Count);
                continue;
            }

            var (glyph, isBlank) = (font.GlyphOf(text[i]), char.IsWhiteSpace(text[i]));
            x += Count > lineStart ? font.Kerning(_letters[^1].Glyph, glyph) : 0;
            _letters.Add(new PlacedLetter(glyph, x, font.Advance(glyph), line, isBlank, _color, _isUnderlined));
            x += font.Advance(glyph);
            if (isBlank)
            {
                wordStart = Count;
            }
            else if (x > maxWidth && Count - lineStart > 1)
            {
                // A word that is a whole line long is broken where it has to be.
                lineStart = wordStart = wordStart > lineStart ? wordStart : Count - 1;
                x -= MoveToNextLine(lineStart);
                line++;
            }
        }

        Measure(line + 1, font);
    }

    /// <summary>Moves the letters from one on down a line, and returns how far left they went.</summary>
    private float MoveToNextLine(int first)
    {
        var shift = _letters[first].X;
        for (var i = first; i < Count; i++)
            _letters[i] = _letters[i] with { X = _letters[i].X - shift, Line = _letters[i].Line + 1 };
        return shift;
    }

    private void Measure(int lines, Font font)
    {
        _lineWidths.Clear();
        for (var i = 0; i < lines; i++)
            _lineWidths.Add(0);

        (Width, Height) = (0, font.CapHeight + (lines - 1) * LineHeight);
        foreach (var letter in _letters)
        {
            if (letter.IsBlank)
                continue;

            _lineWidths[letter.Line] = letter.X + letter.Advance;
            Width = Math.Max(Width, _lineWidths[letter.Line]);
        }
    }

    /// <summary>Acts on the tag that the text starts with and returns its length; 0 if it is no tag of ours.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<u>" or "</u>")
            _isUnderlined = tag is "<u>";
        else if (tag is "</color>")
            _color = null;
        else if (tag.StartsWith(ColorTag) && Rgba.TryParse(tag[ColorTag.Length..^1], out var color))
            _color = color;
        else
            return 0;
        return tag.Length;
    }
}

using System.Globalization;

namespace Torlinde.Engine.Ui;

/// <summary>What a label does when its text is wider than its box.</summary>
public enum TextFit
{
    /// <summary>The letters get smaller.</summary>
    Shrink,

    /// <summary>Lines break between words; if they then are too high for the box, the letters get smaller.</summary>
    Wrap,

    /// <summary>The box is always made as wide as the text.</summary>
    Hug,
}

/// <summary>Text, with the tags &lt;color=#RRGGBBAA&gt; and &lt;u&gt;. Its gradient runs down each line.</summary>
public sealed class Label(Font font, float size) : Visual
{
    private const float GlowBlur = 0.16f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.4f;

    private readonly TextLayout _layout = new();
    private Vector2? _laidOutFor;
    private float _shownSize;

    /// <summary>Another text, laid out in its place while what it may show is drawn ahead.</summary>
    private string? _otherText;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayOutAgain();
        }
    } = "";

    public Font Font => font;

    /// <summary>The em, in canvas units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            LayOutAgain();
        }
    } = size;

    public TextFit Fit
    {
        get;
        set
        {
            field = value;
            LayOutAgain();
        }
    }

    /// <summary>Where in the box the text lies.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Authored: other texts that it may be given, whose letters are drawn ahead when its screen is made ready.</summary>
    public IReadOnlyList<string>? MayRead { get; set; }

    /// <summary>The colour of a soft light behind the letters.</summary>
    public Rgba? Glow { get; set; }

    private bool IsAttached { get; set; }

    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);

    public override void Draw(UiPainter painter)
    {
        var em = LayOut();
        if (Glow is { } glow)
            DrawLetters(painter, em, glow);
        DrawLetters(painter, em, null);
    }

    internal override void DrawWhatItMayShow(UiPainter painter)
    {
        foreach (var other in MayRead ?? [])
        {
            (_otherText, _laidOutFor) = (other, null);
            Draw(painter);
        }

        (_otherText, _laidOutFor) = (null, null);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        IsAttached = true;
        HugIfAsked();
    }

    private void LayOutAgain()
    {
        _laidOutFor = null;
        if (IsAttached)
            HugIfAsked();
    }

    private void HugIfAsked()
    {
        if (Fit != TextFit.Hug)
            return;

        _layout.Set(Text, font, float.PositiveInfinity);
        Box.Width = _layout.Width * Size;
    }

    private float LayOut()
    {
        var room = Box.Size;
        if (_laidOutFor == room)
            return _shownSize;

        _laidOutFor = room;
        for (_shownSize = Size; ; _shownSize *= ShrinkStep)
        {
            _layout.Set(_otherText ?? Text, font, Fit == TextFit.Wrap ? room.X / _shownSize : float.PositiveInfinity);
            var fits = Fit switch
            {
                TextFit.Shrink => _layout.Width * _shownSize <= room.X,
                TextFit.Wrap => _layout.Height * _shownSize <= room.Y,
                _ => true,
            };
            if (fits || _shownSize <= Size * SmallestShrink)
                return _shownSize;
        }
    }

    private void DrawLetters(UiPainter painter, float em, Rgba? glow)
    {
        var anchor = Box.Rect.At(Alignment);
        var firstBaseline = anchor.Y + (_layout.Height * (1 - Alignment.Y) - font.CapHeight) * em;
        var (foot, head) = (ColorAt(Anchor.Bottom), ColorAt(Anchor.Top with { Y = 1 / font.CapHeight }));
        for (var i = 0; i < _layout.Count; i++)
        {
            var letter = _layout[i];
            var pen = new Vector2(
                anchor.X + (letter.X - _layout.WidthOf(letter.Line) * Alignment.X) * em,
                firstBaseline - letter.Line * TextLayout.LineHeight * em);
            var (bottom, top) = letter.Color is { } own ? (own.WithAlpha(own.A * Color.A), own) : (foot, head);
            if (glow is { } light)
                bottom = top = light.WithAlpha(light.A * bottom.A);

            if (letter.IsUnderlined && glow is null)
                painter.Fill(new Rect(pen.X, pen.Y - 0.17f * em, letter.Advance * em, 0.06f * em), bottom);
            if (!letter.IsBlank && bottom.A > 0)
                painter.Letter(
                    font, letter.Glyph, pen, em, glow is null ? 0 : GlowBlur, bottom, top.WithAlpha(bottom.A));
        }
    }
}

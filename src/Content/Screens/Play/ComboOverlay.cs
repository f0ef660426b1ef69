using System.Globalization;
using Torlinde.Scripts.GamePlay.ComboFxScripts;

namespace Torlinde.Content.Screens.Play;

/// <summary>
/// The combo's praise and count. It keeps to the upper right, which the ball has already left behind.
/// </summary>
internal static class ComboOverlay
{
    private const float PraiseSize = 62, GlyphSize = 132;

    /// <summary>
    /// The lettering is drawn at the size of the highest combo and shrunk, so that it is never blurred.
    /// </summary>
    private const float Shrink = 1 / 1.5f;

    private static readonly string[] Praise = ["NICE", "COOL", "GREAT", "SUPER", "AMAZING", "BLAZING", "STELLAR"];

    private static readonly Dictionary<Color, Rgba[]> Paints = new()
    {
        [Color.White] = [Rgba.White, Rgba.Hex(0xBFEFFF), Rgba.Hex(0x7FE3FF)],
        [Color.Yellow] = [Rgba.Hex(0xFFF6B0), Palette.Gold, Rgba.Hex(0xFFB02E)],
        [Color.Pink] = [Rgba.Hex(0xFFB3DA), Palette.Pink, Palette.Pink],
        [Color.Red] = [Palette.Gold, Palette.Orange, Palette.Red],
        [Color.Rainbow] = [Palette.Green, Palette.Cyan, Rgba.Hex(0x6F8CFF), Rgba.Hex(0xC45CFF), Palette.Pink],
    };

    private static Vector2 Cell => new(NeonLettering.WidthOf("0", GlyphSize), GlyphSize);

    public static ComboFx Build()
    {
        var count = Box.New("Count").Holding(Box.New("Lettering").Scaled(Shrink).Holding(
            Lettered(new Vector2(0, PraiseSize), out var praise).At(0, 72),
            Row(0, Lettered(Cell, out var times), Row(0).With(new GenerateText()).As(out var number)).At(0, -28)));
        return Group("Combo", count.At(Anchor.TopRight, -200, -400))
            .Also(new TextComboManager { _resources = Sprites() })
            .With(new Fader { Alpha = 0 }).As(out var fader)
            .With(new ComboFx
            {
                _comboImg = praise,
                _xImg = times,
                _txtCombo = number,
                _canvasGroup = fader,
                _rectCountCombo = count.Object,
            });
    }

    public static TextCombo Glyph() => Lettered(Cell, out var picture).With(new TextCombo { _img = picture });

    /// <summary>A cell for the layout, whose lettering spills over it by its halo.</summary>
    private static Box Lettered(Vector2 cell, out Picture picture) =>
        Box.New("Cell", cell).Holding(picture = Box.New("Letters").With(new LifeSizePicture()));

    private static ComboTextResources Sprites()
    {
        var table = new ComboTextResources();
        void Add(string name, string text, float size, Color color, bool isEverShown)
        {
            table.Add(name, NeonLettering.Draw(text, size, Paints[color]));
            if (isEverShown)
                Warmup.Add(table.GetSprite(name));
        }

        foreach (var (i, word) in Praise.Index())
            Add(ComboTextResources.LabelName(i + 1), word, PraiseSize, ComboFx.Colors[i], isEverShown: true);
        foreach (var color in Paints.Keys)
        {
            Add(ComboTextResources.GlyphName("x", color), "x", GlyphSize, color, isEverShown: true);
            foreach (var digit in Enumerable.Range(0, 10))
            {
                // Every colour but the last belongs to a few low counts.
                var glyph = digit.ToString(CultureInfo.InvariantCulture);
                var isEverShown = color == ComboFx.Colors[^1]
                    || (digit > 0 && ComboFx.Colors.Take(digit).Last() == color);
                Add(ComboTextResources.GlyphName(glyph, color), glyph, GlyphSize, color, isEverShown);
            }
        }

        return table;
    }

    /// <summary>Shows whichever sprite it is given at the size that was drawn.</summary>
    private sealed class LifeSizePicture : Picture
    {
        protected override void OnLayout() => TakeSpriteSize();
    }
}

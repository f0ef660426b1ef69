/*
 * Lays out labels on a canvas in a headless host and inspects the quads that the composer emits.
 * Draw does the shared work, and the tests read lines, colours and overflow from the quads' corner
 * positions and the label's pixel bounds.
 */
using Torlinde.Content.Kit;

namespace Torlinde.Game.Tests.Content;

/// <summary>The engine's text, set in the game's own fonts.</summary>
public sealed class TextTests
{
    [Fact]
    public void A_paragraph_wraps_between_words_and_tags_only_colour_and_underline()
    {
        var text = Widgets.Paragraph("Tap the <color=#00FF00>green</color> <u>ring</u>", lines: 2, width: 220);
        var quads = Draw(text, out var bounds);
        var letters = quads.FindAll(quad => quad.Glyph is not null);

        // Letters with the same Y form a line. Spaces yield no glyph quads, so the lines count 6
        // and 9 letters, and the tags add none.
        Assert.Equal(
            ["Tapthe".Length, "greenring".Length], letters.GroupBy(l => l.A.Position.Y).Select(line => line.Count()));
        Assert.Equal("green".Length, letters.Count(letter => letter.A.Color == Rgba.Hex(0x00FF00)));
        Assert.All(letters, letter => Assert.True(bounds.Contains(letter.A.Position)));
        // The underline is a quad without a glyph.
        Assert.Contains(quads, quad => quad.Glyph is null);
    }

    [Fact]
    public void A_line_that_is_too_long_shrinks_into_its_box()
    {
        var letters =
            Draw(Widgets.Text("In the Hall of the Mountain King", TextStyle.Strong, width: 500), out var bounds);

        Assert.Single(letters.DistinctBy(letter => letter.A.Position.Y));
        // Testing one unit to the right of the corner tolerates a first letter that starts
        // slightly left of the box.
        Assert.All(letters, letter => Assert.True(bounds.Contains(letter.A.Position + Vector2.UnitX)));
    }

    private static List<UiQuad> Draw(Label label, out Rect bounds)
    {
        using var host = new HeadlessHost(GameDefinition.Of("Text", () => [Canvas.New("Canvas").Holding(label)]));
        var list = new DrawList();
        Composer.Compose(list);
        // Bounds are read after composing and before the host is disposed on return.
        bounds = label.Box.PixelBounds;
        return list.Overlay;
    }
}

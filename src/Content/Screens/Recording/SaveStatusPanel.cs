/*
 * Lays three headings for a save (busy, saved, failed) over one another at the top of a card, with
 * one shared caption below, and hands the parts to the SaveStatus it returns. Build hides none of
 * the headings itself, so which one shows at a given moment is up to that component. The out
 * variables are filled while the card's content is built, before the component's initializer reads
 * them.
 */
namespace Torlinde.Content.Screens.Recording;

/// <summary>A sunken panel with a mark and a heading for each stage of a save, and a few lines of detail.</summary>
public static class SaveStatusPanel
{
    private const float Height = 290, Padding = 34, MarkSize = 56;

    public static SaveStatus Build(string busy, string saved, string failed)
    {
        // The ring is filled three quarters of the way, since a whole one would look still while
        // it turns. At 300 degrees a second a turn takes 1.2 seconds.
        var spinner = Box.New("Spinner", new Vector2(MarkSize))
            .With(new Picture { Sprite = Shapes.Ring(15), FillShape = FillShape.Radial, FillAmount = 0.75f })
            .Also(new Spinning { DegreesPerSecond = -300 });
        return Card(Metrics.DialogContentWidth, Height, 36).Tinted(Palette.Ink.WithAlpha(0.6f)).Holding(
            Heading(spinner, busy, Palette.Cyan, out var busyHeading).As(out var busyMark),
            Heading(Image(Icons.Check, MarkSize), saved, Palette.Green, out _).As(out var savedMark),
            Heading(Image(Icons.Warning, MarkSize), failed, Palette.Gold, out _).As(out var failedMark),
            Paragraph("", lines: 3, Metrics.DialogContentWidth - 2 * Padding, TextStyle.Caption)
                .Pinned(Anchor.Bottom, 0, 28).As(out var detail))
            .With(new SaveStatus
            {
                busyMark = busyMark.Object,
                savedMark = savedMark.Object,
                failedMark = failedMark.Object,
                detail = detail,
                busyHeading = busyHeading,
            });
    }

    private static StackLayout Heading(Picture mark, string text, Rgba color, out Label title) =>
        Row(18, mark.Tinted(color), Text(text, TextStyle.Strong with { Size = 44, Color = color }).As(out title))
            .Pinned(Anchor.Top, 0, -Padding);
}

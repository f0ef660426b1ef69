namespace Torlinde.Content.Screens;

/// <summary>The top of a first-run screen: how far the player has come, and what they are asked.</summary>
internal static class FirstRunHeading
{
    private const int Steps = 2;

    public static Box Build(int step, string title, string hint) => Box.New("Heading").At(0, 760).Holding(
        Row(16, Enumerable.Range(0, Steps).Select(i => Pill(i <= step ? Palette.Cyan : Palette.Line, 110, 14)))
            .At(0, 104),
        Text(title, TextStyle.Number with { Size = 88 }, Metrics.ContentWidth),
        Text(hint, TextStyle.Body, Metrics.ContentWidth).At(0, -90));
}

using Torlinde.Content.Scenes;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Services;

/// <summary>The banner for the game's own songs and balls, and the rectangle that it can open as.</summary>
public static class HouseBanners
{
    private const float RectangleHeight = 600;

    public static HouseBanner Build(Pitch pitch) => FittedCanvas("House banner", CanvasOrder.Banner)
        .Holding(Strip(pitch).As(out var strip), Rectangle(pitch, out var collapse).As(out var rectangle))
        .With(new HouseBanner { Strip = strip.Box, Expansion = rectangle.Box, CollapseButton = collapse });

    private static Wash Strip(Pitch pitch)
    {
        const float TextLeft = 186, TextWidth = 730;
        return Ground("Strip", pitch, Metrics.BannerHeight).Holding(
            Image(pitch.Icon, 112).Pinned(Anchor.Left, Metrics.Margin, -2),
            Text(pitch.Name, TextStyle.Action with { Size = 46 }, TextWidth, Anchor.Left)
                .Pinned(Anchor.Left, TextLeft, 22),
            Text($"{pitch.Detail}  ·  <color=#{pitch.Color.ToHex()}>{pitch.Where}</color>", TextStyle.Caption,
                TextWidth, Anchor.Left).Pinned(Anchor.Left, TextLeft, -30),
            HouseAdverts.Mark().Pinned(Anchor.Right, -Metrics.Margin));
    }

    private static Wash Rectangle(Pitch pitch, out Button collapse)
    {
        const float TextLeft = 590, TextWidth = 440;
        Label Line(string text, TextStyle style, float y) =>
            Text(text, style, TextWidth, Anchor.Left).Pinned(Anchor.Left, TextLeft, y);

        var name = Paragraph(pitch.Name, 2, TextWidth, TextStyle.Title with { Size = 64 });
        name.Alignment = Anchor.Left;
        return Ground("Rectangle", pitch, RectangleHeight).Also(new Mask()).Holding(
            Sunburst(pitch.Color.WithAlpha(0.25f), 1100).At(Anchor.Left, 300),
            pitch.Showpiece().At(Anchor.Left, 300, -30).Scaled(0.58f),
            Line(pitch.Slogan, TextStyle.Action with { Size = 38, Color = pitch.Color }, 100),
            name.Pinned(Anchor.Left, TextLeft, -10),
            Line(pitch.Detail, TextStyle.Caption, -115),
            Line(pitch.Where, TextStyle.Strong with { Size = 38, Color = pitch.Color }, -185),
            HouseAdverts.Mark().Pinned(Anchor.TopLeft, 30, -30),
            RoundButton("Collapse", Icons.ChevronDown, 108).Pinned(Anchor.TopRight, -30, -24).As(out collapse));
    }

    private static Wash Ground(string name, Pitch pitch, float height)
    {
        var ground = Cover(Rgba.White).Named(name).Across(Anchor.Bottom, 0, height);
        ground.Gradient = new Gradient(Rgba.Lerp(Palette.Panel, pitch.Color, 0.22f), Palette.Panel);
        return ground.Also(new Appearing())
            .Holding(Cover(pitch.Color.WithAlpha(0.6f)).Across(Anchor.Top, 0, 3));
    }
}

/*
 * Builds a bottom banner in two sizes on one canvas: a visible strip with icon, texts and a
 * collapse button, and a hidden sliver with one line of text. Both stand on the same Ground, and
 * the HouseBanner receives their boxes and the button so that it can swap them.
 */
using Torlinde.Content.Scenes;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Services;

/// <summary>The banner for the game's own songs and balls, and the sliver that it can collapse to.</summary>
public static class HouseBanners
{
    /// <summary>
    /// Leaves room for the "AD" mark, which is 48 high, and for one line of caption.
    /// </summary>
    private const float SliverHeight = 64;

    public static HouseBanner Build(Pitch pitch) => FittedCanvas("House banner", CanvasOrder.Banner)
        .Holding(Strip(pitch, out var collapse).As(out var strip), Sliver(pitch).Hidden().As(out var sliver))
        .With(new HouseBanner { Strip = strip.Box, Sliver = sliver.Box, CollapseButton = collapse });

    /// <summary>
    /// Hands the collapse button out because it is nested in the row, where Build can't otherwise
    /// reach it for the HouseBanner.
    /// </summary>
    private static Wash Strip(Pitch pitch, out Button collapse)
    {
        const float TextLeft = 186, TextWidth = 630;
        return Ground("Strip", pitch, Metrics.BannerHeight).Holding(
            Image(pitch.Icon, 112).Pinned(Anchor.Left, Metrics.Margin, -2),
            Text(pitch.Name, TextStyle.Action with { Size = 46 }, TextWidth, Anchor.Left)
                .Pinned(Anchor.Left, TextLeft, 22),
            Text(AndWhere(pitch.Detail, pitch), TextStyle.Caption, TextWidth, Anchor.Left)
                .Pinned(Anchor.Left, TextLeft, -30),
            Row(20, HouseAdverts.Mark(), RoundButton("Collapse", Icons.ChevronDown, 108).As(out collapse))
                .Pinned(Anchor.Right, -Metrics.Margin, -2));
    }

    private static Wash Sliver(Pitch pitch) => Ground("Sliver", pitch, SliverHeight).Holding(
        Text(AndWhere(pitch.Name, pitch), TextStyle.Caption, 880, Anchor.Left).Pinned(Anchor.Left, Metrics.Margin, -2),
        HouseAdverts.Mark().Pinned(Anchor.Right, -Metrics.Margin, -2));

    /// <summary>
    /// Puts only the second half in the pitch's colour, through a rich-text tag, so one label can
    /// hold both. A song's sliver reads as its title, a dot, then "Find it in Songs" in colour.
    /// </summary>
    private static string AndWhere(string text, Pitch pitch) =>
        $"{text}  ·  <color=#{pitch.Color.ToHex()}>{pitch.Where}</color>";

    private static Wash Ground(string name, Pitch pitch, float height)
    {
        // The cover is plain white because its colours come from the gradient set next, which
        // starts 22% of the way from the panel colour to the pitch's and ends at the plain panel
        // colour.
        var ground = Cover(Rgba.White).Named(name).Across(Anchor.Bottom, 0, height);
        ground.Gradient = new Gradient(Rgba.Lerp(Palette.Panel, pitch.Color, 0.22f), Palette.Panel);
        return ground.Also(new Appearing())
            .Holding(Cover(pitch.Color.WithAlpha(0.6f)).Across(Anchor.Top, 0, 3));
    }
}

/*
 * Builds the two placeholder adverts, a full page and a bottom bar, each driven by an AdsFake.
 * Both leave the title and the time empty for the AdsFake to fill, and both pass it the same three
 * parts, so one component serves either shape. Each is named after the API path under which it is
 * registered.
 */
namespace Torlinde.Content.Services;

/// <summary>
/// What stands for an advert in the authors' tools: plain about its kind, so that nobody takes it for one.
/// </summary>
public static class PlaceholderAdverts
{
    /// <summary>
    /// The page brings no canvas of its own, so it has to be placed under one. The back key acts on
    /// CLOSE here, which the banner's button doesn't offer.
    /// </summary>
    public static AdsFake FullScreen() => Page(API.FullScreenFakePath,
            Shape(Shapes.Outline(Metrics.CardRadius, 4), Palette.Gold).Stretched(Metrics.Margin / 2),
            Glow(Palette.Gold.WithAlpha(0.22f), 1100).At(0, 300),
            Image(Icons.Advert, 280).Tinted(Palette.Gold).At(0, 380),
            Text("", TextStyle.Title, Metrics.ContentWidth).At(0, 160).As(out var title),
            Text("A placeholder. It always succeeds.", TextStyle.Caption).At(0, 70),
            Text("", TextStyle.Number, Metrics.ContentWidth).At(0, -140).As(out var time),
            MainButton("CLOSE").At(0, -420).OnBackKey().As(out var close))
        .With(new AdsFake { titleAds = title, timeText = time, closeButton = close });

    /// <summary>
    /// The time is pinned 180 from the right to stay clear of the close button, which is 104 wide
    /// and sits at the margin.
    /// </summary>
    public static AdsFake Banner() => Cover(Palette.Panel).Named(API.BannerFakePath)
        .Across(Anchor.Bottom, 0, Metrics.BannerHeight).Holding(
            Cover(Palette.Gold).Across(Anchor.Top, 0, 4),
            Image(Icons.Advert, 84).Tinted(Palette.Gold).Pinned(Anchor.Left, Metrics.Margin),
            Text("", TextStyle.Strong, 300, Anchor.Left).Pinned(Anchor.Left, 160).As(out var title),
            Text("", TextStyle.Action with { Color = Palette.Cyan }, 400, Anchor.Right).Pinned(Anchor.Right, -180)
                .As(out var time),
            RoundButton("Close", Icons.Close, 104).Pinned(Anchor.Right, -Metrics.Margin).As(out var close))
        .With(new AdsFake { titleAds = title, timeText = time, closeButton = close });
}

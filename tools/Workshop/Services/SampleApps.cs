using SkiaSharp;
using Svg.Skia;
using Torlinde.Content.Art;

namespace Torlinde.Workshop.Services;

/// <summary>Made-up apps to promote, with pictures cut from the songs' covers.</summary>
public static class SampleApps
{
    private static readonly string[] CoverFiles =
        ["supernova", "cloud-hopper", "pocket-quest", "low-tide", "voltage", "mirrorball"];

    /// <summary>Puts the apps' pictures on the server. The first app is the featured one.</summary>
    public static MoregameInfors ServeFrom(LoopbackServer server) => new()
    {
        Moregames =
        [
            .. CoverFiles.Select((cover, i) => new MoregameInfor
            {
                GameName = cover,
                GameLink = MoregameInfor.StoreLinkPrefix + cover,
                IconLink = server.Serve($"/{cover}.png", Png(cover, 192, 192)),
                FullLink = i == 0 ? server.Serve("/landscape.png", Png(cover, 960, 540)) : null,
                FullPortraitLink = i == 0 ? server.Serve("/portrait.png", Png(cover, 540, 960)) : null,
                Portrait = true,
                Feature = i == 0,
            }),
        ],
    };

    /// <summary>The middle of a cover, as much as fills that size.</summary>
    public static byte[] Png(string cover, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Drawings.Text($"Covers/{cover}"))!;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        var side = Math.Max(width, height);
        canvas.Translate((width - side) / 2f, (height - side) / 2f);
        canvas.Scale(side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}

/*
 * Lays out the card and passes its pieces to a SelectSongTab, which gets the two buttons, the
 * preview disc with its icon and ring, the equaliser and the title. The ring is a radial picture,
 * so its fill can serve as the preview's progress. Play and Unlock have the same size and place,
 * and Unlock starts hidden, so one can replace the other without moving anything.
 */
namespace Torlinde.Content.Screens;

/// <summary>A compact card for one song, with a short preview. No screen of the game carries one yet.</summary>
public static class SongTab
{
    /// <summary>
    /// The preview disc ends at 28 + 124 = 152, and the equaliser's fixed place at 218 relies on
    /// that. Move it too if these sizes change.
    /// </summary>
    private const float Height = 180, Padding = 28, PreviewSize = 124, PlayWidth = 190, PlayHeight = 110;

    public static SelectSongTab Build() => Card(Metrics.ContentWidth, Height).Holding(
        Image(Shapes.Disc, PreviewSize).Tinted(Palette.Raised).Pinned(Anchor.Left, Padding).Holding(
            Group("Progress")
                .With(new Picture { Sprite = Shapes.Ring(7), Color = Palette.Cyan, FillShape = FillShape.Radial })
                .As(out var ring),
            Image(Icons.Volume, 60).As(out var icon)).Pressable("Preview").As(out var preview),
        Box.New("Playing").With(new SkeletonWidget(Equalisers.Playing)).At(Anchor.Left, 218).As(out var bars),
        SongTitle.Build(width: 460, textSize: 46, starSize: 52).At(10, 0).As(out var title),
        PillButton("Play", Palette.Cyan, PlayWidth, PlayHeight, Image(Icons.Play, 62))
            .Pinned(Anchor.Right, -Padding).As(out var play),
        PillButton("Unlock", Palette.Pink, PlayWidth, PlayHeight, Image(Icons.Lock, 54), Image(Icons.Play, 54))
            .Pinned(Anchor.Right, -Padding).Hidden().As(out var unlock))
        .Named("Song tab").With(new SelectSongTab
        {
            btnPlay = play,
            btnAdsPlay = unlock,
            btnReviewSong = preview,
            musicTabBar = title,
            iconSkeletal = bars,
            iconReviewSong = icon,
            slider = ring,
            iconOnReview = Icons.Stop,
            iconOffReview = Icons.Volume,
        });
}

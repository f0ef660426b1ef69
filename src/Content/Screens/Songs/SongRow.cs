/*
 * Assembles a song's card and hands its pieces to an ItemSelectSong, which is given the pictures,
 * colours and end points for each state. Build lays out the card, small helpers make the lines,
 * preview badge and buttons, and out variables carry the pieces from the layout into the
 * component's initialiser. WarmCovers stands apart from this: it queues the covers at the size
 * that rows of the standard height use.
 */
using Torlinde.Content.Music;

namespace Torlinde.Content.Screens;

/// <summary>
/// The card of one song: a cover that previews it, its names and stars, and the buttons that start it.
/// </summary>
public static class SongRow
{
    /// <summary>
    /// Build and WarmCovers both take the cover's size as the row's height less twice this. If one
    /// changes alone, covers are prepared at a size that the rows don't use.
    /// </summary>
    private const float Padding = 28;
    private const float PlayWidth = 190, PlayHeight = 110, RecordWidth = 150;
    /// <summary>
    /// Half of this, 144, is how far beyond the card's edges the lines start and end. A line
    /// centred there lies just outside the mask, so it enters and leaves unseen.
    /// </summary>
    private const float LineLength = 288;

    // A row is given any song.
    private static Sprite[] AnyCover => [.. Enumerable.Range(0, SongBook.Count).Select(Covers.Square)];

    /// <summary>
    /// Worked out afresh at each read, by going through the whole song book. Build reads it once
    /// for each row, to tell the label which titles it may have to show later.
    /// </summary>
    private static string[] AnyTitle => [.. Enumerable.Range(0, SongBook.Count).Select(song => SongBook.Get(song).Title)];

    private static string[] AnyComposer =>
        [.. Enumerable.Range(0, SongBook.Count).Select(song => SongBook.Get(song).Composer)];

    /// <param name="screen">The screen under whose name its buttons report.</param>
    /// <param name="song">What it shows until it is given another.</param>
    public static ItemSelectSong Build(ScreenID screen, float height = SelectSongPopup.RowHeight, int song = 0)
    {
        // A height of 200 gives a cover of 200 - 56 = 144, text that starts at 144 + 56 = 200, and
        // lines of text 48 apart.
        var coverSize = height - 2 * Padding;
        var (textLeft, lineGap) = (coverSize + 2 * Padding, height * 0.24f);
        // Leaves room for the play button with a padding on either side. The record button isn't
        // counted, because it sits lower down, level with the stars, and not beside the title.
        var textWidth = Metrics.ContentWidth - textLeft - PlayWidth - 2 * Padding;
        var score = SongBook.Get(song);

        // The chain is evaluated before the initialiser at its end, so the out variables are set
        // by the time ItemSelectSong takes them. The lines and the record button start hidden, and
        // the first entries of the sprite and colour lists match how the card is first drawn.
        return Image(Shapes.Rounded(Metrics.CardRadius), Metrics.ContentWidth, height).Tinted(Palette.Panel).Holding(
            Shape(Shapes.Outline(Metrics.CardRadius, 4), Palette.Line).As(out var frame),
            Group("Lines",
                Line().At(Anchor.TopRight, LineLength / 2, -12).As(out var line1),
                Line().At(Anchor.BottomLeft, -LineLength / 2, 12).As(out var line2),
                Box.New("Line 1 end").At(Anchor.TopLeft, -LineLength / 2).As(out var end1),
                Box.New("Line 2 end").At(Anchor.BottomRight, LineLength / 2).As(out var end2))
                .Stretched(Padding, 0, Padding, 0).Also(new Mask()).Hidden().As(out var lines),
            Image(Covers.Square(song), coverSize).MayShow(AnyCover).As(out var cover).Pinned(Anchor.Left, Padding)
                .Holding(PreviewBadge(out var state)).Pressable("Preview").As(out var preview),
            Text(score.Title, TextStyle.Strong with { Size = 48 }, textWidth, Anchor.Left).MayRead(AnyTitle)
                .Pinned(Anchor.Left, textLeft, lineGap).As(out var title),
            Text(score.Composer, TextStyle.Caption, textWidth, Anchor.Left).MayRead(AnyComposer)
                .Pinned(Anchor.Left, textLeft, 4).As(out var singer),
            Stars(62, out var stars).Pinned(Anchor.Left, textLeft - 8, -lineGap),
            RecordButton().Pinned(Anchor.Right, -PlayWidth - 1.6f * Padding, -lineGap)
                .Reports(screen, ButtonID.record).Hidden().As(out var record),
            PlayButton(out var ticket, out var advert).Pinned(Anchor.Right, -Padding)
                .Reports(screen, ButtonID.play).As(out var play))
            .Named("Song").Also(new Fader()).With(new ItemSelectSong
            {
                idSong = song,
                playSoundButton = preview,
                playButton = play,
                recordButton = record,
                iconSong = cover,
                iconState = state,
                frameSong = frame,
                nameSong = title,
                nameSinger = singer,
                ticketIcon = ticket.Object,
                adsIcon = advert.Object,
                groupSelectPlay = lines.Object,
                stars = stars,
                starSprites = [Pictures.EmptyStar, Pictures.GoldStar],
                starColors = [Palette.Line, Rgba.White],
                buttonColors = [Palette.Pink, Palette.Cyan],
                frameColors = [Palette.Line, Palette.Cyan],
                playSoundStates = [Icons.Volume, Icons.Stop],
                playLine1 = line1.Box,
                playLine2 = line2.Box,
                targetLine1 = end1,
                targetLine2 = end2,
            });
    }

    /// <summary>
    /// Has the list's covers drawn in advance, so that none holds up the scrolling as it comes into view.
    /// </summary>
    public static void WarmCovers()
    {
        // Goes through every song and not just the visible ones, since a row can be given any of
        // them.
        for (var song = 0; song < SongBook.Count; song++)
            Warmup.Add(Covers.Square(song), SelectSongPopup.RowHeight - 2 * Padding);
    }

    /// <summary>
    /// A cyan pill with an untinted one of half its length in the middle, which makes a bright
    /// core.
    /// </summary>
    private static Picture Line() => Image(Shapes.Pill, LineLength, 7).Tinted(Palette.Cyan)
        .Holding(Image(Shapes.Pill, LineLength / 2, 7));

    /// <summary>
    /// Hands out the inner icon alone, so that it can change between the volume and stop pictures
    /// while the disc behind it stays.
    /// </summary>
    private static Picture PreviewBadge(out Picture state) =>
        Image(Shapes.Disc, 68).Tinted(Palette.Ink.WithAlpha(0.78f)).Pinned(Anchor.BottomRight, -8, 8)
            .Holding(Image(Icons.Volume, 42).As(out state));

    /// <summary>
    /// The box that takes the press is 100 high, while the card drawn in it is only 60, which
    /// leaves 20 above and below for an inexact finger.
    /// </summary>
    private static Button RecordButton() => Box.New("Record", new Vector2(RecordWidth, 100)).Holding(
        Card(RecordWidth, 60, 30).Tinted(Palette.Raised),
        Row(12, Image(Shapes.Disc, 26).Tinted(Palette.Red), Text("REC", TextStyle.Action with { Size = 32 })))
        .Pressable();

    /// <summary>Each price mark is a whole face for the button, laid over the plain one.</summary>
    private static Button PlayButton(out Picture ticket, out Picture advert)
    {
        // The button has to exist before the marks, because each mark's background follows the
        // button's own picture. Both marks start hidden, so the plain play icon is seen until one
        // of them is shown.
        var button = PillButton("Play", Palette.Cyan, PlayWidth, PlayHeight, Image(Icons.Play, 62));
        Picture Mark(string name, params IEnumerable<IScenePart> content) => Group(name, Row(8, content))
            .With(new SweptPicture { Sprite = Shapes.Pill, Follows = button.Picture }).Hidden();

        ticket = Mark("Ticket", Image(Pictures.Ticket, 84), Text("1", TextStyle.Action));
        advert = Mark("Advert", Image(Icons.Advert, 66), Text("AD", TextStyle.Action with { Size = 42 }));
        return button.Holding(ticket, advert);
    }
}

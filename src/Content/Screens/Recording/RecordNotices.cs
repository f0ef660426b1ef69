/*
 * Builds each notice as a dialog and attaches the popup component that runs it. The dialog is kept
 * in a variable first, because the component needs its `Animation` as well as the button captured
 * inside it.
 */
namespace Torlinde.Content.Screens.Recording;

/// <summary>The two notices about recording, each with one button.</summary>
public static class RecordNotices
{
    private const float Badge = 240;

    public static RecordSuccessPopup Saved()
    {
        var disc = Image(Shapes.Disc, Badge).Holding(Image(Icons.Video, Badge * 0.6f));
        disc.Gradient = Palette.SweepOf(Palette.Pink);
        // Unlike the picture and the button, the status panel is handed on, so that the popup can
        // report how the saving went.
        var dialog = Dialog("YOUR VIDEO",
            Box.New("Badge", new Vector2(Badge)).Holding(Glow(Palette.Pink.WithAlpha(0.6f), Badge * 2.2f), disc),
            SaveStatusPanel.Build("Saving your video", "Video saved", "The video was not saved").As(out var status),
            Ok().As(out var ok));
        return dialog.With(
            new RecordSuccessPopup { btnOK = ok, _popupAnimatorController = dialog.Animation, status = status });
    }

    public static NotiRecordPopup TooFewStars()
    {
        // Two gold stars and a dull one picture the rule that the paragraph states, so a change to
        // the number must be made in both.
        var dialog = Dialog("NOT YET",
            Box.New("Stars", new Vector2(Badge)).Holding(
                Glow(Palette.Gold.WithAlpha(0.35f), Badge * 2.6f),
                Image(Pictures.GoldStar, 180).At(-205, -24).Turned(12),
                Image(Pictures.GoldStar, Badge).At(0, 10),
                Image(Icons.Star, 180).Tinted(Palette.Line).At(205, -24).Turned(-12)),
            Paragraph("Earn 2 stars on this song to record it\nas a video or make it your ringtone.", lines: 2),
            Ok().As(out var ok));
        return dialog.With(new NotiRecordPopup { _btnOK = ok, _popupAnimationController = dialog.Animation });
    }

    /// <summary>
    /// The back key presses this button too, so both ways of leaving a notice run the same handler.
    /// </summary>
    private static Button Ok() => MainButton("OK", width: 460, height: 140).OnBackKey();
}

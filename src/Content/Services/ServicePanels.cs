/*
 * Builds what the services show the player: the loading cover, the consent question, the tracking
 * prompt, the connection warning and the update panel. Except for the loading cover, which goes
 * into a canvas of the caller's, each brings its own fitted canvas. The tracking, connection and
 * version panels start hidden while their controlling component sits on the visible canvas around
 * them, so that it doesn't go dark with the panel it has to show. Emblem draws the round icon that
 * heads them.
 */
using Torlinde.Content.Scenes;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Services;

/// <summary>What the services have to say to the player.</summary>
public static class ServicePanels
{
    /// <summary>
    /// The loading ring's size and the default for Emblem; the loading glow is three times as wide.
    /// </summary>
    private const float EmblemSize = 230;

    /// <summary>Covers the screen while an advert is on its way.</summary>
    public static Box LoadingOverlay(out Label caption)
    {
        // A full ring that fades from opaque to clear, so that turning it looks like an arc with a
        // tail. It makes one turn a second, in time with the ball's breathing.
        var arc = Image(Shapes.Ring(7), EmblemSize).Tinted(Palette.Cyan);
        arc.Gradient = new Gradient(Rgba.White, Rgba.White.WithAlpha(0));
        // The faint ring under the arc keeps the whole circle visible where the arc has faded. The
        // caption goes out to the caller, so its text can be changed after the overlay is built.
        return Group("Loading",
            Cover(Palette.Ink.WithAlpha(0.88f)),
            Glow(Palette.Cyan.WithAlpha(0.3f), 3 * EmblemSize).At(0, 80),
            Image(Shapes.Ring(7), EmblemSize).Tinted(Palette.Line).At(0, 80).Holding(
                arc.Also(new Spinning { DegreesPerSecond = -360 }),
                Image(Pictures.Ball, EmblemSize * 0.55f).Also(new Breathing { Swell = 0.08f, Period = 1 })),
            Text(API.LoadingText, TextStyle.Action).At(0, -130).As(out caption));
    }

    /// <summary>
    /// Connects no handlers itself: both buttons go to the ConsentForm. The text promises where the
    /// record is kept and names its file, so it must change whenever that behaviour does.
    /// </summary>
    public static ConsentForm Consent() => FittedCanvas("Consent", CanvasOrder.Adverts).Holding(Dialog("YOUR PRIVACY",
            Emblem(Icons.Shield, Palette.Cyan),
            Paragraph("May Torlinde keep a record of the songs you play and the buttons you press?", 2),
            Paragraph("It stays on this computer, in the file analytics.jsonl. The game is the same either way.", 2,
                style: TextStyle.Caption),
            Row(40, QuietButton("No thanks").As(out var refuse), PillButton("ALLOW", Palette.Cyan).As(out var agree))))
        .With(new ConsentForm { Agree = agree, Refuse = refuse });

    /// <summary>The explanation before a system's request for permission to track, on a system that has one.</summary>
    public static ATTPopup TrackingPrompt()
    {
        // The ATTPopup sits on the canvas and gets the hidden dialog's object, which it needs in
        // order to show it.
        var prompt = FittedCanvas("Tracking prompt", CanvasOrder.ServicePanels).Holding(Dialog("BEFORE WE START",
                Emblem(Icons.Shield, Palette.Violet),
                Paragraph("Your system is about to ask whether adverts may suit your interests.", 3),
                MainButton("CONTINUE").As(out var next)).Hidden().As(out var dialog))
            .With(new ATTPopup { attPreObject = dialog.Object });
        next.Clicked += prompt.NextClick;
        return prompt;
    }

    /// <summary>
    /// Two components share the work: the InternetPopUp on the hidden dialog has the retry button,
    /// and the InternetChecker on the canvas has the dialog. The second paragraph names
    /// services.json, so renaming that file means changing the text too.
    /// </summary>
    public static InternetChecker InternetCheck() => FittedCanvas("Internet check", CanvasOrder.ServicePanels).Holding(
            Dialog("NO CONNECTION",
                    Emblem(Icons.Offline, Palette.Orange),
                    Paragraph("Torlinde can't reach the network. Check your connection, then try again.", 2),
                    Paragraph("To play without one, take the address\nout of the file services.json.", 2,
                        style: TextStyle.Caption),
                    MainButton("RETRY").As(out var retry))
                .With(new InternetPopUp { retryButton = retry }).Hidden().As(out var panel))
        .With(new InternetChecker { noInternetPopup = panel.Object });

    /// <summary>
    /// For the start scene: the panel can't be closed, so it must be one that the game leaves behind.
    /// </summary>
    public static CheckVersionPopup VersionCheck()
    {
        // The card is placed by its middle, at 24 + 90 = 114 above the bottom edge, which leaves
        // the gap of 24 beneath it. The emblem ends at 38 + 124 = 162, and the texts run from 190
        // to 640.
        const float Height = 180, Gap = 24, TextLeft = 190, TextWidth = 450;
        var panel = Card(Metrics.ContentWidth, Height).At(Anchor.Bottom, 0, Gap + Height / 2).Holding(
            Shape(Shapes.Outline(Metrics.CardRadius, 4), Palette.Cyan),
            Emblem(Icons.Download, Palette.Cyan, 124).Pinned(Anchor.Left, 38),
            Text("A new version is out", TextStyle.Strong with { Size = 46 }, TextWidth, Anchor.Left)
                .Pinned(Anchor.Left, TextLeft, 26),
            Text("Your songs and stars stay.", TextStyle.Caption, TextWidth, Anchor.Left)
                .Pinned(Anchor.Left, TextLeft, -30),
            PillButton("UPDATE", Palette.Pink, 290, 116).Pinned(Anchor.Right, -36).As(out var update));
        // Only the card is hidden, so the CheckVersionPopup on the canvas stays active. The store
        // page is passed in as the address for the update button.
        return FittedCanvas("Version check", CanvasOrder.ServicePanels)
            .Holding(panel.Also(new Appearing { FromScale = 0.8f }).Hidden())
            .With(new CheckVersionPopup
            {
                contentPopup = panel.Object,
                URLgame = BuildSettings.StorePage,
                btnUpdateversion = update,
            });
    }

    /// <summary>
    /// Everything scales with the size: at 230 the glow is 460 wide and the icon about 129, at 124
    /// they are 248 and about 69. The disc is the panel colour with 16% of the given colour mixed
    /// in.
    /// </summary>
    private static Box Emblem(Sprite icon, Rgba color, float size = EmblemSize) =>
        Box.New("Emblem", new Vector2(size)).Holding(
            Glow(color.WithAlpha(0.35f), 2 * size),
            Image(Shapes.Disc, size).Tinted(Rgba.Lerp(Palette.Panel, color, 0.16f)),
            Image(Shapes.Ring(3), size).Tinted(color),
            Image(icon, size * 0.56f).Tinted(color));
}

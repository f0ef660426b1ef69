/*
 * Builds the dialog and gives its changing parts to a `NotificationRecordPopup`. The message and
 * both captions are built empty, and the saving panel hidden, for that component to fill and show.
 * Price chips are gathered into two lists as a side effect of building the buttons, so the buttons
 * must be built before the lists are of use.
 */
namespace Torlinde.Content.Screens.Recording;

/// <summary>The choice between a sound file and a video, under the song's turning record.</summary>
public static class FormatDialog
{
    private const float ButtonWidth = 374, ButtonHeight = 176, RecordSize = 340;

    public static NotificationRecordPopup Build()
    {
        // Read once, so the record, the name and the vocalist all belong to the level that is
        // current when the dialog is built.
        var song = GameData.Instance.CurrentLevel;
        List<SceneObject> adverts = [], tickets = [];
        // Each button gets a chip of both kinds on the same corner, where they would cover each
        // other if shown together. Index 0 in either list belongs to the first button and index 1
        // to the second, because the calls below run in that order.
        Button Choice(string name, Rgba color, out Label caption) => PillButton(name, color, ButtonWidth, ButtonHeight,
            Paragraph("", lines: 2, ButtonWidth - 50, TextStyle.Action with { Size = 46 }).As(out caption))
            .Holding(PriceTag(Pictures.Ticket, "1", tickets), PriceTag(Icons.Advert, "AD", adverts));

        // The gap is what two buttons of 374 leave of the content width, so the row fills it
        // exactly. Wider buttons need that width to stay above their sum, now 748.
        var buttons = Row(Metrics.DialogContentWidth - 2 * ButtonWidth,
            Choice("First", Palette.Cyan, out var firstCaption).As(out var first),
            Choice("Second", Palette.Pink, out var secondCaption).As(out var second));
        var dialog = Dialog("RECORD",
            Box.New("Song", new Vector2(RecordSize)).Holding(
                Glow(Palette.Violet.WithAlpha(0.8f), RecordSize * 2),
                Image(Covers.Record(song), RecordSize).Also(new Spinning { DegreesPerSecond = -40 })),
            Column(0,
                Text(GameConfig.Instance.GetNameSong(song), TextStyle.Strong, Metrics.DialogContentWidth),
                Text(GameConfig.Instance.GetNameVocalist(song), TextStyle.Caption, Metrics.DialogContentWidth)),
            Paragraph("", lines: 3, style: TextStyle.Body with { Size = 38 }).As(out var message),
            SaveStatusPanel.Build("Saving your song", "Song saved", "That didn't work").Hidden().As(out var status),
            Box.New("Buttons", new Vector2(Metrics.DialogContentWidth, ButtonHeight))
                .Holding(buttons, ClickBlock().Stretched(-20).As(out var block)));

        return dialog.Closable(out var close).Holding(TicketBalance()).With(new NotificationRecordPopup
        {
            textInNoti = message,
            textBtn1 = firstCaption,
            textBtn2 = secondCaption,
            btnLater = first,
            btnTrynow = second,
            btnClose = close,
            listIconAds = adverts,
            listIconTicket = tickets,
            status = status,
            buttonBlock = block.Object,
        });
    }

    /// <summary>A chip on a button's corner, which is also added to the list of its kind.</summary>
    private static Picture PriceTag(Sprite icon, string text, List<SceneObject> kind)
    {
        const float Width = 140, Height = 64;
        var tag = Card(Width, Height, Height / 2).Tinted(Palette.Ink).At(Anchor.TopRight, -Width / 2, 6)
            .Holding(Row(6, Image(icon, 52), Text(text, TextStyle.Action with { Size = 36 })));
        kind.Add(tag.Object);
        return tag;
    }
}

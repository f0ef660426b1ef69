namespace Torlinde.Content.Kit;

public static partial class Widgets
{
    /// <summary>A whole screen on the night sky, which hides and blocks what is beneath.</summary>
    public static Box Page(string name, params IEnumerable<IScenePart> content) =>
        Group(name, NightSky()).Holding(content);

    /// <summary>The game's background, as large as its parent.</summary>
    public static Wash NightSky()
    {
        var sky = Cover(Rgba.White).Named("Sky");
        sky.Gradient = Palette.Night;
        return sky.Also(new Starfield());
    }

    /// <summary>A screen's title, in the middle of the header.</summary>
    public static Label Title(string text) => Text(text, TextStyle.Title, 440).At(Anchor.Top, 0, -Metrics.HeaderMiddle);

    public static T InLeftCorner<T>(this T part) where T : IScenePart =>
        part.At(Anchor.TopLeft, Metrics.Margin + part.GetBox().Width / 2, -Metrics.HeaderMiddle);

    public static T InRightCorner<T>(this T part) where T : IScenePart =>
        part.At(Anchor.TopRight, -Metrics.Margin - part.GetBox().Width / 2, -Metrics.HeaderMiddle);

    /// <summary>The player's tickets, in the header's right corner.</summary>
    public static Picture TicketBalance() => Balance(Pictures.Ticket, TextType.Coin).InRightCorner();

    public static Picture Balance(Sprite icon, TextType kind) =>
        Card(240, 96, 48).Tinted(Palette.Ink.WithAlpha(0.55f)).Named($"{kind} balance").Holding(
            Image(icon, 88).At(Anchor.Left, 66),
            Text("0", TextStyle.Action, 100, Anchor.Right).Pinned(Anchor.Right, -34)
                .Also(new TextData { textType = kind }));

    /// <summary>
    /// A card over the dimmed screen, with a title and a column of content. It springs open when it is shown.
    /// </summary>
    public static DialogFrame Dialog(string title, params IEnumerable<IScenePart> content) =>
        Popup(title, DialogCard(title, content));

    /// <summary>The card of a dialog alone, for a screen that brings it in by itself.</summary>
    public static Box DialogCard(string title, params IEnumerable<IScenePart> content)
    {
        const float Padding = 22, Spacing = 40, Radius = 64;
        var heading = Text(title, TextStyle.Title, Metrics.DialogContentWidth - Metrics.RoundButtonSize);
        var card = Column(Spacing, [Gap(Padding), heading, .. content, Gap(Padding)]).Named("Card");
        card.Box.Width = Metrics.DialogWidth;
        var face = Shape(Shapes.Rounded(Radius), Rgba.White);
        face.Gradient = Gradient.Down(Rgba.Hex(0x2A1D6B), Rgba.Hex(0x171040));
        var body = Box.New("Body").Holding(
            Shape(Shapes.Halo(Radius), Palette.Violet.WithAlpha(0.4f)).Stretched(-Shapes.HaloReach),
            face, Shape(Shapes.Outline(Radius), Rgba.Hex(0x5443AE)), card).At(0, Metrics.BannerHeight / 3);
        card.Box.Resized += () => body.Size = card.Box.Size;
        return body;
    }

    /// <summary>Any body over the dimmed screen, with the open and close animations of a dialog.</summary>
    public static DialogFrame Popup(string name, IScenePart body, float dim = 0.8f) =>
        DialogFrame.Around(
            Group(name, Cover(Palette.Ink.WithAlpha(dim)).As(out var cover), body), cover, body.GetBox());

    /// <summary>Puts a close button, which Esc presses too, on the top right corner of a dialog.</summary>
    public static DialogFrame Closable(this DialogFrame dialog, out Button close)
    {
        dialog.Body.Holding(
            RoundButton("Close", Icons.Close, 108).At(Anchor.TopRight, -36, -36).OnBackKey().As(out close));
        return dialog;
    }
}

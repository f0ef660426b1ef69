/*
 * Builds the views in which other apps are promoted: a full page, a scrolling strip, a single list
 * item and a row of three. The app pictures start without a sprite, and the texts for app names
 * start empty; the component attached to each view holds references to them. Tile and Framed
 * supply the framed pictures that the views share. Where a view has its click handler on its own
 * component, the handler is connected only after that component exists.
 */
namespace Torlinde.Content.Services;

/// <summary>The views of the other apps that a remote document promotes.</summary>
public static class PromotionViews
{
    /// <summary>
    /// Also the side of a slot, which is square, so changing it resizes the slots along with the
    /// strip.
    /// </summary>
    public const float StripHeight = 170;

    /// <summary>
    /// How far a picture is inset from its card on every side: a slot of 170 shows a picture of
    /// 142.
    /// </summary>
    private const float Frame = 14;

    public static MoreGameFullManager FullScreen()
    {
        // The landscape and portrait frames overlap at the same place and both start hidden, so
        // the manager gets each frame's object as well as its picture. At least one has to be
        // shown for the page to present anything.
        var view = Page("Promotion",
                Glow(Palette.Violet.WithAlpha(0.4f), 1900).At(0, 60),
                Text("MORE GAMES", TextStyle.Title).At(Anchor.Top, 0, -Metrics.HeaderMiddle),
                HouseAdverts.Mark().InLeftCorner(),
                Framed("Landscape", Metrics.ContentWidth, 560, out var landscape).As(out var landscapeContent),
                Framed("Portrait", 740, 1294, out var portrait).As(out var portraitContent),
                MainButton("Download", 640, 160,
                        Image(Icons.Download, 76), Text("DOWNLOAD", TextStyle.Action with { Size = 64 }))
                    .At(Anchor.Bottom, 0, 210).As(out var download),
                RoundButton("Close", Icons.Close).InRightCorner().OnBackKey().As(out var close))
            .Also(new Appearing()).With(new MoreGameFullManager
            {
                ImgLandscape = landscape,
                ImgPortrait = portrait,
                landscapeContent = landscapeContent.Object,
                portraitContent = portraitContent.Object,
                closeBtn = close.Object,
            });
        // The handlers belong to the manager that the chain above returns, so they can't be
        // attached while the buttons are being made.
        download.Clicked += view.ButtonDownloadClick;
        close.Clicked += view.ButtonCloseClick;
        return view;
    }

    /// <summary>
    /// For the win screen. It shows nothing, and takes no press, unless there are icons to put in it.
    /// </summary>
    public static MoregameScrollController Strip() => Box.New("Promotion strip", new(Metrics.ContentWidth, StripHeight))
        .Holding(Row(20).Sized(0, StripHeight).Pinned(Anchor.Left).As(out var row)).Also(new Mask())
        .With(new ScrollView { Content = row.Box, Horizontal = true, Vertical = false, BlocksPointer = false })
        .As(out var scroll)
        .With(new MoregameScrollController
        {
            scrollRect = scroll,
            contentRect = row.Box,
            moreGameSlotTemplate = Template.Of(Slot),
        });

    public static MoregameItemUi ListItem()
    {
        // The whole box is pressable, name included, and not just the picture.
        var item = Box.New("App", new Vector2(135, 150)).Holding(
                Tile(108, out var icon).Pinned(Anchor.Top),
                Text("", TextStyle.Caption with { Size = 30 }, 130).Pinned(Anchor.Bottom).As(out var name))
            .Pressable().As(out var button).With(new MoregameItemUi { IconView = icon, gameNameText = name });
        // There is no sprite yet, so the picture is switched off. Whatever gives it one must also
        // enable it.
        icon.Enabled = false;
        button.Clicked += item.OnClick;
        return item;
    }

    /// <summary>Three apps from the list at an address.</summary>
    public static MoreGameButton OlderButton(string listAddress)
    {
        // The three arrays run in parallel: index i is the same app's picture, name and button.
        // The row is sized by the buttons array, so all three must keep the same length.
        var (icons, names, buttons) = (new Picture[3], new Label[3], new Button[3]);
        // The lambda fills the arrays as a side effect, and ToArray makes it run at once. Left
        // lazy, the entries would stay null until something walked the sequence.
        return Row(30, Enumerable.Range(0, buttons.Length).Select(i => Box.New("App", new Vector2(260)).Holding(
                Tile(200, out icons[i]).Pinned(Anchor.Top),
                Text("", TextStyle.Caption, 260).Pinned(Anchor.Bottom).As(out names[i]))
                .Pressable().As(out buttons[i])).ToArray())
            .With(new MoreGameButton { listAddress = listAddress, icons = icons, names = names, buttons = buttons });
    }

    /// <summary>Its pivot is its left edge, which is what the strip scrolls to.</summary>
    private static MoregameScrollSlotController Slot() => Box.New("Slot", new Vector2(StripHeight)).Pinned(Anchor.Left)
        .Holding(Tile(StripHeight, out var icon).Holding(HouseAdverts.Mark().Pinned(Anchor.BottomRight))
            .Pressable("Promoted app").As(out var button))
        .With(new MoregameScrollSlotController { iconImage = icon, slotButton = button });

    /// <summary>
    /// Returns the card, for placing, and hands out the picture inside it, for filling.
    /// </summary>
    private static Picture Tile(float size, out Picture icon) =>
        Card(size, size, 2 * Frame).Holding(Image(null, 0).Stretched(Frame).As(out icon));

    /// <summary>
    /// Starts hidden and in a fixed place, because FullScreen lays two of these over each other.
    /// </summary>
    private static Picture Framed(string name, float width, float height, out Picture image) =>
        Card(width, height, 2 * Frame).Named(name).At(0, 70).Hidden()
            .Holding(Image(null, 0).Stretched(Frame).As(out image));
}

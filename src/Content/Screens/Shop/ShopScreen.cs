/*
 * Builds the page around a ShopStage, which supplies the preview's objects, and wires everything
 * into a SkinPopup. The upper part holds the stage, a surface for turning it and the buttons for
 * price and use; the sheet below holds the tabs and a scrolling grid of ShopCell cells. The tabs,
 * their labels and their colours are passed as parallel lists. The price and use buttons start
 * hidden, and a small Motion dims the ticket button for as long as the popup says that the player
 * cannot afford the item.
 */
namespace Torlinde.Content.Screens.Shop;

/// <summary>The shop: a live preview above, and a sheet with the tabs and the grid below.</summary>
public static class ShopScreen
{
    private const ScreenID Id = ScreenID.skin_shop;

    /// <summary>From the top of the screen to the buttons under the preview, and to the sheet.</summary>
    private const float ButtonsDrop = 830, SheetDrop = 935;
    /// <summary>
    /// TabPitch is both a tab's width and the distance between tabs, so they touch and leave no
    /// dead strip. ButtonHeight puts the buttons' lower edge at 830 + 62 = 892, which is 43 above
    /// the sheet.
    /// </summary>
    private const float TabPitch = 320, TabHeight = 120, ButtonHeight = 124, SheetRadius = 56;

    /// <summary>
    /// The cells are prepared through Template.Ready with ShopCell.Count, enough for the fullest
    /// tab. _vfxColorBall starts with white, so the colour of ball i is found at i + 1.
    /// </summary>
    public static SkinPopup Build()
    {
        // The stage must exist before the page, which takes its Root as a child. The popup later
        // gets that root and its individual parts from this same instance.
        var stage = new ShopStage();
        // The order is ball, step, tube. It must match the index given to Tab, which sets the
        // position, and the order in which the popup reads _tabButtons and _tabTxt. It is a list
        // made once because the tabs are used twice, as children of the row and in the
        // initializer.
        List<Button> tabs =
            [Tab(0, "BALL", ButtonID.ball_tab), Tab(1, "STEP", ButtonID.step_tab), Tab(2, "TUBE", ButtonID.tube_tab)];
        // The order of children matters here. The first click block lies behind everything and
        // catches presses that nothing else takes. The turntable comes after the stage but before
        // the buttons, so a drag over the preview turns it while the buttons stay within reach. It
        // ends at SheetDrop, which leaves the sheet to its own scrolling.
        return Group("Shop",
                ClickBlock(),
                stage.Root,
                ClickBlock().Named("Turntable").Across(Anchor.Top, 0, SheetDrop).Also(new RotateSkinPopup()),
                Row(30,
                    PriceButton("For tickets", Palette.Pink, Image(Pictures.Ticket, 96), out var price)
                        .Also(new DimmedWhileTooDear()).Reports(Id, ButtonID.open_skin_ticket).As(out var forTickets),
                    PriceButton("For adverts", Palette.Cyan, Image(Icons.Advert, 76), out var progress)
                        .Reports(Id, ButtonID.open_skin_ads).As(out var forAdverts),
                    UseButton(out var useCaption).As(out var use)).At(Anchor.Top, 0, -ButtonsDrop),
                Sheet(
                    Box.New("Tabs").Across(Anchor.Top, -10, TabHeight).Holding(Underline().As(out var bar))
                        .Holding(tabs).As(out var tabRow),
                    ScrollList(Box.New("Grid").With(ShopCell.Grid()).As(out var grid))
                        .Stretched(0, TabHeight + 16, 0, Metrics.BannerHeight)),
                BackButton().Reports(Id, ButtonID.close).As(out var back),
                Title("SKINS"),
                TicketBalance())
            .Reports(Id).Also(new Appearing()).With(new SkinPopup
            {
                _skinItemController = Template.Ready(ShopCell.Build, ShopCell.Count),
                _skinParent = grid.Object,
                _barMove = bar,
                _tabParent = tabRow,
                _tabButtons = tabs,
                _tabTxt = [.. tabs.Select(tab => tab.Object.Children[0].Get<Label>())],
                _tabColors = [Palette.Muted, Rgba.White],
                _backButton = back,
                _openAdsButton = forAdverts,
                _openTicketButton = forTickets,
                _useButton = use,
                _adsProgressTxt = progress,
                _ticketTxt = price,
                _useTxt = useCaption,
                _buttonColors = [Palette.Muted, Palette.Green],
                _itemShowParent = stage.Root.Object,
                _skinShow = stage.BallShow,
                _stepShow = stage.StepShow,
                _tubeShow = stage.TubeShow,
                _ballSkin = stage.Ball,
                _skinBallMove = stage.Bob,
                _vfxBall = stage.Sparks,
                _vfxBallPart = stage.Aura,
                _vfxColorBall = [Rgba.White, .. BallSkin.All.Select(skin => skin.LightColor)],
                _step1 = stage.LeftStep,
                _step2 = stage.RightStep,
                _ballStep = stage.Hopper,
                _ballStart = stage.HopStart,
                _ballEnd = stage.HopEnd,
                _tube = stage.Tube,
            });
    }

    /// <summary>Its lower corners lie below the screen.</summary>
    private static Box Sheet(params IEnumerable<IScenePart> content) => Group("Sheet",
            Shape(Shapes.Rounded(SheetRadius), Rgba.Hex(0x140E38)).Stretched(0, 0, 0, -SheetRadius),
            Shape(Shapes.Outline(SheetRadius), Palette.Line).Stretched(-3, 0, -3, -SheetRadius))
        .Holding(content).Stretched(0, SheetDrop, 0, 0);

    /// <summary>
    /// Index 1 is the middle, so the tabs sit at -320, 0 and 320. The caption must remain the first
    /// child, since Build fetches the label for _tabTxt through Children[0]. It starts muted, like
    /// an unselected tab.
    /// </summary>
    private static Button Tab(int index, string caption, ButtonID report) =>
        Box.New(caption, new Vector2(TabPitch, TabHeight)).At((index - 1) * TabPitch, 0)
            .Holding(Text(caption, TextStyle.Action with { Size = 50, Color = Palette.Muted }))
            .Pressable().Reports(Id, report);

    /// <summary>The shop sizes the bar by the screen's pixels, so the line is a child of fixed size.</summary>
    private static Box Underline() =>
        Box.New("Bar").At(Anchor.Bottom, -TabPitch, 12).Holding(Pill(Palette.Cyan, 190, 10));

    /// <summary>
    /// Starts hidden, as does the use button, so nothing is offered until the popup shows what
    /// suits the chosen item. The amount is empty until then and is returned for the popup to fill.
    /// </summary>
    private static Button PriceButton(string name, Rgba color, Picture currency, out Label amount) =>
        PillButton(name, color, 340, ButtonHeight, currency, Caption().As(out amount)).Hidden();

    /// <summary>An outline, since its caption takes the same colour.</summary>
    private static Button UseButton(out Label caption) => Image(Shapes.Outline(ButtonHeight / 2, 6), 420, ButtonHeight)
        .Holding(Caption().As(out caption))
        .Pressable("Use").Reports(Id, ButtonID.use).Hidden();

    /// <summary>
    /// Shared by the price and use buttons, so that their texts have one size.
    /// </summary>
    private static Label Caption() => Text("", TextStyle.Action with { Size = 60 });

    /// <summary>
    /// Ties the button's look to SkinPopup.CanAfford. It changes the opacity alone and does not
    /// touch whether the button can be pressed.
    /// </summary>
    private sealed class DimmedWhileTooDear : Motion
    {
        /// <summary>
        /// Pose looks the Fader up on this object, so it has to be added on attachment, before the
        /// first pose.
        /// </summary>
        protected override void OnAttached() => Object.Add(new Fader());

        /// <summary>
        /// The answer is asked for afresh at each pose, so a change of the balance or the chosen
        /// item shows without an event. It needs SkinPopup.Instance to be set by the time this
        /// runs.
        /// </summary>
        protected override void Pose(float seconds) =>
            Object.Get<Fader>().Alpha = SkinPopup.Instance.CanAfford ? 1 : 0.45f;
    }
}

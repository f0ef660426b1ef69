/*
 * Exercises the stack of screens that `CanvasManager` keeps: layers, reuse of hidden screens,
 * single instances, and screens prepared ahead. The game is launched with one scene whose screen
 * table is replaced by small test screens, so no real menu or popup is involved. `Noting` records
 * the calls it gets, and `Topmost` asks the pointer router which screen lies under the middle of
 * the display. The last part of the file reduces a composed frame to a set of names, so that a
 * rehearsal can be compared with what is drawn later.
 */
using Torlinde.Content.Kit;
using Torlinde.Content.Scenes;
using static Torlinde.Game.Tests.Framework.BareGame;
using Art = Torlinde.Content.Art;

namespace Torlinde.Game.Tests.Framework;

public sealed class ScreenStackTests : IDisposable
{
    private const eUIName Menu = eUIName.HomeMenu, Popup = eUIName.SettingPopup, Single = eUIName.WinPopup;
    private const eUIName Drawn = eUIName.LosePopup;

    /// <summary>
    /// The persistent objects are built before the screens. `WithTestScreens` swaps the table while
    /// the scene is being built, before a test can push anything.
    /// </summary>
    private readonly TestGame _game = Launch(() => Define() with
    {
        Scenes = [new("SPL", () => [PersistentRoot.Build(), WithTestScreens(SceneParts.ScreenStack())])],
    });

    private static CanvasManager Screens => CanvasManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_covers_a_menu_whichever_came_first_and_the_latest_of_a_layer_is_on_top()
    {
        var popup = Screens.Push(Popup);
        var (first, second) = (Screens.Push(Menu), Screens.Push(Menu));
        // The popup was pushed before both menus and still takes the hit, so the layer outranks
        // the order of pushing.
        Assert.Same(popup, Topmost());

        Screens.Pop(eUIType.Popup);
        Assert.Same(second, Topmost());
        Assert.False(Screens.IsHaveUIShowing(eUIType.Popup));

        Screens.Pop(Menu);
        // The push gives back the first menu instead of building a third, and moves it above the
        // second.
        Assert.Same(first, Screens.Push(Menu));
        Assert.Same(first, Topmost());
    }

    [Fact]
    public void A_hidden_screen_is_shown_again_and_told_its_arguments_after_its_activation()
    {
        var screen = (Noting)Screens.Push(Menu, ["one"]);
        screen.Pop();
        Assert.False(Screens.IsShowing(Menu));

        Assert.Same(screen, Screens.Push(Menu, ["two"]));
        // "shown" stands before each argument, so `OnActivate` runs ahead of `Init` on the first
        // showing and on every later one. A screen can't rely on its arguments during activation.
        Assert.Equal(["shown", "one", "shown", "two"], screen.Notes);

        screen.Pop();
        // A screen destroyed while hidden must not be handed out again, so the next push has to
        // build a new one.
        screen.Object.Destroy();
        _game.RunFrame();
        Assert.NotSame(screen, Screens.Push(Menu));
    }

    [Fact]
    public void A_second_copy_of_a_one_instance_screen_or_service_destroys_itself()
    {
        Assert.False(OnlyOne.IsInstanceValid);
        var (first, second) = (Screens.Push(Single), Screens.Push(Single));
        var (time, rival) = (TimeManager.Instance, OnNewObject(new TimeManager()).Staged());
        _game.RunFrame();
        // The first copy is hidden before the checks, which shows that it remains the instance
        // while inactive.
        first.Pop();

        Assert.True(second.IsDestroyed && rival.IsDestroyed);
        Assert.Same(first, OnlyOne.Instance);
        Assert.Same(time, TimeManager.Instance);
    }

    [Fact]
    public void A_screen_made_ready_ahead_is_built_once_and_created_only_when_it_is_first_pushed()
    {
        // Names are repeated within one call and across two. `Hidden` accepts exactly one match,
        // so a second copy would make it throw.
        Screens.Prepare(Menu, Single, Single);
        Screens.Prepare(Menu);
        _game.RunFrame();
        var (ready, readySingle) = (Hidden<Noting>(), Hidden<OnlyOne>());
        // The objects exist already, yet the singleton isn't registered and `Notes` is empty:
        // being prepared must not count as being created or shown.
        Assert.False(OnlyOne.IsInstanceValid || Screens.IsShowing(Menu) || Screens.IsShowing(Single));
        Assert.Empty(ready.Notes);

        Assert.Same(ready, Screens.Push(Menu, ["one"]));
        Assert.Same(readySingle, Screens.Push(Single));
        Assert.Equal(["shown", "one"], ready.Notes);
        Assert.Same(readySingle, OnlyOne.Instance);

        ready.Pop();
        // Preparing a screen that is already there, only hidden, adds no copy; the count below
        // includes inactive ones.
        Screens.Prepare(Menu);
        Assert.Same(ready, Screens.Push(Menu));
        Assert.Single(Stage.FindAll<Noting>(includeInactive: true));
    }

    [Fact]
    public void What_a_screen_made_ready_will_draw_is_handed_over_for_rasterising_before_it_is_shown()
    {
        // The result is dropped, so that what the launch itself gathered doesn't pass for part of
        // this screen's rehearsal.
        Warmup.TakeDrawn();
        Screens.Prepare(Drawn);
        var rehearsed = Drawing(Warmup.TakeDrawn());

        var screen = Screens.Push(Drawn);
        // Gives the picture time to finish growing from half its size, so the frame is taken at
        // rest.
        _game.Wait(1);
        var opened = Drawing(Composed());

        // The screen then shows its other picture and text, and switches on what it kept hidden at first.
        var (picture, title) = (screen.Object.FindBelow<Picture>()!, screen.Object.FindBelow<Label>()!);
        (picture.Sprite, title.Text) = (picture.MayShow![0], title.MayRead![0]);
        // The last child is the text that the template keeps hidden.
        screen.Object.Children[^1].Active = true;
        var changed = Drawing(Composed());

        // `Assert.Subset` takes the larger set first: whatever is drawn must have been rehearsed,
        // while the rehearsal may hold more, such as the picture and text not yet shown.
        Assert.Subset(rehearsed, opened);
        Assert.Subset(rehearsed, changed);
        // Guards the check above it. Had the switch changed nothing on screen, `changed` would be
        // a subset for no good reason.
        Assert.NotEqual(opened, changed);
        Assert.Contains(rehearsed, drawn => drawn.StartsWith(Art.Pictures.TicketPair.Name, StringComparison.Ordinal));
    }

    [Fact]
    public void What_is_missing_is_named()
    {
        Assert.Contains("None", Assert.Throws<InvalidOperationException>(() => Screens.Push(eUIName.None)).Message);
        Assert.Null(PoolingManager.Instance);
        Assert.Equal(["PoolingManageris Null"], _game.Machine.Complaints());
    }

    private static CanvasManager WithTestScreens(CanvasManager screens)
    {
        // The layer goes both into the row and into the screen's `uiType`, so the two can't
        // disagree.
        static CanvasPrefAssetItem Row<T>(eUIName name, eUIType layer) where T : BaseUI, new() =>
            new(name, layer, Template.Of(() => Widgets.Page($"{name}").With(new T { uiType = layer })));

        // Faded in and scaled up as it opens, at which the sizes at which its pictures are drawn don't change.
        var drawing = Template.Of(() => Widgets.Page("Drawn",
                Widgets.Image(Art.Pictures.TicketPair, 360).MayShow([Art.Pictures.Ticket])
                    .Also(new Appearing { FromScale = 0.5f }),
                Widgets.Title("NEARLY").MayRead(["AGAIN, QUICKLY"]),
                Widgets.Text("Try once more", TextStyle.Body).Hidden())
            .With<BaseUI>(new Noting { uiType = eUIType.Popup }));
        screens.Serializers = new(
        [
            Row<Noting>(Menu, eUIType.Menu), Row<Noting>(Popup, eUIType.Popup), Row<OnlyOne>(Single, eUIType.Popup),
            new(Drawn, eUIType.Popup, drawing),
        ]);
        return screens;
    }

    private static T Hidden<T>() where T : BaseUI =>
        Stage.FindAll<T>(includeInactive: true).Single(screen => !screen.Object.Active);

    /// <summary>Each sprite with the pixels that a unit of it takes, and each letter with its size in pixels.</summary>
    private static List<UiQuad> Composed()
    {
        var list = new DrawList();
        Composer.Compose(list);
        return [.. list.Interface, .. list.Overlay];
    }

    /// <summary>
    /// Makes one text for each glyph or sprite, with the size it is drawn at, so that position and
    /// repetition don't count. Quads with neither give null, which `OfType` drops. Scales are
    /// rounded to three decimals, so 0.33333 becomes 0.333 and tiny differences don't split an
    /// entry.
    /// </summary>
    private static HashSet<string> Drawing(IEnumerable<UiQuad> quads) =>
    [
        .. quads.Select(quad => quad.Glyph is { } glyph ? $"glyph {glyph.Index} {glyph.PixelSize} {glyph.Blur}"
            : quad.Sprite is { } sprite ? FormattableString.Invariant($"{sprite.Name} at {quad.SpriteScale:0.###}")
            : null).OfType<string>(),
    ];

    /// <summary>
    /// Gives null if nothing is hit or the hit object has no screen above it.
    /// </summary>
    private static BaseUI? Topmost() => PointerRouter.Hit(Display.Size / 2)?.FindAbove<BaseUI>();

    private sealed class OnlyOne : SingletonUI<OnlyOne>;

    private sealed class Noting : BaseUI
    {
        public List<object> Notes { get; } = [];

        /// <summary>
        /// A push without arguments passes through here without adding a note.
        /// </summary>
        public override void Init(object[]? args) => Notes.AddRange(args ?? []);

        protected override void OnActivate() => Notes.Add("shown");
    }
}

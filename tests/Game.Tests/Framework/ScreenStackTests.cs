using Torlinde.Content.Kit;
using Torlinde.Content.Scenes;
using static Torlinde.Game.Tests.Framework.BareGame;

namespace Torlinde.Game.Tests.Framework;

public sealed class ScreenStackTests : IDisposable
{
    private const eUIName Menu = eUIName.HomeMenu, Popup = eUIName.SettingPopup, Single = eUIName.WinPopup;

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
        Assert.Same(popup, Topmost());

        Screens.Pop(eUIType.Popup);
        Assert.Same(second, Topmost());
        Assert.False(Screens.IsHaveUIShowing(eUIType.Popup));

        Screens.Pop(Menu);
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
        Assert.Equal(["shown", "one", "shown", "two"], screen.Notes);

        screen.Pop();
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
        first.Pop();

        Assert.True(second.IsDestroyed && rival.IsDestroyed);
        Assert.Same(first, OnlyOne.Instance);
        Assert.Same(time, TimeManager.Instance);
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
        static CanvasPrefAssetItem Row<T>(eUIName name, eUIType layer) where T : BaseUI, new() =>
            new(name, layer, Template.Of(() => Widgets.Page($"{name}").With(new T { uiType = layer })));

        screens.Serializers = new(
            [Row<Noting>(Menu, eUIType.Menu), Row<Noting>(Popup, eUIType.Popup), Row<OnlyOne>(Single, eUIType.Popup)]);
        return screens;
    }

    private static BaseUI? Topmost() => PointerRouter.Hit(Display.Size / 2)?.FindAbove<BaseUI>();

    private sealed class OnlyOne : SingletonUI<OnlyOne>;

    private sealed class Noting : BaseUI
    {
        public List<object> Notes { get; } = [];

        public override void Init(object[]? args) => Notes.AddRange(args ?? []);

        protected override void OnActivate() => Notes.Add("shown");
    }
}

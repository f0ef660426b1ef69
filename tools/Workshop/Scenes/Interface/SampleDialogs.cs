/*
 * Builds dialogs in two ways. MessageBox returns one box whose buttons are wired to its own
 * component, and its owner opens it with new texts each time. Screens returns a stack that knows a
 * menu and a popup by name and holds a template for each, made by BuildMenu and BuildPopup; the
 * owner pushes a name to show one.
 */
using Torlinde.Content.Scenes;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>The ready-made message box, and the least that a menu and a popup need.</summary>
internal static class SampleDialogs
{
    /// <summary>The samples have no names of their own, so they borrow two.</summary>
    public const eUIName Menu = eUIName.DemoGamePlay, Popup = eUIName.DemoGamePlay2;

    /// <summary>A screen stack that is given its two screens directly, and not through the game's table.</summary>
    public static CanvasManager Screens() => SceneParts.FittedCanvas("Screens", order: 1).With(new CanvasManager
    {
        Serializers = new CanvasPrefAssets(
        [
            new(Menu, eUIType.Menu, Template.Of<BaseUI>(BuildMenu)),
            new(Popup, eUIType.Popup, Template.Of<BaseUI>(BuildPopup)),
        ]),
    });

    public static DialogMessage MessageBox()
    {
        var (ok, yes, no) = (MainButton("OK"), PillButton("YES", Palette.Pink), QuietButton("No"));
        var message = Paragraph("", lines: 2);
        var panel = Dialog("Message", message, ok, Row(30, no, yes).As(out var choice)).Closable(out var close);
        // The title is the first label found below the panel. noObj is the row that holds both No
        // and YES, so switching it off takes YES away too, whatever the state of yesObj.
        var box = Group("Message box", panel).With(new DialogMessage
        {
            tileText = panel.Object.FindBelow<Label>()!,
            messageText = message,
            noText = no.Object.FindBelow<Label>()!,
            yesText = yes.Object.FindBelow<Label>()!,
            dialogPanel = panel.Object,
            okObj = ok.Object,
            yesObj = yes.Object,
            noObj = choice.Object,
        });
        // OK and YES share one handler, so the ok callback given to OpenDialog serves a plain
        // message and a question alike.
        ok.Clicked += box.OnPressOkButton;
        yes.Clicked += box.OnPressOkButton;
        no.Clicked += box.OnPressCancelButton;
        close.Clicked += box.OnPressCloseButton;
        // Only the panel is hidden. The group around it, which carries the component, stays active
        // and can be told to open the panel.
        panel.SetActive(false);
        return box;
    }

    private static DemoMenu BuildMenu()
    {
        var menu = Page("Menu", Title("MENU"), BackButton().As(out var back),
            Glow(Palette.Violet.WithAlpha(0.5f), 1100).At(0, 100), Image(Covers.Square(0), 560).At(0, 100),
            Text("A menu fills the screen.", TextStyle.Strong).At(0, -300)).With(new DemoMenu());
        back.Clicked += menu.Close;
        return menu;
    }

    private static DemoPopup BuildPopup()
    {
        var dialog = Dialog("POPUP", Image(Pictures.GoldStar, 300), Paragraph("It sounds whenever it is shown.", 1))
            .Closable(out var close);
        // The sound component sits on the dialog itself, so that showing the dialog is what
        // enables it.
        var popup = dialog.Also(new SetAudioEnable { audioControl = Speaker(dialog), soundName = eSoundName.UI_Win })
            .With(new DemoPopup());
        close.Clicked += popup.Close;
        return popup;
    }
}

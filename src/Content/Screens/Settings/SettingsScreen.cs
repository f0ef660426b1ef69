/*
 * Builds the dialog as a column of settings and wires its controls into a SettingPopup. The
 * volume, vibration and language rows share one card layout from Setting, and a panel for the
 * languages follows them in the same column. The language rows themselves are not built here: the
 * popup receives a template made from LanguageRow, and the empty grid as their parent. Controls
 * reach the initializer through out variables, so the dialog is built before the component.
 */
namespace Torlinde.Content.Screens;

/// <summary>The settings dialog. The list of languages unfolds inside it.</summary>
public static class SettingsScreen
{
    private const ScreenID Id = ScreenID.setting;
    private const float Width = Metrics.DialogContentWidth, RowHeight = 140, Padding = 28, ControlWidth = 360;
    /// <summary>
    /// The grid's cells and LanguageRow both derive their size from these two, so the rows fit
    /// their cells.
    /// </summary>
    private const float LanguageHeight = 100, LanguageGap = 16;

    public static SettingPopup Build()
    {
        // The vibration button holds both states of the switch in the same spot, and the popup
        // gets them as separate objects to show one or the other. The grid starts with no height
        // because it has no rows yet. Two cells of (Width - 16) / 2 and the gap of 16 fill the
        // width exactly. The panel wraps the grid together with the note, so that both fold away
        // as one.
        var dialog = Dialog("SETTINGS",
            Column(20,
                Setting(Icons.Volume, "Volume", ValueSlider(ControlWidth + 40).As(out var volume)),
                Setting(Icons.Vibration, "Vibration", Box.New("Vibration", new Vector2(210, 100))
                    .Holding(Switch(isOn: true).As(out var on), Switch(isOn: false).As(out var off))
                    .Pressable().Reports(Id, ButtonID.vibration).As(out var vibration)),
                Setting(Icons.Language, "Language", LanguageButton(out var chosen).As(out var language)),
                Column(20,
                    Box.New("Languages", new Vector2(Width, 0)).With(new GridLayout
                    {
                        Columns = 2,
                        CellSize = new((Width - LanguageGap) / 2, LanguageHeight),
                        Spacing = new(LanguageGap),
                    }).As(out var languages),
                    Text("For now the game's texts stay in English.", TextStyle.Caption, Width)).As(out var panel)),
            Text("", TextStyle.Caption, Width).As(out var version))
            .Closable(out var close);

        // LanguageRow is passed as a function, so a row made from the template has a button, tick
        // and name of its own. The version text starts empty and is filled through versionText.
        return dialog.Reports(Id).With(new SettingPopup
        {
            closeBtn = close,
            _vibrationButton = vibration,
            _selectLanguageButton = language,
            _musicVolume = volume,
            _languagePanel = panel.Object,
            _vibraON = on.Object,
            _vibraOFF = off.Object,
            _languageParent = languages.Object,
            _languageItem = Template.Of(LanguageRow),
            _languageSelectedTxt = chosen,
            versionText = version,
            popupAnimatorController = dialog.Animation,
        });
    }

    /// <summary>
    /// The control can be any scene part, as it is merely pinned to the right edge: a slider, a box
    /// and a button are used above. The name begins at 28 + 80 = 108, which clears the icon of 60
    /// that begins at 28.
    /// </summary>
    private static Picture Setting(Sprite icon, string name, IScenePart control) =>
        Card(Width, RowHeight).Tinted(Palette.Raised).Named($"{name} setting").Holding(
            Image(icon, 60).Tinted(Palette.Cyan).Pinned(Anchor.Left, Padding),
            Text(name, TextStyle.Strong with { Size = 44 }).Pinned(Anchor.Left, Padding + 80),
            control.Pinned(Anchor.Right, -Padding));

    /// <summary>
    /// Draws one fixed state; it does not toggle. The two states are separate pictures of the same
    /// size.
    /// </summary>
    private static Picture Switch(bool isOn)
    {
        // The sign mirrors the layout. When on, the text sits at -36 and the knob at 61; when off,
        // they change sides. The knob's edge then lies at 61 + 34 = 95 of the pill's half width of
        // 105, the same margin of 10 that it has above and below.
        var side = isOn ? 1 : -1;
        return Pill(isOn ? Palette.Cyan : Palette.Ink, 210, 88).Holding(
            Text(isOn ? "ON" : "OFF", TextStyle.Action with { Size = 38, Color = isOn ? Rgba.White : Palette.Muted })
                .At(-side * 36, 0),
            Image(Shapes.Disc, 68).Tinted(isOn ? Rgba.White : Palette.Muted).At(side * 61, 0)
                .Also(new Appearing { FromScale = 0.6f, Seconds = 0.18f }));
    }

    /// <summary>
    /// The text begins at 40 and may be 360 - 130 = 230 wide, so it ends at 270. That leaves 90 for
    /// the arrow, which takes up 46 and stands 30 from the edge. A longer name has to fit those
    /// 230.
    /// </summary>
    private static Button LanguageButton(out Label chosen) =>
        Image(Shapes.Pill, ControlWidth, LanguageHeight).Tinted(Palette.Ink).Holding(
            Text("", TextStyle.Body, ControlWidth - 130, Anchor.Left).Pinned(Anchor.Left, 40).As(out chosen),
            Image(Icons.ChevronDown, 46).Tinted(Palette.Cyan).Pinned(Anchor.Right, -30))
            .Pressable("Language").Reports(Id, ButtonID.select_language);

    /// <summary>
    /// The tick is one object that holds both the outline and the mark, so the component switches
    /// them together through checkIcon. It is built visible. The width repeats the grid's cell
    /// width and must follow it if the number of columns changes.
    /// </summary>
    private static LanguageItem LanguageRow() =>
        Image(Shapes.Pill, (Width - LanguageGap) / 2, LanguageHeight).Tinted(Palette.Ink.WithAlpha(0.6f)).Holding(
            Text("", TextStyle.Body, 240, Anchor.Left).Pinned(Anchor.Left, 40).As(out var name),
            Shape(Shapes.Outline(LanguageHeight / 2, 4), Palette.Cyan)
                .Holding(Image(Pictures.Ticked, 56).Pinned(Anchor.Right, -22)).As(out var tick))
            .Pressable("Language row").Reports(Id, ButtonID.select).As(out var button)
            .With(new LanguageItem { languageButton = button, checkIcon = tick.Object, _languageName = name });
}

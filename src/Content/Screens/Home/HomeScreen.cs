/*
 * Composes the main menu and wires it to HomeMenuBase. Build lays out the group first, and As and
 * the out parameter catch each part on the way, so that all are set by the time the menu component
 * is created at the end. The helpers make the shaded edges, the docked buttons and the offer of a
 * new song. Several of them rely on the order of a round button's children.
 */
namespace Torlinde.Content.Screens;

/// <summary>The main menu. It leaves its middle clear for the preview level behind it.</summary>
public static class HomeScreen
{
    private const ScreenID Id = ScreenID.home;
    /// <summary>
    /// Depths are measured down from the top edge and used with a minus sign. The aura, badge and
    /// caption share ModeDepth, 310 + 130 = 440, so they stay on one centre.
    /// </summary>
    private const float LogoDepth = 310, ModeDepth = LogoDepth + 130;
    /// <summary>
    /// Four buttons at this pitch have their centres 3 * 236 = 708 apart from first to last.
    /// </summary>
    private const float DockHeight = Metrics.BannerHeight + 146, DockPitch = 236;
    /// <summary>
    /// Each height builds on the one below, so a change to the banner's height lifts the dock, the
    /// play button and the song together. The song ends up 146 + 180 + 172 = 498 above the banner's
    /// height.
    /// </summary>
    private const float PlayHeight = DockHeight + 180, SongHeight = PlayHeight + 172;

    /// <summary>
    /// The mode button must have exactly one label below it, as Single throws otherwise; that is
    /// why it gets a caption even though the text starts empty. The mode's colours and icons are
    /// paired by place: cyan with the wave, pink with the bolt, in step with the cyan and pink
    /// wings of the badge.
    /// </summary>
    public static HomeMenuBase Build() => Group("Home",
        Shade(Anchor.Top, 520), Shade(Anchor.Bottom, 860),
        Box.New("Aura", new Vector2(900, 200)).At(Anchor.Top, 0, -ModeDepth).Also(new Fader { Alpha = 0.2f })
            .With(new Picture { Sprite = Pictures.Glow, KeepsAspect = false }).As(out var aura),
        Image(Pictures.Logo, 900, 264).At(Anchor.Top, 0, -LogoDepth)
            .Also(new Appearing { FromScale = 0.85f, Seconds = 0.45f }),
        Box.New("Badge").With(new SkeletonWidget(Equalisers.ModeBadge)).At(Anchor.Top, 0, -ModeDepth).As(out var badge),
        Text("", TextStyle.Action with { Size = 48 }).At(Anchor.Top, 0, -ModeDepth).As(out var mode),
        RoundButton("Settings", Icons.Settings).InLeftCorner().Reports(Id, ButtonID.setting).As(out var settings),
        NewSongOffer(out var newSongName).Reports(Id, ButtonID.new_song).As(out var newSong),
        TicketBalance(),
        SongTitle.Build(Metrics.ContentWidth, textSize: 54, starSize: 72).At(Anchor.Bottom, 0, SongHeight)
            .As(out var song),
        Box.New("Pulse").Holding(MainButton("PLAY").Reports(Id, ButtonID.play).As(out var play))
            .At(Anchor.Bottom, 0, PlayHeight).Also(new Breathing()),
        Docked(0, Pictured("Wheel", Pictures.Wheel, new Spinning { DegreesPerSecond = -20 }), ButtonID.open_spin)
            .Captioned("Wheel").As(out var wheel),
        Docked(1, Pictured("Skins", Pictures.Ball, new Breathing { Swell = 0.05f, Period = 2.4f }), ButtonID.shop_skin)
            .Captioned("Skins").As(out var skins),
        Docked(2, RoundButton("Songs", Icons.Songs), ButtonID.select_songs).Captioned("Songs").As(out var songs),
        Docked(3, RoundButton("Mode", Icons.Wave), ButtonID.select_mode).Captioned("").As(out var modeButton),
        ClickBlock().Hidden().As(out var block))
        .Reports(Id).With(new HomeMenuBase
        {
            _playBtn = play,
            _spinBtn = wheel,
            _settingBtn = settings,
            _skinShopBtn = skins,
            _selectSongBtn = songs,
            _btnSelectMode = modeButton,
            _newSongBtn = newSong,
            _newSongText = newSongName,
            _blockClickObj = block.Object,
            _musicTabbar = song,
            _modeSke = badge,
            _modeTxt = mode,
            _modeButtonTxt = modeButton.Object.FindAllBelow<Label>().Single(),
            _modeButtonIcon = IconOf(modeButton),
            _changeModeImg = [aura, IconOf(modeButton), modeButton.Object.Children[0].Get<Picture>()],
            _modeColors = [Palette.Cyan, Palette.Pink],
            _modeIcons = [Icons.Wave, Icons.Bolt],
        });

    /// <summary>Darkens an edge of the level, so that what stands over it is easy to read.</summary>
    private static Wash Shade(Vector2 edge, float height)
    {
        // Both ends are the same ink, so only the opacity changes along the gradient and no other
        // colour creeps in.
        var (dark, clear) = (Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0));
        // The dark end lies on the screen's edge. Any edge but the top is treated as the bottom.
        return Box.New("Shade").Across(edge, 0, height)
            .With(new Wash { Gradient = edge == Anchor.Top ? Gradient.Down(dark, clear) : Gradient.Down(clear, dark) });
    }

    /// <summary>
    /// Places count from 0 at the left. Subtracting 1.5 centres four of them: -354, -118, 118 and
    /// 354. A fifth button would need 2 instead.
    /// </summary>
    private static Button Docked(int place, Button button, ButtonID report) =>
        button.At(Anchor.Bottom, (place - 1.5f) * DockPitch, DockHeight).Reports(Id, report);

    /// <summary>A round button whose picture is larger than an icon, and moves.</summary>
    private static Button Pictured(string name, Sprite picture, Motion motion)
    {
        var button = RoundButton(name, picture);
        // The motion goes on the picture alone, so the button around it keeps still.
        IconOf(button).Sized(96, 96).Also(motion);
        return button;
    }

    /// <summary>
    /// Counts on the icon being the second child of a round button, behind another picture that
    /// Build reads as child 0. It is also called after a caption is added, so captions must not be
    /// put before the icon.
    /// </summary>
    private static Picture IconOf(Button button) => button.Object.Children[1].Get<Picture>();

    /// <summary>A chip in the header, between the settings and the balance.</summary>
    private static Button NewSongOffer(out Label name)
    {
        // The text runs from 126 to 126 + 316 = 442. The cyan disc starts at 548 - 58 - 42 = 448,
        // so a wider text would run into it.
        const float Width = 548, Height = 116, TextLeft = 126, TextWidth = 316;
        return Image(Shapes.Pill, Width, Height).Tinted(Palette.Panel).Holding(
            Image(null, 96).At(Anchor.Left, Height / 2).Also(new Spinning { DegreesPerSecond = -24 }),
            Shape(Shapes.Outline(Height / 2), Palette.Line),
            Text("NEW SONG", TextStyle.Action with { Size = 30, Color = Palette.Gold })
                .Pinned(Anchor.Left, TextLeft, 22),
            Text("", TextStyle.Strong with { Size = 36 }, TextWidth, Anchor.Left).Pinned(Anchor.Left, TextLeft, -20)
                .As(out name),
            Pill(Palette.Cyan, 84, 84).At(Anchor.Right, -Height / 2).Holding(Image(Icons.Advert, 52)))
            .At(Anchor.Top, -54, -Metrics.HeaderMiddle).Pressable("New song");
    }
}

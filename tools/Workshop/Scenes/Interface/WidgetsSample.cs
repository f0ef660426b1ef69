/*
 * Shows a turning record with sparks, and below it switches and chips that act on parts built
 * beforehand. The switches drive the speaker, the sparks' sorting order and the simulated safe
 * area; the chips open the message box or push a screen onto the stack from SampleDialogs. Build
 * makes the targets first and passes them to the controls inside callbacks, so the controls hold
 * no state of the scene themselves.
 */
using Torlinde.Content;
using Torlinde.Content.Scenes;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>The framework's pieces that the game has no use for: a record player with switches, and dialogs.</summary>
internal static class WidgetsSample
{
    /// <summary>
    /// Song picks both the record's cover and its music. The sprays start at Behind, which matches
    /// a switch that is off.
    /// </summary>
    private const int Song = 12, Behind = -1, InFront = 1;
    /// <summary>
    /// At -60 degrees a second the record needs six seconds for a turn. Two buttons of 475 and the
    /// gap of 30 make a row 980 wide.
    /// </summary>
    private const float RecordTurn = -60, SwitchHeight = 112, ButtonWidth = 475;

    public static GameDefinition Define() =>
        GameDefinition.Of("Widgets", Build) with { Resources = TorlindeGame.Define().Resources };

    private static IEnumerable<IScenePart> Build()
    {
        var (speaker, sparks, box) = (Speaker(new SceneObject("Speaker")), Sparks(), SampleDialogs.MessageBox());
        var record = Flat(Covers.Round(Song), 4.2f).Holding(Solid(Meshes.Torus(2.1f, 0.08f), Luminous(Palette.Cyan, 3)))
            .Also(new Spinning { DegreesPerSecond = RecordTurn }).Also(new PointLight { Color = Palette.Violet });
        void Play(bool isOn)
        {
            // The clip's name is found by counting on from Level0, so the enum has to list the
            // levels without gaps and in the order of the song book.
            if (isOn)
                speaker.ShotAudioClip(eMusicName.Level0 + Song);
            else
                speaker.StopAudioClip();
        }

        // The card is sized for four switches: 4 * 112 + 40 = 488. Another switch needs a higher
        // factor here.
        var switches = Card(Metrics.ContentWidth, 4 * SwitchHeight + 40).Holding(Column(0,
            Switch("Music", Play),
            Switch("Muted", isOn => speaker.PostEvent(isOn ? EventID.Mute : EventID.Unmute)),
            Switch("Sparks in front", isOn => sparks.SetSortingOrder(isOn ? InFront : Behind)),
            Switch("Room for a phone's notch", isOn => SafeArea.Sim = isOn ? SafeArea.SimDevice.iPhoneX : default)));
        void Tell(string message) => box.OpenDialog("MESSAGE", message, ok: null);
        // Either answer opens the same box again from within its own callback, so the box has to
        // bear being reopened while it handles a press.
        void Ask() => box.OpenDialog("QUESTION", "Would you like to hear the answer?", "No thanks", "YES",
            ok: () => Tell("You said yes."), cancel: () => Tell("You said no."));

        var screens = SampleDialogs.Screens();
        var controls = Column(30, switches,
            Row(30, Chip("Message", () => Tell("A message has one button."), width: ButtonWidth),
                Chip("Question", Ask, width: ButtonWidth)),
            Row(30, Chip("Menu", () => screens.Push(SampleDialogs.Menu), Palette.Violet, ButtonWidth),
                Chip("Popup", () => screens.Push(SampleDialogs.Popup), Palette.Violet, ButtonWidth)));
        // Only the controls stand in the safe area; the wall and the record lie outside it and
        // keep their place when a notch is simulated.
        var safe = Group("Safe area", controls.At(Anchor.Bottom, 0, 440)).Also(new SafeArea());
        return
        [
            PersistentRoot.Build(), FlatCamera(), Wall(BackdropPattern.Waves), speaker,
            new SceneObject("Turntable").PlacedAt(new(0, 2.7f, 0)).Holding(record, sparks),
            Headed("Widgets", "Switches, an object's own sound, dialogs and screens.", safe), screens.Holding(box),
        ];
    }

    private static SortingOrderParticle Sparks()
    {
        Particles Spray(Rgba color) => new SceneObject("Spray").With(new Particles
        {
            Style = new ParticleStyle { PerSecond = 40, Lifetime = 1.8f, Speed = 3.4f, Size = 0.7f, Colors = [color] },
            SortingOrder = Behind,
        });

        Particles[] sprays = [Spray(Palette.Gold), Spray(Palette.Pink)];
        // The same array is held as children and given to the sorting component, so one call to
        // SetSortingOrder covers both sprays. Each has about 40 * 1.8 = 72 particles alive at a
        // time.
        return new SceneObject("Sparks").Holding(sprays).With(new SortingOrderParticle { listParticleRender = sprays });
    }

    private static Toggle Switch(string caption, Action<bool> changed)
    {
        // Travel is how far the knob sits from the middle: (130 - 72) / 2 = 29. Its edge is then
        // at 29 + 28 = 57 of 65, which leaves the same 8 at the end as above and below.
        const float Width = 130, Height = 72, Knob = 56, Travel = (Width - Height) / 2;
        // The lit pill is as large as the track and lies over it with a knob of its own, so
        // showing it also covers the muted knob.
        var lit = Pill(Palette.Cyan, Width, Height).Holding(Image(Shapes.Disc, Knob).At(Travel, 0)).Hidden();
        var track = Card(Width, Height, Height / 2).Tinted(Palette.Ink)
            .Holding(Image(Shapes.Disc, Knob).Tinted(Palette.Muted).At(-Travel, 0), lit);
        var toggle = Box.New(caption, new Vector2(Metrics.ContentWidth - 2 * Metrics.Margin, SwitchHeight))
            .Holding(Text(caption, TextStyle.Strong with { Size = 44 }).Pinned(Anchor.Left), track.Pinned(Anchor.Right))
            .With(new Toggle { Mark = lit });
        toggle.Changed += changed;
        return toggle;
    }
}

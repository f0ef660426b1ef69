/*
 * Builds the touch controls for a hero and a button that steps through seven ways of steering.
 * Build makes all the sticks, arrows and the jump button at once and hands them to a
 * ControlCharacter; the button from Switch comes last, as it needs that control. A press runs
 * Next, which copies a Scheme into the control, has it show its controls and sets whether the hero
 * flies. Arrow, Stick and Variable make the parts, and Held gives arrows and the jump button their
 * pressed look.
 */
namespace Torlinde.Workshop.Scenes;

/// <summary>Every on-screen control of the character, and a button that goes through them.</summary>
internal static class ControlPad
{
    private const float Middle = 235, ArrowSize = 150, StickSize = 280;

    /// <summary>
    /// The button goes through these in order. Arrow schemes leave Stick at the enum's default,
    /// which has to be JoystickType.None for Next to tell them from stick schemes.
    /// </summary>
    private static readonly Scheme[] Schemes =
    [
        new("Left and right", ButtonControlType.TwoWaysHorizontal),
        new("Up and down", ButtonControlType.TwoWaysVertical),
        new("Four ways", ButtonControlType.FourWays),
        new("Fixed stick", Stick: JoystickType.Fixed),
        new("Floating stick", Stick: JoystickType.Floating),
        new("Dynamic stick", Stick: JoystickType.Dynamic),
        new("Variable stick", Stick: JoystickType.Variable),
    ];

    public static ControlCharacter Build(Hero hero)
    {
        // The arrows are 150 wide. Pairs at 100 or 90 from the middle leave gaps of 50 or 30. Four
        // together need 125, where neighbours are about 177 apart; at 100 they would be 141 apart
        // and overlap.
        var pad = Group("Controls",
            Group("Sticks",
                Stick(JoystickMode.Fixed).As(out var fixedStick),
                Stick(JoystickMode.Floating).As(out var floating),
                Stick(JoystickMode.Dynamic).As(out var dynamic),
                Variable(Stick(JoystickMode.Fixed)).As(out var variable)).As(out var sticks),
            Box.New("Arrows").At(Anchor.BottomLeft, 270, Middle).Holding(
                Group("Across", Arrow(Key.Left, 100), Arrow(Key.Right, 100)).As(out var across),
                Group("Along", Arrow(Key.Up, 90), Arrow(Key.Down, 90)).As(out var along),
                Group("All", new[] { Key.Left, Key.Right, Key.Up, Key.Down }.Select(key => Arrow(key, 125)))
                    .As(out var all)).As(out var arrows),
            Held(Pill(Palette.Pink, 200, 200).Named("Jump").Holding(Text("JUMP", TextStyle.Action)), new PressTrigger())
                .At(Anchor.BottomRight, -190, Middle).As(out var jump));
        var control = pad.With(new ControlCharacter
        {
            characterControl = hero,
            buttonControlObject = arrows,
            twoWaysHorizontal = across,
            twoWaysVertical = along,
            fourWays = all,
            joystickControlObject = sticks,
            fixedStick = fixedStick,
            floatingStick = floating,
            dynamicStick = dynamic,
            variableStick = variable,
            jumpControlObject = jump,
            jumpEventTrigger = jump,
        });
        return control.Holding(Switch(control, hero).At(Anchor.TopLeft, 260, -310));
    }

    private static Button Switch(ControlCharacter control, Hero hero)
    {
        var caption = Text("", TextStyle.Action with { Size = 40 }, 290);
        var button = PillButton("Scheme", Palette.Cyan, 420, 100, Image(Icons.Replay, 52), caption);
        var turn = 0;
        void Next()
        {
            // turn is raised after its use, so the first call takes scheme 0 and the eighth takes
            // it again.
            var scheme = Schemes[turn++ % Schemes.Length];
            caption.Text = scheme.Name.ToUpperInvariant();
            (control.buttonControlType, control.joystickType) = (scheme.Arrows, scheme.Stick);
            control.controlType = scheme.Stick == JoystickType.None ? ControlType.ArrowButton : ControlType.Joystick;
            // A stick scheme carries the default arrow type here, so that default decides whether
            // its hero jumps or flies.
            control.useJump = scheme.Arrows == ButtonControlType.TwoWaysHorizontal;
            control.ShowControls();
            hero.Flies = !control.useJump;
        }

        // Run once before any press, so that the caption, the controls and the hero's gravity
        // agree from the start.
        Next();
        button.Clicked += Next;
        return button;
    }

    private static ArrowButton Arrow(Key key, float fromMiddle)
    {
        // The icon points left when unturned, and the angles go anticlockwise from there. A key
        // other than the first three counts as up.
        var (axis, value, degrees) = key switch
        {
            Key.Left => (InputAxes.Horizontal, -1, 0),
            Key.Down => (InputAxes.Vertical, -1, 90),
            Key.Right => (InputAxes.Horizontal, 1, 180),
            _ => (InputAxes.Vertical, 1, 270),
        };
        // Key.Down with 90 gives (0, 1) * -1 * 90, which is (0, -90).
        var place = (axis == InputAxes.Horizontal ? Vector2.UnitX : Vector2.UnitY) * value * fromMiddle;
        var face = Dial(ArrowSize).Named($"{key}").At(place.X, place.Y).Holding(Image(Icons.Back, 84).Turned(degrees));
        return Held(face, new ArrowButton { Axis = axis, Value = value, Key = key });
    }

    /// <summary>
    /// Returns the trigger and not the face, so that callers can go on to place it or store it.
    /// </summary>
    private static T Held<T>(IScenePart face, T trigger) where T : PressTrigger
    {
        trigger.PointerDown += () => face.Scaled(0.9f);
        trigger.PointerUp += () => face.Scaled(1);
        return face.With(trigger);
    }

    private static Joystick Stick(JoystickMode mode) => Group($"{mode} stick",
            Dial(StickSize).At(Anchor.Bottom, 0, Middle).Holding(Pill(Palette.Cyan, 130, 130).As(out var handle))
                .As(out var dial))
        .With(new Joystick { Mode = mode, Base = dial.Box, Handle = handle.Box });

    private static Joystick Variable(Joystick stick)
    {
        var caption = Text($"{stick.Mode}".ToUpperInvariant(), TextStyle.Action with { Size = 40 }, 200);
        var button = PillButton("Mode", Palette.Violet, 260, 100, caption);
        button.Clicked += () =>
        {
            // Goes round from the last mode to the first, which needs modes numbered from 0
            // without gaps.
            stick.Mode = (JoystickMode)(((int)stick.Mode + 1) % Enum.GetValues<JoystickMode>().Length);
            caption.Text = $"{stick.Mode}".ToUpperInvariant();
        };
        // Renamed because Stick called it "Fixed stick", like the one that really stays fixed.
        return stick.Named("Variable stick").Holding(button.At(Anchor.BottomRight, -190, Middle));
    }

    private static Picture Dial(float size) => Image(Shapes.Disc, size).Tinted(Palette.Raised.WithAlpha(0.85f))
        .Holding(Shape(Shapes.Ring(400 / size), Palette.Cyan.WithAlpha(0.6f)));

    private sealed record Scheme(string Name, ButtonControlType Arrows = default, JoystickType Stick = default);
}

namespace Torlinde.Content.Kit;

public static partial class Widgets
{
    private const float PressedScale = 0.93f;

    /// <summary>Makes any part a button that gives under the finger and clicks.</summary>
    public static Button Pressable(this IScenePart part, string? name = null, bool sounds = true) =>
        part.Named(name ?? part.Object.Name)
            .Also(
                new ButtonScaler { startScale = Vector3.One, endScale = new Vector3(PressedScale), useAudio = sounds })
            .With(new Button());

    /// <summary>The one action that a screen is for.</summary>
    public static Button MainButton(string caption, float width = 620, float height = 160) =>
        MainButton(caption, width, height, Text(caption, TextStyle.Action with { Size = height * 0.47f }));

    /// <summary>
    /// A glowing, glossy pill around a row of content. Its child 0 is the glow and its child 1 the face.
    /// </summary>
    public static Button MainButton(string name, float width, float height, params IEnumerable<IScenePart> content)
    {
        var button = Pill(Palette.Pink, width, height).As(out var pill).Pressable(name);
        var glow = Group("Glow").Stretched(-Shapes.HaloReach).With(
            new SweptPicture { Sprite = Shapes.Halo(height / 2), Follows = pill, Color = Rgba.White.WithAlpha(0.5f) });
        var face = Group("Face").With(new SweptPicture { Sprite = Shapes.Pill, Follows = pill });
        var gloss = Shape(Shapes.Pill, Rgba.White.WithAlpha(0.17f))
            .Across(Anchor.Top, -height * 0.07f, height * 0.34f, margin: height * 0.3f);
        return button.Holding(glow, face, gloss, Row(height * 0.12f, content));
    }

    /// <summary>
    /// A coloured pill around a row of content. Its colour is that of its <see cref="Button.Picture"/>.
    /// </summary>
    public static Button PillButton(
        string name, Rgba color, float width, float height, params IEnumerable<IScenePart> content) =>
        Pill(color, width, height).Holding(Row(height * 0.12f, content)).Pressable(name);

    public static Button PillButton(string caption, Rgba color, float width = 370, float height = 130) =>
        PillButton(caption, color, width, height, Text(caption, TextStyle.Action, width - height / 2));

    /// <summary>For the choice that a screen doesn't urge.</summary>
    public static Button QuietButton(string caption, float width = 370, float height = 130) =>
        Card(width, height, height / 2).Tinted(Palette.Raised)
            .Holding(Text(caption, TextStyle.Strong with { Size = 44, Color = Palette.Muted }, width - height / 2))
            .Pressable(caption);

    /// <summary>A dark disc with an icon, which is its child 1.</summary>
    public static Button RoundButton(string name, Sprite icon, float size = Metrics.RoundButtonSize) =>
        Image(Shapes.Disc, size).Tinted(Palette.Panel)
            .Holding(Shape(Shapes.Ring(2.4f), Palette.Line), Image(icon, size * 0.56f)).Pressable(name);

    /// <summary>Writes a caption under a round button.</summary>
    public static Button Captioned(this Button button, string caption) => button.Holding(
        Text(caption, TextStyle.Caption with { Font = Fonts.Bold }).At(Anchor.Bottom, 0, -34));

    /// <summary>Lets Esc press the button.</summary>
    public static Button OnBackKey(this Button button) => button.Also(new AndroidBackButton());

    /// <summary>The way back, in the header's left corner.</summary>
    public static Button BackButton() => RoundButton("Back", Icons.Back).InLeftCorner().OnBackKey();

    public static Slider ValueSlider(float width)
    {
        const float Thickness = 26, Knob = 64, Reach = 100;
        var track = Image(Shapes.Pill, width - Knob, Thickness).Tinted(Palette.Ink).Holding(
            Pill(Palette.Cyan, 0, 0).Stretched().As(out var fill),
            Image(Shapes.Disc, Knob).Holding(Image(Shapes.Disc, Knob * 0.42f).Tinted(Palette.Cyan)).As(out var handle));
        return Box.New("Slider", new Vector2(width, Reach)).Holding(track)
            .With(new Slider { Track = track.Box, Fill = fill.Box, Handle = handle.Box });
    }

    /// <summary>A pill in the palette's blend for a colour.</summary>
    public static Picture Pill(Rgba color, float width, float height) =>
        Box.New("Pill", new Vector2(width, height)).With(new SweptPicture { Sprite = Shapes.Pill, Color = color });
}

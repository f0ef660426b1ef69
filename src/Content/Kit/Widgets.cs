namespace Torlinde.Content.Kit;

/// <summary>
/// The shared pieces that every screen is made from. Each is centred in its parent until it is placed.
/// Titles, tabs and coloured buttons are written in capitals, and all else in sentence case.
/// </summary>
public static partial class Widgets
{
    /// <summary>An unseen box as large as its parent.</summary>
    public static Box Group(string name, params IEnumerable<IScenePart> children) =>
        Box.New(name).Stretched().Holding(children);

    /// <summary>One line, in a box that is as wide as the text.</summary>
    public static Label Text(string text, TextStyle style) => NewLabel(text, style, TextFit.Hug);

    /// <summary>One line in a box of a given width; it shrinks if it must.</summary>
    public static Label Text(string text, TextStyle style, float width, Vector2? alignment = null)
    {
        var label = NewLabel(text, style, TextFit.Shrink);
        (label.Box.Width, label.Alignment) = (width, alignment ?? Anchor.Centre);
        return label;
    }

    /// <summary>Wrapped text with room for a number of lines.</summary>
    public static Label Paragraph(
        string text, int lines, float width = Metrics.DialogContentWidth, TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return NewLabel(text, style, TextFit.Wrap).Sized(width, lines * style.Size * 1.3f);
    }

    public static Picture Image(Sprite? sprite, float size) => Image(sprite, size, size);

    public static Picture Image(Sprite? sprite, float width, float height) =>
        Box.New(sprite?.Name ?? "Image", new Vector2(width, height)).With(new Picture { Sprite = sprite });

    /// <summary>A tinted shape as large as its parent.</summary>
    public static Picture Shape(Sprite sprite, Rgba color) => Image(sprite, 0).Tinted(color).Stretched();

    public static T Tinted<T>(this T visual, Rgba color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Names the other sprites that a screen may give a picture, so that they are drawn ahead.</summary>
    public static Picture MayShow(this Picture picture, IReadOnlyList<Sprite> sprites)
    {
        picture.MayShow = sprites;
        return picture;
    }

    /// <summary>Names the other texts that a screen may give a label, so that their letters are drawn ahead.</summary>
    public static Label MayRead(this Label label, IReadOnlyList<string> texts)
    {
        label.MayRead = texts;
        return label;
    }

    /// <summary>A pool of coloured light.</summary>
    public static Picture Glow(Rgba color, float size)
    {
        var glow = Image(Pictures.Glow, size).Tinted(color);
        glow.IsAdditive = true;
        return glow;
    }

    /// <summary>A slowly turning sunburst, for behind a prize.</summary>
    public static Picture Sunburst(Rgba color, float size) =>
        Image(Pictures.Rays, size).Tinted(color).Also(new Spinning { DegreesPerSecond = -9 });

    /// <summary>A rounded panel with a fine frame, which is its first child.</summary>
    public static Picture Card(float width, float height, float radius = Metrics.CardRadius) =>
        Image(Shapes.Rounded(radius), width, height).Tinted(Palette.Panel).Named("Card")
            .Holding(Shape(Shapes.Outline(radius), Palette.Line));

    /// <summary>Children side by side, in a box as wide as they are.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<IScenePart> children) =>
        Box.New("Row", new Vector2(0, children.Select(child => child.GetBox().Height).DefaultIfEmpty().Max()))
            .Holding(children).With(new StackLayout { Spacing = spacing, HugsChildren = true });

    /// <summary>Children one below another, in a box as high as they are.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<IScenePart> children) =>
        Box.New("Column", new Vector2(children.Select(child => child.GetBox().Width).DefaultIfEmpty().Max(), 0))
            .Holding(children).With(new StackLayout { IsVertical = true, Spacing = spacing, HugsChildren = true });

    /// <summary>Empty room in a row or a column.</summary>
    public static Box Gap(float size) => Box.New("Gap", new Vector2(size));

    /// <summary>A vertical list as large as its parent. The content hangs from the top, as wide as the list.</summary>
    public static ScrollView ScrollList(IScenePart content) =>
        Group("List", content.Across(Anchor.Top, 0, content.GetBox().Height))
            .Also(new Mask()).With(new ScrollView { Content = content.GetBox() });

    /// <summary>Three unearned stars in a row, each of the outline that a gold one has in its place.</summary>
    public static StackLayout Stars(float size, out List<Picture> stars)
    {
        stars = [.. Enumerable.Range(0, 3).Select(_ => Image(Pictures.EmptyStar, size).Tinted(Palette.Line))];
        return Row(0, stars);
    }

    /// <summary>Covers its parent with a colour, and keeps presses from what is beneath.</summary>
    public static Wash Cover(Rgba color) => Group("Cover").With(new Wash { Color = color, BlocksPointer = true });

    /// <summary>Keeps presses from what is beneath, unseen.</summary>
    public static Blocker ClickBlock() => Group("ClickBlock").With(new Blocker());

    private static Label NewLabel(string text, TextStyle style, TextFit fit) =>
        Box.New("Text", new Vector2(0, style.Size * 1.2f)).With(new Label(style.Font, style.Size)
        {
            Text = text,
            Fit = fit,
            Color = style.Color,
            Gradient = style.Gradient,
            Glow = style.Glow,
        });
}

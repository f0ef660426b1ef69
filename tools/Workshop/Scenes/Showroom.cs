using Torlinde.Content.Scenes;

namespace Torlinde.Workshop.Scenes;

/// <summary>What the sample scenes have in common.</summary>
internal static class Showroom
{
    /// <summary>The height that the title and its hint take.</summary>
    public const float HeaderHeight = 270;

    /// <summary>A drawing from the Workshop's own Art folder.</summary>
    public static Sprite Drawing(string name) => Drawings.Composed($"Workshop/{name}", () =>
    {
        using var reader = new StreamReader(typeof(Showroom).Assembly.GetManifestResourceStream($"Art/{name}.svg")
            ?? throw new FileNotFoundException($"The Workshop has no drawing Art/{name}.svg."));
        return reader.ReadToEnd();
    });

    /// <summary>The whole game, with one more scene that opens in place of its loading screen.</summary>
    public static GameDefinition OpeningWith(
        this GameDefinition game, string name, Func<IEnumerable<IScenePart>> build)
    {
        var opening = new SceneDefinition(name, () => [PersistentRoot.Build(), .. build()]);
        return game with { Scenes = [.. game.Scenes, opening], FirstScene = name };
    }

    /// <summary>A canvas of controls, under a title and a line that says what to try.</summary>
    public static Canvas Headed(string title, string hint, params IEnumerable<IScenePart> content)
    {
        const float Fringe = 70;
        var dusk = Palette.Ink.WithAlpha(0.85f);
        var fringe = Group("Fringe").With(new Wash { Gradient = Gradient.Down(dusk, dusk.WithAlpha(0)) });
        return SceneParts.FittedCanvas(title, order: 0).Holding(content).Holding(
            Group("Shade").With(new Wash { Color = dusk }).Across(Anchor.Top, 0, HeaderHeight - Fringe),
            fringe.Across(Anchor.Top, Fringe - HeaderHeight, Fringe),
            Text(title.ToUpperInvariant(), TextStyle.Number with { Size = 88 })
                .At(Anchor.Top, 0, -Metrics.HeaderMiddle),
            Text(hint, TextStyle.Body with { Size = 36 }, Metrics.ContentWidth).At(Anchor.Top, 0, -190));
    }

    /// <summary>A button that does something.</summary>
    public static Button Chip(string caption, Action action, Rgba? color = null, float width = 300)
    {
        var button = PillButton(caption, color ?? Palette.Cyan, width, 110,
            Text(caption.ToUpperInvariant(), TextStyle.Action with { Size = 42 }, width - 50));
        button.Clicked += action;
        return button;
    }

    /// <summary>A row of buttons along the bottom.</summary>
    public static StackLayout Footer(params IEnumerable<IScenePart> buttons) =>
        Row(30, buttons).At(Anchor.Bottom, 0, 120);

    public static Camera FlatCamera(float size = 8.5f, float distance = 30) => new SceneObject("Camera")
        .PlacedAt(new(0, 0, distance)).With(new Camera { IsOrthographic = true, OrthographicSize = size });

    public static Camera DeepCamera(float distance = 15) =>
        new SceneObject("Camera").PlacedAt(new(0, 0, distance)).With(new Camera());

    public static Backdrop Wall(BackdropPattern pattern = BackdropPattern.Diamonds) => new SceneObject("Backdrop")
        .With(new Backdrop { Theme = new BackdropTheme(Palette.Sky, Palette.Ink, Rgba.Hex(0x6A5BFF), pattern) });

    public static MeshView Solid(Mesh mesh, Material material) =>
        new SceneObject("Model").With(new MeshView { Mesh = mesh, Material = material });

    public static Material Luminous(Rgba color, float emission = 1.5f) =>
        new() { Color = color, Emission = color * emission, Gloss = 0.7f };

    public static SpriteView Flat(Sprite sprite, float width) =>
        new SceneObject(sprite.Name).With(new SpriteView { Sprite = sprite, Width = width });

    /// <summary>A ball in the skin of that index, with its light and its trail.</summary>
    public static MeshView Ball(int skin, float radius = 0.5f)
    {
        var color = BallSkin.All[skin].LightColor;
        return Solid(Meshes.Sphere(radius), BallSkin.All[skin].MakeMaterial()).Named("Ball")
            .Also(new PointLight { Color = color })
            .Also(new Trail { Width = radius, Color = color.WithAlpha(0.7f), EndColor = Palette.Blue.WithAlpha(0) });
    }

    /// <summary>Gives a part a sound of its own.</summary>
    public static AudioObjectController Speaker(IScenePart part) =>
        part.With(new AudioObjectController { audioSource = part.With(new AudioSource()) });

    public static T AtFirstFrame<T>(this T part, Action step) where T : IScenePart => part.Also(new Calls(step, null));

    public static T EveryFrame<T>(this T part, Action step) where T : IScenePart => part.Also(new Calls(null, step));

    private sealed class Calls(Action? first, Action? every) : Component
    {
        protected override void OnFirstFrame() => first?.Invoke();

        protected override void OnFrame() => every?.Invoke();
    }
}

/*
 * Puts a ball, twelve steps, a glass tube and a scrolling list of songs into one scene. Build
 * makes the steps before the ball, because the ball's SampleHopper is given the camera, the steps
 * and the sparks, the same objects that go into the scene. Step, Ball, Sparks and Tube only put
 * views and effects together, and Interface makes the canvas with the list.
 */
using Torlinde.Content.Art;
using Torlinde.Content.Kit;
using Torlinde.Content.Music;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Workshop.Scenes;

/// <summary>The first sample: everything the renderer can do, in one picture that resembles the game's.</summary>
public static class EngineSample
{
    private const int StepCount = 12;
    /// <summary>
    /// Multiplies the cyan of the tube's rails, far past the range of a plain colour, to make them
    /// glow.
    /// </summary>
    private const float Neon = 1000;

    private static readonly Rgba Cyan = Rgba.Hex(0x19D3FF);

    public static GameDefinition Define() => GameDefinition.Of("Sample", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var camera = new SceneObject("Camera").PlacedAt(new(0, 0, 16)).With(new Camera());
        var backdrop = new SceneObject("Backdrop").With(new Backdrop
        {
            Theme = new BackdropTheme(Rgba.Hex(0x1D1254), Rgba.Hex(0x0B0820), Rgba.Hex(0x6A5BFF)),
        });
        // One slab and one ring serve all the steps. The slab reaches 0.85 to each side, within
        // the ring's radius of 1.
        var (slab, ring) = (Meshes.BevelledBox(new(1.7f, 0.55f, 1.1f), 0.16f), Meshes.Torus(1, 0.036f));
        var steps = Enumerable.Range(0, StepCount).Select(_ => Step(slab, ring)).ToArray();
        // The sparks are made inside the initialiser but kept in a variable, because they must
        // also be returned as a part of the scene.
        var ball = Ball()
            .With(new SampleHopper { Camera = camera, Steps = steps, Sparks = Sparks().As(out var sparks) });
        // Held by the first step, the tube moves with it, and its spline is measured from that
        // step's origin.
        steps[0].Object.Holding(Tube());
        return [camera, backdrop, .. steps, ball, sparks, Interface()];
    }

    private static Canvas Interface()
    {
        // Three rows with gaps of 14 take 358 and four take 482, so from four songs on the list is
        // taller than its 400 and has to scroll.
        const float RowHeight = 110, ListHeight = 400;
        var rows = Enumerable.Range(0, SongBook.Count).Select(song => Card(Metrics.ContentWidth, RowHeight, 30).Holding(
            Image(Covers.Round(song), 80).Pinned(Anchor.Left, 20),
            Text(SongBook.Get(song).Title, TextStyle.Body).Pinned(Anchor.Left, 124)));
        return Canvas.New("Canvas").Holding(
            Text("SAMPLE", TextStyle.Number).At(Anchor.Top, 0, -160),
            Paragraph("Drag the <color=#19D3FF>list of songs</color> below,\nor <u>turn the wheel</u>.", lines: 2)
                .At(Anchor.Top, 0, -320),
            ScrollList(Column(14, rows)).Across(Anchor.Bottom, 0, ListHeight));
    }

    /// <summary>
    /// The radius comes from SampleHopper, so that the ball drawn and the ball moved have one size.
    /// </summary>
    private static SceneObject Ball() => new SceneObject("Ball")
        .Also(new MeshView
        {
            Mesh = Meshes.Sphere(SampleHopper.BallRadius),
            Material = new Material { Color = Rgba.Hex(0x8FE3FF), Gloss = 0.9f, Rim = Cyan.WithAlpha(0.6f) },
        })
        .Also(new PointLight { Color = Cyan, Intensity = 15 })
        .Also(new Trail { Color = Cyan.WithAlpha(0.8f), EndColor = Rgba.Hex(0x3D7BFF).WithAlpha(0) });

    /// <summary>
    /// Slab and ring get no material here; SampleStep is handed both views and the glow.
    /// </summary>
    private static SampleStep Step(Mesh slab, Mesh ring) => new SceneObject("Step")
        .Holding(
            new SceneObject("Slab").With(new MeshView { Mesh = slab }).As(out var model),
            new SceneObject("Ring").With(new MeshView { Mesh = ring }).As(out var band))
        .Also(new SpriteView { LightRange = 4.5f }.As(out var glow))
        .With(new SampleStep { Model = model, Ring = band, Glow = glow });

    /// <summary>
    /// Nothing bursts when the scene starts; the sparks wait until they are told to play.
    /// </summary>
    private static Particles Sparks() => new SceneObject("Sparks").With(new Particles
    {
        Style = new ParticleStyle { Burst = 18, Speed = 11, Drag = 4, Radius = 0.4f, Streak = 0.05f, Size = 0.3f },
        PlaysOnActivation = false,
        SortingOrder = 1,
    });

    private static SceneObject Tube()
    {
        const float Radius = 0.5f;
        var spline = new Spline(new(-0.4f, 2.6f, 0), new(-1.7f, 1.7f, 0), new(-2.1f, 0, 0), new(-1.3f, -1.7f, 0));
        var glass =
            new Material { Color = Cyan.WithAlpha(0.1f), Rim = Cyan.WithAlpha(0.45f), Blend = Blend.Translucent };
        // Both views use the same spline and radius, so the glowing rails run along the surface of
        // the glass.
        return new SceneObject("Tube")
            .Also(new MeshView { Mesh = Meshes.Tube(spline, Radius), Material = glass })
            .Also(new MeshView
            {
                Mesh = Meshes.Rails(spline, Radius, 0.045f),
                Material = new() { Emission = Cyan * Neon },
            });
    }
}

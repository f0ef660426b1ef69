namespace Torlinde.Content.Levels;

/// <summary>A step: bare, for a showcase; in its place in a level; or as the copy that rises into a ring.</summary>
public static class StepModel
{
    private const float Bevel = 0.16f;
    private const float PoolRange = 3.6f, HaloWidth = 2.7f, ShadowWidth = 2.5f;

    /// <summary>
    /// The ring that closes is thin, since it thickens with its size; the one it closes on makes up for that.
    /// </summary>
    private const float RingThickness = 0.03f, TargetWidth = 2.5f * Sizes.RingRadius;

    private static readonly Mesh Slab = Meshes.BevelledBox(Sizes.Step, Bevel);

    private static readonly Mesh Hoop = Meshes.Torus(
        Sizes.RingRadius / RingZoom.ClosedScale, RingThickness / RingZoom.ClosedScale, segments: 64, sides: 6);

    private static readonly Material Unskinned = StepSkin.Plain.MakeMaterial();
    private static readonly Rgba SocketColor = Rgba.Hex(0xB8B0F0).WithAlpha(0.6f);

    private static Sprite Blur => Drawings.File("World/step-blur");

    public static MeshView Bare() => new SceneObject("Model").With(new MeshView { Mesh = Slab, Material = Unskinned });

    /// <summary>The template of the pooled kind Step.</summary>
    public static TubePooling RisingCopy() =>
        Lightable(Bare()).As(out var step)
            .With(new TubePooling { _stepController = step, poolName = eTemplatePool.Step });

    /// <summary>
    /// The level finds a step's parts by their order: model, two glows, tagged part, socket and ring.
    /// </summary>
    internal static StepController Build(StepPlace place, bool carriesRing = false)
    {
        var step = Lightable(Bare().Holding(Wall.Shadow(Blur, ShadowWidth, place.Degrees)))
            .Holding(
                new SceneObject("Face") { Tag = Flare.FlintTag },
                Socket(),
                Ring().Scaled(1 / place.Scale).Hidden())
            .PlacedAt(new Vector3(place.Centre, 0)).Turned(place.Degrees).Scaled(place.Scale);
        step.circlePoint = carriesRing;
        return step;
    }

    private static StepController Lightable(MeshView model) => new SceneObject("Step")
        .Holding(
            model,
            Wall.Glow("Pool", null, lightRange: PoolRange).Hidden().As(out var pool),
            Wall.Glow("Halo", Drawings.File("World/step-halo"), HaloWidth).Hidden().As(out var halo))
        .With(new StepController { meshModel = model, light1 = pool, light2 = halo });

    /// <summary>An outline that the model hides: it shows where a ring's step will be once that has risen.</summary>
    private static SpriteView Socket() => new SceneObject("Socket").With(
        new SpriteView
        {
            Sprite = Drawings.File("World/socket"),
            Width = Sizes.Step.X,
            Color = SocketColor,
            SortingOrder = -2,
        });

    private static RingZoom Ring() => new SceneObject("Ring")
        .Holding(new SceneObject("Hoop").With(new MeshView { Mesh = Hoop }).As(out var hoop))
        .With(new SpriteView { Sprite = Drawings.File("World/target"), Width = TargetWidth, SortingOrder = -1 })
        .As(out var target)
        .With(new RingZoom { spriteRenderer = target, ring3D = hoop });
}

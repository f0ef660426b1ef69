/*
 * Builds one small 3D scene with a ball, a pair of steps with a hopping ball, and a tube, and
 * exposes the moving parts for other code to animate and to show or hide. Property initialisers
 * make the parts; the constructor then joins them under Root and adds a backdrop, two lamps and a
 * camera. Root's layer is the one layer that the camera sees. At first BallShow is the only
 * preview showing.
 */
using Torlinde.Content.Levels;

namespace Torlinde.Content.Screens.Shop;

/// <summary>
/// The shop's three previews, in 3D. They hang in the screen's own tree and are measured in canvas units; a camera of
/// their own shows them just where the canvas has them, and its picture is the screen's background.
/// </summary>
internal sealed class ShopStage
{
    /// <summary>
    /// CameraDistance feeds both the camera's place and its field of view, and the two must agree
    /// or the picture no longer matches the canvas.
    /// </summary>
    private const float Drop = 500, CameraDistance = 24;
    /// <summary>
    /// BallRadius is a finished size in canvas units, from which a scale is worked out below. The
    /// three scales multiply their models directly.
    /// </summary>
    private const float BallRadius = 175, HopperScale = 165, StepScale = 205, TubeScale = 125;
    private const float StepReach = 230, StepLean = 14;

    /// <summary>Towards the player, so that the tops of the steps are seen although the camera is below them.</summary>
    private const float StepPitch = 40;

    public ShopStage()
    {
        // Initialisers run before this body, so the parts exist by now. Bob's 75 and BallShow's
        // -75 cancel out: the ball rests level with Root, while BallShow's own origin lies 75
        // below it.
        Bob = Box.New("Bob").At(0, 75).Holding(Ball, Sparks, Aura);
        BallShow = new SceneObject("Ball").PlacedAt(new(0, -75, 0)).Holding(Bob);
        StepShow = new SceneObject("Steps").Hidden().Holding(LeftStep, RightStep, HopStart, HopEnd, Hopper);
        TubeShow = new SceneObject("Tube").PlacedAt(new(0, 45, 0)).Hidden().Holding(Tube);

        var stand = new SceneObject("Stand").PlacedAt(new(0, -105, 0)).Holding(StepShow);
        // The pitch sits on a parent of StepShow, so the steps, both landing points and the hopper
        // tilt as one, and positions inside StepShow can ignore it.
        stand.LocalAngles = StepPitch * Vector3.UnitX;
        Root = Box.New("Stage").At(Anchor.Top, 0, -Drop).Holding(
            Eye(),
            new SceneObject("Wall")
                .With(new Backdrop { Theme = new(Palette.Sky, Palette.Ink, Palette.Violet), Z = -2 }),
            Lamp(new(-330, 120, 120), Palette.Cyan), Lamp(new(330, -120, 120), Palette.Pink),
            BallShow, stand, TubeShow);
        Root.Object.Layer = Layer.Showcase;
    }

    public Box Root { get; }

    public SceneObject BallShow { get; }

    public SceneObject StepShow { get; }

    public SceneObject TubeShow { get; }

    public Box Bob { get; }

    public MeshView Ball { get; } = BallModel.Bare().Scaled(BallRadius / Sizes.BallRadius);

    /// <summary>
    /// At 16 a second and 1.6 seconds each, about 26 sparks live at once, which is also the size of
    /// the burst.
    /// </summary>
    public Particles Sparks { get; } = Emitter("Sparks", new ParticleStyle
    {
        Burst = 26,
        PerSecond = 16,
        Lifetime = 1.6f,
        Radius = BallRadius,
        Speed = 190,
        Drag = 1,
        Size = 34,
    });

    /// <summary>
    /// With no speed, the glows stay around the ball. Each is 4.4 * 175 = 770 units in size, and
    /// four or five overlap at a time (5 a second for 0.9 seconds).
    /// </summary>
    public Particles Aura { get; } = Emitter("Aura", new ParticleStyle
    {
        PerSecond = 5,
        Lifetime = 0.9f,
        Speed = 0,
        Size = 4.4f * BallRadius,
        Growth = 1.2f,
        FadeIn = 0.4f,
        Variety = 0,
        Colors = [Rgba.White.WithAlpha(0.2f)],
    }, SoftShapes.Glow);

    public MeshView LeftStep { get; } = Step(side: -1);

    public MeshView RightStep { get; } = Step(side: 1);

    public SceneObject HopStart { get; } = Landing(side: -1);

    public SceneObject HopEnd { get; } = Landing(side: 1);

    public MeshView Hopper { get; } = BallModel.Bare().Scaled(HopperScale);

    public LineController Tube { get; } = TubeModel.Sample().Scaled(TubeScale);

    private static MeshView Step(int side) =>
        StepModel.Bare().Scaled(StepScale).PlacedAt(side * StepReach * Vector3.UnitX).Turned(side * StepLean);

    /// <summary>
    /// Marks where the hopper's centre is when it rests on a step: half the step's thickness plus
    /// the ball's radius, each at its own scale, turned by the step's lean so that the ball touches
    /// the sloping top. It must use the same reach, lean and scales as Step and Hopper, or the ball
    /// floats or sinks in.
    /// </summary>
    private static SceneObject Landing(int side)
    {
        var height = Sizes.Step.Y / 2 * StepScale + Sizes.BallRadius * HopperScale;
        var aboveStep = Vector3.Transform(height * Vector3.UnitY, Angle.AboutZ(side * StepLean));
        return new SceneObject("Landing").PlacedAt(side * StepReach * Vector3.UnitX + aboveStep);
    }

    private static Particles Emitter(string name, ParticleStyle style, Sprite? shape = null) => new SceneObject(name)
        .With(new Particles { Style = style, Sprite = shape ?? SoftShapes.Spark, SortingOrder = -1 });

    private static PointLight Lamp(Vector3 place, Rgba color) =>
        new SceneObject("Lamp").PlacedAt(place).With(new PointLight { Color = color, Intensity = 12, Range = 4.5f });

    /// <summary>
    /// The angle is chosen so that, at CameraDistance, the view is just as high as the canvas. With
    /// a height of 10, for example, it would be 2 * atan(5 / 24), about 23.5 degrees.
    /// </summary>
    private static Camera Eye() => new SceneObject("Camera").Also(new FacingTheCanvas()).With(new Camera
    {
        IsMain = false,
        Priority = 10,
        Sees = Layer.Showcase,
        FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Canvas.WorldHeight / 2 / CameraDistance)),
    });

    /// <summary>Keeps its object before the middle of the screen, however the canvas above it is scaled.</summary>
    private sealed class FacingTheCanvas : Component
    {
        /// <summary>
        /// Sets the world position, not the local one, so the scale of the parents doesn't stretch
        /// the distance that the field of view relies on.
        /// </summary>
        protected override void OnLayout() => Object.Position = CameraDistance * Vector3.UnitZ;
    }
}

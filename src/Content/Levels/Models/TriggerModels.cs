namespace Torlinde.Content.Levels;

/// <summary>What the ball meets on its way: the gates, a question and the finish.</summary>
internal static class TriggerModels
{
    private const float TriggerRadius = 0.05f;

    /// <summary>Turned a little towards the eye, so that a gate is seen as a hoop and not as a line.</summary>
    private const float GateLean = 70;

    private static readonly Rgba Ice = Rgba.Hex(0xB8A8FF), Alarm = Rgba.Hex(0xFF2E6A), Gold = Rgba.Hex(0xFFC23D);

    private static readonly Mesh Hoop = Meshes.Torus(Sizes.GateReach - 0.15f, 0.05f, segments: 40, sides: 6)
        .Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(-GateLean)));

    private static readonly Mesh Post = Meshes.Cylinder(radius: 0.17f, height: 0.7f, bevel: 0.17f, segments: 16);
    private static readonly Material HoopNeon = new() { Emission = Ice * RingColors.Neon };
    private static readonly Material PostMetal = new() { Color = Ice, Metallic = 0.8f, Gloss = 0.9f };

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 70,
        Speed = 16,
        Drag = 2.5f,
        Gravity = 6,
        Size = 0.4f,
        Streak = 0.03f,
        Lifetime = 1.6f,
        Variety = 0.7f,
        Colors = [Gold, Rgba.Hex(0x19D3FF), Rgba.Hex(0xFF2E9A), Rgba.White],
    };

    public static LevelGate Gate(Vector3 place, Vector2 ahead) => Trigger("Gate", SceneObject.NoTag, place)
        .Holding(
            new SceneObject("Frame")
                .Holding(
                    new SceneObject("Hoop").With(new MeshView { Mesh = Hoop, Material = HoopNeon }),
                    PostAt(-Sizes.GateReach),
                    PostAt(Sizes.GateReach))
                .Turned(DegreesAcross(ahead)),
            new SceneObject("Barrier")
                .Holding(
                    Sign("Beams", "World/barrier", 2 * Sizes.GateReach, Alarm, lightRange: 4).Turned(DegreesAcross(ahead)),
                    Sign("Lock", "World/padlock", width: 1, Rgba.White, order: 2))
                .As(out var barrier))
        .With(new LevelGate { barrier = barrier });

    public static SceneObject Question(Vector3 place) => Trigger("Question", LevelTags.Question, place)
        .Holding(Sign("Sign", "World/question", width: 1.3f, Rgba.White, lightRange: 2.5f));

    public static SceneObject BeforeFinish(Vector3 place) => Trigger("Before finish", LevelTags.BeforeFinish, place);

    /// <summary>The chequered goal. It shows all along, while its trigger is armed only at the last moment.</summary>
    public static SceneObject Finish(Vector3 place, out SceneObject triggerGroup) => new SceneObject("Goal")
        .Holding(
            Sign("Disc", "World/finish", 2.4f * Sizes.FinishRadius, Rgba.White, order: -2),
            new SceneObject("Rim").With(new MeshView
            {
                Mesh = Meshes.Torus(Sizes.FinishRadius, 0.11f, segments: 56),
                Material = new Material { Color = Gold, Emission = Gold * 1.5f, Metallic = 0.7f, Gloss = 0.9f },
            }),
            new SceneObject("Light").With(new PointLight { Color = Gold, Intensity = 40, Range = 5.5f }),
            new SceneObject("Confetti").With(new Particles { Style = Confetti, PlaysOnActivation = false, SortingOrder = 1 })
                .As(out var confetti),
            new SceneObject("Win")
                .Holding(Trigger("Finish", LevelTags.Finish, Vector3.Zero).Also(new TriggerBurst { Particles = confetti }))
                .As(out triggerGroup))
        .PlacedAt(place);

    private static SceneObject Trigger(string name, string tag, Vector3 place) => new SceneObject(name) { Tag = tag }
        .PlacedAt(place)
        .Also(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });

    private static float DegreesAcross(Vector2 ahead) => float.RadiansToDegrees(MathF.Atan2(ahead.X, -ahead.Y));

    private static MeshView PostAt(float x) =>
        new SceneObject("Post").PlacedAt(Vector3.UnitX * x).With(new MeshView { Mesh = Post, Material = PostMetal });

    private static SpriteView Sign(string name, string file, float width, Rgba color, float lightRange = 0, int order = 1) =>
        new SceneObject(name).With(new SpriteView
        {
            Sprite = Drawings.File(file),
            Width = width,
            Color = color,
            LightRange = lightRange,
            SortingOrder = order,
        });
}

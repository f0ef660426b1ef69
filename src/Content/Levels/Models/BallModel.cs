namespace Torlinde.Content.Levels;

/// <summary>The ball: bare, for a showcase, or with all that it carries through a level.</summary>
public static class BallModel
{
    private const float LightRange = 3.6f;

    private static readonly Mesh Sphere = Meshes.Sphere(Sizes.BallRadius);
    private static readonly Material Unskinned = new() { Gloss = 0.9f };

    /// <summary>Outside the ball, so that the ball is lit by it too.</summary>
    private static readonly Vector3 LightPlace = new(-0.7f, 0.7f, 0.6f);

    private static readonly Rgba TrailEnd = Rgba.Hex(0x6A4DFF).WithAlpha(0);

    public static MeshView Bare() =>
        new SceneObject("Model").With(new MeshView { Mesh = Sphere, Material = Unskinned });

    /// <param name="comet">The long trail, which a player keeps for as long as every tap is perfect.</param>
    internal static Body Build(out MeshView model, out Trail comet) => new SceneObject("Ball")
        .Holding(
            new SceneObject("Light").PlacedAt(LightPlace).With(new PointLight { Range = LightRange }).As(out var light),
            Bare().As(out model),
            Streak("Wake", width: 0.6f, seconds: 0.3f, opacity: 0.4f).As(out var wake),
            Streak("Comet", width: 0.42f, seconds: 0.8f, opacity: 0.7f).As(out comet),
            Wall.Shadow(SoftShapes.Glow, width: 1.9f))
        .Also(new SphereCollider { Radius = Sizes.BallRadius, IsTrigger = true })
        .Also(new BallController())
        .With(new Body { UsesGravity = false, GravityScale = Sizes.Gravity / PhysicsWorld.EarthGravity.Length() })
        .As(out var body)
        .Also(new BallRoll { Body = body, Model = model.Object, Light = light, Trails = [wake, comet] });

    private static Trail Streak(string name, float width, float seconds, float opacity) => new SceneObject(name).With(
        new Trail
        {
            Width = width,
            EndWidth = width / 5,
            Seconds = seconds,
            Color = Rgba.White.WithAlpha(opacity),
            EndColor = TrailEnd,
        });
}

/*
 * Assembles a gate as a trigger object with a frame, a barrier and a spark burst. Build works out
 * the angle of the gate from the ball's direction and turns the frame and the barrier sign by it.
 * The meshes and the metal are shared by the gates, while the neon material is made anew for each
 * gate, so that GateLamps can colour one without the rest. LevelGate and GateLamps are given the
 * same barrier object.
 */
namespace Torlinde.Content.Levels;

/// <summary>A gate: a hoop between two posts on a line across the way, barred until the player has scored.</summary>
internal static class GateModel
{
    /// <summary>Turned a little towards the eye, so that the hoop is not seen as a line.</summary>
    private const float Lean = 68;

    /// <summary>
    /// The line comes to 11.25 units, more than the view's width of about 9.7.
    /// </summary>
    private const float PostRadius = 0.2f, PostHeight = 1, LineWidth = 9 * Sizes.GateReach;

    private static readonly Rgba Shut = Rgba.Hex(0xFF2E6A), Open = Rgba.Hex(0x8FD0FF);

    private static readonly Mesh Posts = AtBothPosts(Meshes.Cylinder(PostRadius, PostHeight, PostRadius, segments: 16));

    /// <summary>
    /// The large hoop has a radius of 1.25 - 0.2 = 1.05, so it meets the inner sides of the posts,
    /// and leaning it about the x axis keeps it touching them. The small hoops lean by 90 degrees
    /// to lie flat round the posts, a quarter of a unit above and below the middle.
    /// </summary>
    private static readonly Mesh Lamps = Mesh.Combine(
        Hoop(Sizes.GateReach - PostRadius, 0.06f, Lean),
        AtBothPosts(Hoop(PostRadius, 0.05f, 90).Transformed(Matrix4x4.CreateTranslation(0, PostHeight / 4, 0))),
        AtBothPosts(Hoop(PostRadius, 0.05f, 90).Transformed(Matrix4x4.CreateTranslation(0, -PostHeight / 4, 0))));

    private static readonly Material PostMetal = new() { Color = Rgba.Hex(0xD8D0FF), Metallic = 0.8f, Gloss = 0.9f };

    private static readonly ParticleStyle Sparks =
        new() { Burst = 26, Radius = 0.8f, Speed = 9, Drag = 4, Size = 0.24f, Streak = 0.04f, Lifetime = 0.6f };

    /// <param name="ahead">The way that the ball goes there.</param>
    public static LevelGate Build(Vector3 place, Vector2 ahead)
    {
        // The angle is nought for a ball going straight down, (0, -1), which leaves the posts side
        // by side. For one going right, (1, 0), it is 90 degrees, and the posts stand one above
        // the other.
        var (across, neon) = (float.RadiansToDegrees(MathF.Atan2(ahead.X, -ahead.Y)), new Material());
        return TriggerModels.Trigger("Gate", SceneObject.NoTag, place)
            .Holding(
                new SceneObject("Frame").Turned(across).Holding(
                    Wall.Glow("Line", Drawings.File("World/gate-line"), LineWidth, lightRange: 4).As(out var line),
                    new SceneObject("Posts").With(new MeshView { Mesh = Posts, Material = PostMetal }),
                    new SceneObject("Lamps").With(new MeshView { Mesh = Lamps, Material = neon })),
                Barrier(across).As(out var barrier))
            .Also(new GateLamps { Barrier = barrier, Shut = Shut, Open = Open, Neon = neon, Line = line })
            .Holding(TriggerModels.Burst(Sparks).As(out var sparks))
            .Also(new TriggerBurst { Particles = sparks })
            .With(new LevelGate { barrier = barrier });
    }

    /// <summary>
    /// Only the barrier sign turns with the gate; the padlock and the caption stay upright so that
    /// they can be read.
    /// </summary>
    private static SceneObject Barrier(float across) => new SceneObject("Barrier").Holding(
        TriggerModels.Sign(Drawings.File("World/barrier"), 2 * Sizes.GateReach, Shut).Turned(across),
        TriggerModels.Sign(Drawings.File("World/padlock"), width: 1.15f, Rgba.White, order: 2),
        TriggerModels.Caption("HIT A RING", Shut).PlacedAt(-Vector3.UnitY * 1.25f));

    private static Mesh Hoop(float radius, float thickness, float lean) =>
        Meshes.Torus(radius, thickness, segments: radius > PostRadius ? 40 : 14, sides: 6)
            .Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(-lean)));

    /// <summary>
    /// Expects a mesh centred on the origin, since it is copied to x = -1.25 and x = 1.25.
    /// </summary>
    private static Mesh AtBothPosts(Mesh mesh) => Mesh.Combine(
        mesh.Transformed(Matrix4x4.CreateTranslation(-Sizes.GateReach, 0, 0)),
        mesh.Transformed(Matrix4x4.CreateTranslation(Sizes.GateReach, 0, 0)));
}

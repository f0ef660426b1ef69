/*
 * Makes the objects that the ball sets off by touch, and the signs, captions and bursts that go
 * with them. Question, BeforeFinish and Finish start from Trigger, and gates are built on it too.
 * Finish keeps its trigger in a group of its own, handed back through triggerGroup, so that the
 * trigger can be switched apart from the goal that is seen. The confetti lies outside that group
 * and is built before it, because the trigger's TriggerBurst needs it.
 */
using Torlinde.Content.Screens.Play;

namespace Torlinde.Content.Levels;

/// <summary>The question and the finish, and the parts that they share with the gates.</summary>
internal static class TriggerModels
{
    private const float TriggerRadius = 0.05f, CaptionSize = 56;

    /// <summary>
    /// Must stay above the fields that use it: static fields are set in the order in which they are
    /// written, so RimMetal and Confetti would otherwise read it unset.
    /// </summary>
    private static readonly Rgba Gold = Rgba.Hex(0xFFC23D);
    private static readonly Mesh Rim = Meshes.Torus(Sizes.FinishRadius, 0.11f, segments: 56);
    private static readonly Material RimMetal =
        new() { Color = Gold, Emission = Gold * 2, Metallic = 0.7f, Gloss = 0.9f };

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
        Colors = [Gold, Palette.Cyan, Palette.Pink, Rgba.White],
    };

    public static SceneObject Question(Vector3 place) => Trigger("Question", LevelTags.Question, place)
        .Holding(Sign(Drawings.File("World/question"), width: 1.3f, Rgba.White))
        .Also(new PointLight { Color = Gold, Intensity = 30, Range = 2.5f });

    /// <summary>
    /// Has no sign or light, so the player sees nothing here.
    /// </summary>
    public static SceneObject BeforeFinish(Vector3 place) => Trigger("Before finish", LevelTags.BeforeFinish, place);

    /// <summary>The chequered goal. It shows all along, while its trigger is armed only at the last moment.</summary>
    public static SceneObject Finish(Vector3 place, out SceneObject triggerGroup) => new SceneObject("Goal")
        .Holding(
            Sign(Drawings.File("World/finish"), 2.4f * Sizes.FinishRadius, Rgba.White, order: -2),
            Caption("FINISH", Gold).Scaled(1.4f).PlacedAt(-Vector3.UnitY * (Sizes.FinishRadius + 0.75f)),
            new SceneObject("Rim").With(new MeshView { Mesh = Rim, Material = RimMetal }),
            new SceneObject("Light").With(new PointLight { Color = Gold, Intensity = 40, Range = 5.5f }),
            Burst(Confetti).As(out var confetti),
            new SceneObject("Win")
                .Holding(
                    Trigger("Finish", LevelTags.Finish, Vector3.Zero).Also(new TriggerBurst { Particles = confetti }))
                .As(out triggerGroup))
        .PlacedAt(place);

    /// <summary>
    /// Returns the object rather than its collider, so that callers can go on adding children and
    /// components. The tag tells one kind of trigger from another; gates pass NoTag and carry a
    /// LevelGate instead.
    /// </summary>
    public static SceneObject Trigger(string name, string tag, Vector3 place) => new SceneObject(name) { Tag = tag }
        .PlacedAt(place)
        .Also(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });

    /// <summary>
    /// Stays still until something plays it, such as the TriggerBurst that is given these
    /// particles.
    /// </summary>
    public static Particles Burst(ParticleStyle style) =>
        new SceneObject("Burst").With(new Particles { Style = style, PlaysOnActivation = false, SortingOrder = 1 });

    public static SpriteView Sign(Sprite sprite, float? width, Rgba color, int order = 1) =>
        new SceneObject("Sign")
            .With(new SpriteView { Sprite = sprite, Width = width, Color = color, SortingOrder = order });

    /// <summary>
    /// The colours are drawn into the lettering, so the sign itself is left white. The middle
    /// colour lies 30% of the way to white: a channel at 0 becomes 0.3, and one at 1 stays as it
    /// is.
    /// </summary>
    public static SpriteView Caption(string text, Rgba color) =>
        Sign(NeonLettering.Draw(text, CaptionSize, Rgba.White, Rgba.Lerp(color, Rgba.White, 0.3f), color), null,
            Rgba.White);
}

/*
 * Makes the robot's rig for the scenes that show him. Four steps pass it along: Jointed names the
 * bones, Drawn hangs slots on them, Dressed adds skins to slots, and Animated moves the bones.
 * Each step refers by name to what earlier ones added, and the scenes ask for animations and skins
 * by name, so a name has to be changed in all these places together.
 */
using static Torlinde.Engine.Skeletons.Keys;

namespace Torlinde.Workshop.Scenes;

/// <summary>The Workshop's robot: 200 units high, facing right, with its origin between its feet.</summary>
public static class Pip
{
    /// <summary>
    /// These must stay above Rig: static initialisers run from top to bottom, and a pivot read too
    /// early would be (0, 0). Pivots are fractions of the picture, with y rising from its lower
    /// edge.
    /// </summary>
    private static readonly Vector2 Shoulder = new(0.5f, 0.84f), Hip = new(0.35f, 0.9f), Foot = new(0.5f, 0);

    public static Rig Rig { get; } = Animated(Dressed(Drawn(Jointed())));

    /// <summary>
    /// Places are relative to the parent, which is listed before its children: the head is at 45 -
    /// 8 + 62 = 99. The jets have alpha 0 and show when an animation fades them in, as fly does.
    /// </summary>
    private static Rig Jointed() => new Rig()
        .Bone("root")
        .Bone("hips", 0, 45, "root")
        .Bone("far leg", 13, 0, "hips")
        .Bone("near leg", -15, 0, "hips")
        .Bone("far jet", 4, -42, "far leg", alpha: 0)
        .Bone("near jet", 4, -42, "near leg", alpha: 0)
        .Bone("body", 0, -8, "hips")
        .Bone("far arm", 29, 50, "body", angle: 16)
        .Bone("near arm", -31, 50, "body", angle: -14)
        .Bone("neck", 2, 57, "body")
        .Bone("head", 0, 62, "body")
        .Bone("eyes", 8, 50, "head")
        .Bone("hat", 0, 90, "head");

    private static Rig Drawn(Rig rig)
    {
        var (shadow, flame) = (Rgba.Hex(0xBDB6E8), Part("flame", 26, Anchor.Top));
        // Slots go from back to front, with the far limbs tinted darker. The neck slot has no
        // picture of its own and stays bare until a skin fills it. The aerial's pivot is a tenth
        // of its height below the picture, which lifts it off the hat bone.
        return rig
            .Slot("far jet", "far jet", flame, additive: true)
            .Slot("near jet", "near jet", flame, additive: true)
            .Slot("far arm", "far arm", Part("arm", 25, Shoulder), shadow)
            .Slot("far leg", "far leg", Part("leg", 40, Hip), shadow)
            .Slot("near leg", "near leg", Part("leg", 40, Hip))
            .Slot("body", "body", Part("body", 75, Foot))
            .Slot("near arm", "near arm", Part("arm", 25, Shoulder))
            .Slot("head", "head", Part("head", 130, Foot))
            .Slot("neck", "neck")
            .Slot("eyes", "eyes", Part("eyes", 55, Anchor.Centre))
            .Slot("hat", "hat", Part("aerial", 30, new(0.5f, -0.1f)));
    }

    /// <summary>
    /// Crown and cap share one slot, scarf and bow another, so one of each pair can be worn
    /// together.
    /// </summary>
    private static Rig Dressed(Rig rig) => rig
        .Skin("crown", "hat", Part("crown", 72, new(0.5f, 0.1f)))
        .Skin("cap", "hat", Part("cap", 136, new(0.42f, 0.34f)))
        .Skin("scarf", "neck", Part("scarf", 80, new(0.57f, 0.76f)))
        .Skin("bow", "neck", Part("bow", 44, new(0.42f, 0.5f)));

    /// <summary>
    /// In idle, run, fly and dance, which the scenes loop, a track with several keys ends on the
    /// value it began with, so that the loop has no jerk. The step cues of run are 0.22 apart, half
    /// its length. Wave turns just the far arm and can therefore be laid over another animation.
    /// </summary>
    private static Rig Animated(Rig rig) => rig
        .Animation("idle", 2.4f,
            MoveY("body", 0, -3, 0, -3, 0), Turn("head", 0, 3, 0, -3, 0), Turn("hat", 0, 5, 0, -5, 0).Lagging(0.2f),
            Turn("near arm", 0, -6, 0, -6, 0), Turn("far arm", 0, 6, 0, 6, 0),
            ScaleY("eyes", 1, 0.1f, 1).During(1.9f, 2.1f))
        .Animation("run", 0.44f,
            MoveY("hips", -3, 7, -3, 7, -3), Turn("body", -8), Turn("hat", 6, 14, 6, 14, 6),
            Turn("near leg", 44, -44, 44), Turn("far leg", -44, 44, -44),
            Turn("near arm", -40, 65, -40), Turn("far arm", 45, -60, 45),
            new Cue("step", 0.01f), new Cue("step", 0.23f))
        .Animation("jump", 0.3f,
            Turn("near leg", -32), Turn("far leg", 42), Turn("near arm", -70), Turn("far arm", 95), Turn("head", 6),
            ScaleY("root", 1.15f, 1))
        .Animation("fly", 0.6f,
            MoveY("hips", 0, 4, 0), Turn("hips", -6), Turn("near leg", -14), Turn("far leg", -4),
            Turn("near arm", -30, -42, -30), Turn("far arm", 30, 42, 30), Fade("near jet", 1), Fade("far jet", 1),
            ScaleY("near jet", 1, 0.7f, 1.1f, 0.8f, 1), ScaleY("far jet", 0.8f, 1.1f, 0.7f, 1, 0.8f))
        .Animation("dance", 0.9f,
            MoveY("root", 0, 22, 0, 22, 0).Eased(Ease.OutQuad, Ease.InQuad), Turn("body", 7, -7, 7),
            Turn("head", 8, -8, 8).Lagging(0.08f), Turn("near leg", 0, -26, 0, 0, 0), Turn("far leg", 0, 0, 0, 26, 0),
            Turn("near arm", -105, -30, -105), Turn("far arm", 30, 105, 30), ScaleY("eyes", 0.45f))
        .Animation("wave", 1.2f, Turn("far arm", 0, 105, 65, 105, 65, 105, 0))
        .Animation("faint", 0.5f,
            Turn("root", 0, 78).Eased(Ease.OutBack), MoveY("root", 0, 50, 16), MoveX("root", 0, 70),
            ScaleY("eyes", 0.12f), Turn("near leg", 0, 25), Turn("far leg", 0, 45));

    private static Attachment Part(string name, float width, Vector2 pivot) =>
        new(Showroom.Drawing($"pip-{name}"), width, pivot);
}

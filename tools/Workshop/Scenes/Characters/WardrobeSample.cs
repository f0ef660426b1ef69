/*
 * Shows Pip on a podium above three rows of buttons that drive him through one MixSkinManager. The
 * Change buttons raise one of three counters and then run Dress, which works out skins and paint
 * afresh from all three. The Play buttons switch the main animation, and the Do buttons wave,
 * mirror him or fade him. Idle starts while the scene is built, but Dress waits for the first
 * frame.
 */
using Varnex.SkeletalAnimation;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>Pip on a stage, dressed and animated through <see cref="MixSkinManager"/>.</summary>
internal static class WardrobeSample
{
    private const float Enlargement = 3.6f, StageY = -230;

    /// <summary>
    /// The first entry is worn at the start, and the default entry takes the extra off again.
    /// </summary>
    private static readonly string[] Hats = ["crown", "cap", Rig.DefaultSkin];
    private static readonly string[] Necks = ["scarf", "bow", Rig.DefaultSkin];
    private static readonly Rgba[] Paints = [Rgba.White, Palette.Gold, Rgba.Hex(0x8FE9FF), Rgba.Hex(0xFFA8D4)];

    public static GameDefinition Define() => GameDefinition.Of("Wardrobe", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var mixer = new SceneObject("Mixer").With(new MixSkinManager());
        var pip = Box.New("Pip").At(0, StageY).Scaled(Enlargement)
            .With(new SkeletonWidget(Pip.Rig) { Magnification = Enlargement });
        var (hat, neck, paint) = (0, 0, 0);
        void Dress()
        {
            // The mix starts from the default skin, so that a default hat or neck covers nothing.
            string[] worn = [Hats[hat % Hats.Length], Necks[neck % Necks.Length]];
            // False sorts before true, so crown with a default neck becomes default, crown. The
            // sort is stable and leaves two other skins in their order.
            mixer.SetSkinSkeleton(pip, [.. worn.OrderBy(skin => skin != Rig.DefaultSkin)]);
            mixer.SetColorSkeletonSlot(pip, ["head", "body"], Paints[paint % Paints.Length]);
        }

        // The combined delegate runs change first, so Dress sees the raised counter.
        Button Change(string caption, Action change) => Chip(caption, change + Dress, Palette.Pink);
        // The caption in lower case is the animation's name, so a new caption must match one in
        // Pip's rig.
        Button Play(string caption) =>
            Chip(caption, () => mixer.SetAnimationWithMixDuration(pip, caption.ToLowerInvariant(), loop: true),
                width: 225);
        Button Do(string caption, Action action) => Chip(caption, action, Palette.Violet);
        // Played once on an added track, which the callback clears so that it doesn't linger over
        // the main animation.
        void Wave() => mixer.AddAnimation(
            pip, Pip.Rig.FindAnimation("wave")!, loop: false, callBack: () => mixer.ClearTrackAdd(pip));
        // The fade back in starts from the callback of the fade out, so the two don't run against
        // each other.
        void Vanish() => mixer.SetFadeOpacity(pip, 0, speed: 5, () => mixer.SetFadeOpacity(pip, 1));

        var screen = Headed("Wardrobe", "Mix skins, play tracks, tint slots and fade.",
            NightSky(), Sunburst(Palette.Violet.WithAlpha(0.35f), 1500).At(0, 150),
            Glow(Palette.Cyan.WithAlpha(0.3f), 1100).At(0, 150),
            Image(Drawing("podium"), 680, 200).At(0, StageY - 25), pip,
            Column(30,
                Row(30, Change("Hat", () => hat++), Change("Neck", () => neck++), Change("Paint", () => paint++)),
                Row(20, Play("Idle"), Play("Run"), Play("Fly"), Play("Dance")),
                Row(30, Do("Wave", Wave), Do("Turn", () => mixer.SetScaleSkeletonX(pip, -mixer.GetScaleSkeletonX(pip))),
                    Do("Vanish", Vanish))).At(Anchor.Bottom, 0, 290));
        pip.Skeleton.Play("idle");
        return [mixer.AtFirstFrame(Dress), screen];
    }
}

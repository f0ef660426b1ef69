namespace Torlinde.Content.Screens.Play;

/// <summary>The pooled answers to a tap: the word that judges it, and the burst that its ring ends in.</summary>
internal static class TapEffects
{
    private const float WordSize = 64;

    /// <summary>The word goes above the ring, away from the ball and from the steps that are still to come.</summary>
    private const float WordLift = 0.55f;

    private static readonly ParticleStyle Shards = new()
    {
        Burst = 20,
        Lifetime = 0.24f,
        Radius = 0.55f,
        Speed = 9,
        Drag = 8,
        Size = 0.17f,
        Streak = 0.045f,
        Variety = 0.35f,
        Colors = [Rgba.White, Palette.Cyan, Palette.Gold, Palette.Pink],
    };

    public static TextStatusController Word()
    {
        Sprite[] words =
        [
            NeonLettering.Draw("PERFECT", WordSize, Rgba.Hex(0xD2FFE6), Palette.Green, Palette.Green),
            NeonLettering.Draw("GOOD", WordSize, Rgba.Hex(0xFFF6B0), Palette.Gold, Palette.Gold),
            NeonLettering.Draw("MISS", WordSize, Rgba.Hex(0xFF9AAC), Palette.Red, Palette.Red),
        ];
        Warmup.Add(words);
        var view = new SceneObject("Word").Also(new InView())
            .With(new SpriteView { SortingLayer = SortingLayer.UI });
        return new SceneObject("Judgement").Holding(view)
            .With(new TextStatusController { listSprText = words, spriteText = view });
    }

    public static BasePooling Burst() => new SceneObject("Burst")
        .Holding(new SceneObject("Wave")
            .Also(new SpriteView { Sprite = Shockwave.Circle, IsAdditive = true, SortingOrder = 1 })
            .With(new Shockwave()))
        .Also(new Particles { Style = Shards, SortingOrder = 1 })
        .With(new BasePooling());

    /// <summary>
    /// Moves a word in from the side of the picture, when its ring is so near that it would be cut off.
    /// </summary>
    private sealed class InView : Component
    {
        protected override void OnLayout()
        {
            Object.LocalPosition = Vector3.UnitY * WordLift;
            if (Camera.Shown is not { } camera)
                return;

            var seen = camera.WorldToScreen(Object.Position);
            var half = Vector3.UnitX * Object.Get<SpriteView>().Size.X / 2;
            var room = Math.Min(camera.WorldToScreen(Object.PointToWorld(half)).X - seen.X, Display.Size.X / 2);
            seen.X = Math.Clamp(seen.X, room, Display.Size.X - room);
            Object.Position = camera.ScreenToWorld(seen.AsVector2(), seen.Z);
        }
    }

    /// <summary>A circle that flies out from where the ring was, and fades.</summary>
    private sealed class Shockwave : Component
    {
        private const float Seconds = 0.2f, FirstWidth = 1.1f, LastWidth = 2;

        private float _age;

        public static Sprite Circle => Drawings.File("Pictures/shockwave");

        protected override void OnActivate() => Pose(_age = 0);

        protected override void OnAnimate() => Pose(Math.Min(1, _age += DeltaTime / Seconds));

        private void Pose(float age)
        {
            var view = Object.Get<SpriteView>();
            view.Width = float.Lerp(FirstWidth, LastWidth, Ease.OutCubic(age));
            view.Color = Rgba.White.WithAlpha(1 - age);
        }
    }
}

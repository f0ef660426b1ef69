namespace Torlinde.Content.Levels;

/// <summary>The wall behind a level, and what lies flat on it.</summary>
internal static class Wall
{
    /// <summary>Sorting orders, from the wall outwards. All of them lie behind every mesh.</summary>
    public const int ShadowOrder = -4, GlowOrder = -3;

    public static readonly Rgba ShadowColor = new(0.01f, 0, 0.05f, 0.55f);

    /// <summary>From a thing in the ball's plane to its shadow.</summary>
    public static readonly Vector3 ShadowOffset = new(0.3f, -0.85f, Sizes.WallZ);

    public static Backdrop Build(BackdropTheme theme) =>
        new SceneObject("Wall").With(new Backdrop { Theme = theme, Z = Sizes.WallZ });

    /// <param name="degrees">How its parent is turned; the shadow falls the same way regardless.</param>
    public static SpriteView Shadow(Sprite shape, float width, float degrees = 0) => new SceneObject("Shadow")
        .PlacedAt(Vector3.Transform(ShadowOffset, Angle.AboutZ(-degrees)))
        .With(new SpriteView { Sprite = shape, Width = width, Color = ShadowColor, SortingOrder = ShadowOrder });

    /// <summary>Light on the wall or in the air, which never hides a mesh.</summary>
    public static SpriteView Glow(string name, Sprite? shape, float width = 0, float lightRange = 0) =>
        new SceneObject(name).With(new SpriteView
        {
            Sprite = shape,
            Width = width,
            LightRange = lightRange,
            Color = Rgba.Clear,
            IsAdditive = true,
            SortingOrder = GlowOrder,
        });
}

namespace Torlinde.Engine.Rendering;

/// <summary>
/// Shows a tinted sprite in its object's xy plane. With no sprite it still has a colour, and may cast light.
/// </summary>
public sealed class SpriteView : FlatView, ITinted
{
    public const float CanvasUnitsPerUnit = 100;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>
    /// In its object's units, if not what the sprite's own size gives. The height keeps in proportion.
    /// </summary>
    public float? Width { get; set; }

    /// <summary>Above 0, it also lights the backdrop and the meshes in its colour, so far and much more cheaply than a
    /// wide glow could be drawn.</summary>
    public float LightRange { get; set; }

    public Vector2 Size =>
        Sprite is null ? Vector2.Zero : Sprite.Size * (Width / Sprite.Size.X ?? 1 / CanvasUnitsPerUnit);

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
            return;

        var toWorld = Object.ToWorld;
        list.AddLight(toWorld.Translation, Color, LightRange);
        var half = Size / 2;
        if (Sprite is null || !list.Viewpoint.Sees(toWorld.Translation, half.Length() * Stretch(toWorld)))
            return;

        list.AddQuad(toWorld.Translation, toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y, Color);
        EndRun(list, Sprite);
    }
}

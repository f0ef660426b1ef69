namespace Torlinde.Engine.Rendering;

/// <summary>Lights the meshes near it and throws a pool of light on the backdrop.</summary>
public sealed class PointLight : WorldView
{
    private const float HalfStrengthIntensity = 20;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>15 is a soft light and 100 a strong one; it levels off, so that nothing is ever washed out.</summary>
    public float Intensity { get; set; } = 15;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 3.5f;

    protected internal override void Draw(DrawList list) =>
        list.AddLight(Object.Position, Color.WithAlpha(Intensity / (Intensity + HalfStrengthIntensity)), Range);
}

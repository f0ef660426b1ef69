namespace Torlinde.Engine.Rendering;

/// <summary>The white pictures that particles, stars, trails and lines show unless they are given another.</summary>
public static class SoftShapes
{
    /// <summary>A bright point in a faint halo.</summary>
    public static Sprite Spark { get; } = Paint("Spark", 48, 48, place =>
        Math.Max(Fade((place.Length() - 0.3f) / 0.25f), 0.55f * Fade(place.Length())));

    /// <summary>A round glow that fades evenly to nothing.</summary>
    public static Sprite Glow { get; } = Paint("Glow", 128, 128, place => MathF.Pow(Fade(place.Length()), 2));

    /// <summary>A band from left to right with soft upper and lower edges.</summary>
    public static Sprite Band { get; } = Paint("Band", 4, 48, place => Fade((Math.Abs(place.Y) - 0.55f) / 0.45f));

    private static float Fade(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return 1 - t * t * (3 - 2 * t);
    }

    private static Sprite Paint(string name, int width, int height, Func<Vector2, float> alphaAt)
    {
        var pixels = new byte[4 * width * height];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < width * height; i++)
        {
            var place = new Vector2(2f * (i % width) / (width - 1), 2f * (i / width) / (height - 1)) - Vector2.One;
            pixels[4 * i + 3] = (byte)MathF.Round(byte.MaxValue * alphaAt(place));
        }

        return Sprite.FromPixels(name, width, height, pixels);
    }
}

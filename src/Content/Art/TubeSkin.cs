namespace Torlinde.Content.Art;

/// <summary>A look for the tubes: glowing glass, with a collar at each end.</summary>
/// <param name="Name">
/// The icon's file in Art/Tubes, and that of the pattern that repeats along it in Art/Tubes/Glass.
/// </param>
/// <param name="Color">The colour it glows in, as 0xRRGGBB.</param>
/// <param name="CollarSides">How many sides its collars have; many make a circle.</param>
public sealed record TubeSkin(string Name, int Color, int CollarSides = 48)
{
    /// <summary>Every tube, from id 1 on.</summary>
    public static IReadOnlyList<TubeSkin> All { get; } =
    [
        new("stream", 0x19D3FF, CollarSides: 48),
        new("candy", 0xFF2E9A, CollarSides: 12),
        new("brass", 0xFFC23D, CollarSides: 8),
        new("vine", 0x3DF07A, CollarSides: 5),
        new("pulse", 0x9A4DFF, CollarSides: 4),
        new("ember", 0xFF6A1F, CollarSides: 6),
    ];

    public Rgba Glow => Rgba.Hex(Color);

    public Sprite Icon => Drawings.File($"Tubes/{Name}");

    public Material MakeMaterial() => new()
    {
        Name = Name,
        Color = Rgba.Lerp(Glow, Rgba.White, 0.3f).WithAlpha(0.8f),
        Texture = Drawings.File($"Tubes/Glass/{Name}"),
        Emission = Glow,
        Rim = Glow.WithAlpha(0.9f),
        Gloss = 0.9f,
        Blend = Blend.Translucent,
    };

    public Mesh MakeCollar() => Meshes.Torus(radius: 0.5f, thickness: 0.05f, CollarSides);
}

namespace Torlinde.Content.Art;

/// <summary>A look for the steps. Its pattern only darkens, so it shows in whatever colour a step is lit.</summary>
/// <param name="Name">The material's name and, in lower case, the file in Art/Steps: 240 by 80 units.</param>
/// <param name="Color">The colour while unlit, as 0xRRGGBB.</param>
public sealed record StepSkin(string Name, int Color, float Gloss, float Metallic = 0, float Opacity = 1)
{
    /// <summary>The step that a new player has.</summary>
    public static StepSkin Plain { get; } = new("Fabric", 0x7C86B8, Gloss: 0.5f);

    /// <summary>Every step, from id 1 on.</summary>
    public static IReadOnlyList<StepSkin> All { get; } =
    [
        new("Vip2", 0xE08AFF, Gloss: 0.9f, Metallic: 0.4f),
        new("Vip1", 0xF4F0FF, Gloss: 0.9f),
        new("Jade", 0x3DC998, Gloss: 0.8f),
        new("Gold", 0xF0BE3D, Gloss: 0.8f, Metallic: 0.8f),
        Plain,
        new("Copper", 0xE0855A, Gloss: 0.6f, Metallic: 0.7f),
        new("Steel", 0xB8C6D6, Gloss: 0.7f, Metallic: 0.8f),
        new("Glass", 0x9FE4FF, Gloss: 1, Opacity: 0.6f),
    ];

    public Sprite Icon => IconIn(Rgba.Hex(Color));

    private string File => $"Steps/{Name.ToLowerInvariant()}";

    public Sprite IconIn(Rgba color) => Drawings.Framed(File, "step", color);

    public Material MakeMaterial() => new()
    {
        Name = Name,
        Color = Rgba.Hex(Color).WithAlpha(Opacity),
        Texture = Drawings.Framed(File, "step-face"),
        Gloss = Gloss,
        Metallic = Metallic,
        Blend = Opacity < 1 ? Blend.Translucent : Blend.Opaque,
    };
}

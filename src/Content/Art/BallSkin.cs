namespace Torlinde.Content.Art;

/// <summary>A look for the ball. One drawing of a hemisphere makes both its icon and its surface.</summary>
/// <param name="Pattern">The file in Art/Balls: 180 units square, a unit to a degree.</param>
/// <param name="Light">The colour, as 0xRRGGBB, that the ball throws on its surroundings.</param>
public sealed record BallSkin(string Pattern, int Light, float Gloss = 0.8f, float Metallic = 0)
{
    /// <summary>Beyond white, and against the violet of the world's light: the ball has to catch the eye.</summary>
    private static readonly Rgba Brilliance = new(1.24f, 1.28f, 1.1f);

    /// <summary>Every ball, from id 1 on.</summary>
    public static IReadOnlyList<BallSkin> All { get; } =
    [
        new("candy", 0xFF6A94),
        new("melon", 0x5AF07A),
        new("basketball", 0xFF8A2B, Gloss: 0.3f),
        new("football", 0xE4E4FF, Gloss: 0.5f),
        new("tennis", 0xD4F53A, Gloss: 0.1f),
        new("beach", 0xFFD86B),
        new("eight", 0x9C8AFF, Gloss: 1),
        new("ladybird", 0xFF4550),
        new("bumblebee", 0xFFD21F, Gloss: 0.3f),
        new("polka", 0x1FF0CC),
        new("pearl", 0x6FD8FF, Gloss: 0.9f),
        new("smile", 0xFFDC4A),
        new("panda", 0xFFD9EC, Gloss: 0.2f),
        new("tiger", 0xFF9A2B, Gloss: 0.3f),
        new("doughnut", 0xFF8ACC),
        new("globe", 0x3DA8FF, Gloss: 0.6f),
        new("moon", 0xC9C9FF, Gloss: 0.1f),
        new("giant", 0xFFB070, Gloss: 0.3f),
        new("ocean", 0x2BB8FF),
        new("chequer", 0x9A5AFF),
        new("sweetheart", 0xFF4FA3),
        new("honeycomb", 0xFFB82B),
        new("frost", 0xA8E8FF, Gloss: 1),
        new("lava", 0xFF5A1F, Gloss: 0.3f),
        new("circuit", 0x2BFFB0),
        new("rainbow", 0xFFF0C9),
        new("disco", 0xE0B8FF, Gloss: 1, Metallic: 0.6f),
        new("galaxy", 0xC24DFF),
        new("ruby", 0xFF2E5A, Gloss: 1, Metallic: 0.3f),
        new("champion", 0xFFD83D, Gloss: 0.9f, Metallic: 0.6f),
    ];

    public Rgba LightColor => Rgba.Hex(Light);

    public Sprite Icon => Drawings.Framed(File, "ball", LightColor);

    private string File => $"Balls/{Pattern}";

    public Material MakeMaterial() => new()
    {
        Name = Pattern,
        Color = Brilliance,
        Texture = Drawings.Framed(File, "ball-map"),
        Gloss = Gloss,
        Metallic = Metallic,
        Rim = LightColor.WithAlpha(0.7f),
    };
}

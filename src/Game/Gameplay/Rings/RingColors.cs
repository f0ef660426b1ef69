namespace Torlinde.Gameplay;

/// <summary>What a tap was worth. The values index the judgement sprites.</summary>
public enum Judgement
{
    Perfect,
    Good,
    Miss,
}

/// <summary>The three colours of a ring, which are all that a tap is judged by.</summary>
public static class RingColors
{
    /// <summary>What a colour is multiplied by to glow like a ring.</summary>
    public const float Neon = 1000;

    private const float SquaredTolerance = 1e-10f;

    public static readonly Rgba Red = new(1, 0, 0), Yellow = Rgba.FromBytes(255, 235, 4), Green = new(0, 1, 0);

    public static Judgement Judge(Rgba color) =>
        Matches(color, Green) ? Judgement.Perfect : Matches(color, Yellow) ? Judgement.Good : Judgement.Miss;

    private static bool Matches(Rgba a, Rgba b) => Vector4.DistanceSquared(a.Vector, b.Vector) < SquaredTolerance;
}

namespace Torlinde.Engine.Platform;

/// <summary>Uniform random numbers from the host, so that a seed repeats a run.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static double Fraction() => Machine.Ports.Random.NextDouble();

    /// <summary>From 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => Machine.Ports.Random.Next(count);

    /// <summary>From <paramref name="first"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Between(int first, int end) => Machine.Ports.Random.Next(first, end);

    public static float Between(float from, float to) => float.Lerp(from, to, (float)Fraction());
}

using Partial = Torlinde.Content.Music.StruckInstrument.Partial;

namespace Torlinde.Content.Music;

/// <summary>The overtones that give each instrument its character.</summary>
internal static class Spectra
{
    /// <summary>
    /// Stiff strings, whose overtones run sharp, struck an eighth of the way along by a hammer that is brighter when
    /// harder. Each overtone sounds twice, a quick bloom and a long aftersound, slightly out of tune with each other.
    /// </summary>
    public static Partial[] Piano(double hertz, double velocity)
    {
        var stiffness = 0.00032 * Math.Pow(hertz / 262, 1.2) + 0.00005;
        var hammer = 1.3 * hertz + 400 + 3000 * velocity * velocity;
        var ring = 11 * Math.Pow(262 / hertz, 0.6);
        var partials = new Partial[2 * Math.Clamp((int)(9000 / hertz), 3, 22)];
        for (var n = 1; n <= partials.Length / 2; n++)
        {
            var overtone = n * hertz * Math.Sqrt((1 + stiffness * n * n) / (1 + stiffness));
            var soundboard = 1 / (1 + Math.Pow(110 / overtone, 2));
            var level = soundboard * (0.12 + Math.Abs(Math.Sin(Math.PI * n / 8.2))) * 1.7
                / Math.Pow(n, 1.05 + hertz / 1100) / (1 + Math.Pow(overtone / hammer, 2));
            var life = ring / (1 + 0.1 * (n - 1) + Math.Pow(overtone / 3800, 2));
            var side = 0.35 * Math.Sin(n * 2.4 + hertz);
            partials[2 * n - 2] = new(overtone, 0.66 * level, life / 4.5, side);
            partials[2 * n - 1] = new(overtone * (1.0005 + 0.0003 * Math.Sin(n * 1.7)), 0.34 * level, life, -side);
        }

        return partials;
    }

    public static Partial[] Marimba(double hertz, double velocity)
    {
        var ring = 1.7 * Math.Sqrt(262 / hertz);
        return
        [
            new(hertz, 1, ring),
            new(hertz * 3.99, 0.5 * velocity, ring / 4, 0.3),
            new(hertz * 9.9, 0.2 * velocity, ring / 12, -0.3),
        ];
    }

    public static Partial[] Vibraphone(double hertz, double velocity) =>
    [
        new(hertz, 0.85, 4.5),
        new(hertz + 4.6, 0.12, 4.5, 0.9),
        new(hertz * 4, 0.3 * velocity, 1.3, -0.3),
        new(hertz * 10.05, 0.1 * velocity, 0.3, 0.3),
    ];

    public static Partial[] MusicBox(double hertz, double velocity) =>
    [
        new(hertz, 0.7, 2.6, -0.2),
        new(hertz * 1.0012, 0.3, 3.2, 0.5),
        new(hertz * 2, 0.14, 1.2, 0.3),
        new(hertz * 3.01, 0.07, 0.7, -0.4),
        new(hertz * 6.27, 0.22 * velocity, 0.3, 0.3),
        new(hertz * 8.93, 0.08 * velocity, 0.12, -0.3),
    ];

    public static double Saw(int n, double hertz) => 1.0 / n;

    /// <summary>A sawtooth with its fundamental doubled, for basses.</summary>
    public static double DeepSaw(int n, double hertz) => n == 1 ? 1.7 : 1.0 / n;

    public static double Square(int n, double hertz) => n % 2 / (double)n;

    /// <summary>A wave that is high for a quarter of its period.</summary>
    public static double Pulse(int n, double hertz) => Math.Sin(Math.PI * n / 4) / n;

    /// <summary>With a little of the buzz that a triangle drawn in a few steps has.</summary>
    public static double Triangle(int n, double hertz) => Math.Sin(Math.PI * n / 2) / (n * n) + 0.1 / n;

    public static double Flute(int n, double hertz) => (n % 2 == 0 ? 0.75 : 1) / Math.Pow(n, 1.8);

    public static double Oboe(int n, double hertz) =>
        (0.5 + 2 * Peak(hertz, 1150) + 1.4 * Peak(hertz, 2900)) / Math.Pow(n, 1.2);

    public static double Reed(int n, double hertz) => (n % 2 == 0 ? 0.55 : 1) * (1 + Peak(hertz, 1700)) / n;

    /// <summary>A bowed string heard through the resonances of a wooden body.</summary>
    public static double Bowed(int n, double hertz) =>
        (0.55 + 0.6 * Peak(hertz, 290) + 0.8 * Peak(hertz, 520) + 0.4 * Peak(hertz, 1050) + 0.8 * Peak(hertz, 2600))
            / n;

    /// <summary>Voices singing "ah".</summary>
    public static double Vowel(int n, double hertz) =>
        (0.35 + 2.2 * Peak(hertz, 720) + 1.5 * Peak(hertz, 1150) + 0.7 * Peak(hertz, 2800)) / Math.Pow(n, 1.4);

    public static double Drawbars(int n, double hertz) => n switch
    {
        1 => 1,
        2 => 0.8,
        3 => 0.6,
        4 => 0.4,
        6 or 8 => 0.2,
        _ => 0,
    };

    /// <summary>A resonance about a third of an octave wide on either side.</summary>
    private static double Peak(double hertz, double centre) => Math.Exp(-9 * Math.Pow(Math.Log2(hertz / centre), 2));
}

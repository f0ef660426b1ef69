namespace Torlinde.Framework;

/// <summary>Numbers and times as short texts.</summary>
public static class AbbrevationUtility
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private static readonly (int Threshold, string Suffix)[] Suffixes =
        [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>From a thousand on, with one decimal that is cut and never rounded: 1099 is "1.0K".</summary>
    public static string AbbreviateNumber(int number)
    {
        var size = Math.Abs((long)number);
        foreach (var (threshold, suffix) in Suffixes)
        {
            if (size >= threshold)
                return $"{number / threshold}.{size % threshold / (threshold / 10)}{suffix}";
        }

        return $"{number}";
    }

    public static string AbbrevationTimeHMS(float seconds)
    {
        var hours = MathF.Floor(seconds / Hour);
        return $"{hours:00}:{MinutesAndSeconds(seconds - hours * Hour)}";
    }

    /// <summary>Leaves the hours out while there are none.</summary>
    public static string AbbrevationTimeAuto(float seconds) =>
        seconds >= Hour ? AbbrevationTimeHMS(seconds) : MinutesAndSeconds(seconds);

    private static string MinutesAndSeconds(float seconds) =>
        $"{MathF.Floor(seconds / Minute):00}:{MathF.Floor(seconds % Minute):00}";
}

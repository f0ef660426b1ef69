namespace Torlinde.Framework;

/// <summary>Operations on lists and texts.</summary>
public static class APIExtention
{
    /// <summary>The text without its carriage returns; null if it was null or empty.</summary>
    public static string? CorrectString(string? input) => string.IsNullOrEmpty(input) ? null : input.Replace("\r", "");

    /// <summary>Shuffles in place so that no item stays where it was.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Chance.Below(last);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}

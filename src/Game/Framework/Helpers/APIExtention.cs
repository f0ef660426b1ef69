namespace Torlinde.Framework;

/// <summary>Operations on lists.</summary>
public static class APIExtention
{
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

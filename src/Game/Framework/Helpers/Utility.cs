namespace Varnex;

/// <summary>General helpers: collections, texts and time here; the device and geometry in the other parts.</summary>
public static partial class Utility
{
    /// <summary>One element, each as likely as any other; the type's default if there is none.</summary>
    public static T? GetRandom<T>(this IReadOnlyCollection<T>? collection) =>
        collection is { Count: > 0 } ? collection.ElementAt(Chance.Below(collection.Count)) : default;

    public static void AddRange<T>(this ICollection<T> target, IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        foreach (var element in source)
            target.Add(element);
    }

    public static string TimeFormat(float time) => AbbrevationUtility.AbbrevationTimeHMS((int)time);

    public static DateTime GetCurrentTime() => Machine.UtcNow;

    public static DateTime GetCurrentDate() => Machine.UtcNow.Date;

    public static double GetCurrentTimeMillisecond() => (Machine.UtcNow - DateTime.MinValue).TotalMilliseconds;

    public static double GetCurrentTimeSecond() => (Machine.UtcNow - DateTime.MinValue).TotalSeconds;

    /// <summary>Reads an HTML colour, with or without its "#"; white if the text is none.</summary>
    public static Rgba HexToColor(string text) =>
        Rgba.TryParse(text.StartsWith('#') ? text : $"#{text}", out var color) ? color : Rgba.White;

    public static string ColorToHex(Rgba color) => color.ToHex();

    public static string GetUrlFilename(string url) => url.Split('?')[0].Split('/')[^1];

    /// <summary>The text without carriage returns; null if it is empty.</summary>
    public static string? CorrectString(string? text) => APIExtention.CorrectString(text);

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static float NormalizeFloat(float value, int fractNum) =>
        (float)Math.Round(value, fractNum, MidpointRounding.ToEven);

    public static Routine CRDelayFunction(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }
}

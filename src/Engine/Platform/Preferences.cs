/*
 * Holds the marks as text in a dictionary that is loaded at first use and answers every read after
 * that. Set changes it first and then rewrites the whole file, so a value that can't be written
 * still holds for this run. The launch reset drops the dictionary, and the next use reads the file
 * again through Machine, which must be connected by then.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Torlinde.Engine.Platform;

/// <summary>A few marks by name, kept in prefs.json and written at every change.</summary>
public static class Preferences
{
    private static Dictionary<string, string?>? _values;

    static Preferences() => RunStatics.OnLaunch(() => _values = null);

    private static string FilePath => Machine.DataPath("prefs.json");

    private static Dictionary<string, string?> Values => _values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with a JSON null gives the fallback too, although Has finds it.
    /// </summary>
    public static string GetText(string key, string otherwise = "") => Values.GetValueOrDefault(key) ?? otherwise;

    /// <summary>
    /// A missing key reads as "", which doesn't parse, so it gives the fallback just as "abc" or
    /// "1.5" does.
    /// </summary>
    public static int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        Values[key] = value;
        try
        {
            Machine.Files.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(Values)));
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Error($"The preferences can't be written: {exception.Message}");
        }
    }

    /// <summary>
    /// After trouble the empty result is kept as well, so the file isn't tried again before the
    /// next reset.
    /// </summary>
    private static Dictionary<string, string?> Load()
    {
        try
        {
            if (Machine.Files.Exists(FilePath))
                return Json.Read<Dictionary<string, string?>>(Encoding.UTF8.GetString(Machine.Files.Read(FilePath)));
        }
        catch (Exception exception) when (exception.IsFileTrouble() || exception is JsonException)
        {
            Log.Error($"The preferences can't be read: {exception.Message}");
        }

        return [];
    }
}

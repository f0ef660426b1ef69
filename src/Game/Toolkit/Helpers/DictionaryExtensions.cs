using System.Globalization;

namespace Torlinde.Toolkit;

/// <summary>Typed access to a map of anything by name.</summary>
public static class DictionaryExtensions
{
    public static T Get<T>(this IDictionary<string, object> map, string key) =>
        map[key] is T value ? value : (T)Convert.ChangeType(map[key], typeof(T), CultureInfo.InvariantCulture);

    public static void Set(this IDictionary<string, object> map, string key, object value) => map[key] = value;
}

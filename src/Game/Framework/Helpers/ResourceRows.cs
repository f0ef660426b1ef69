namespace Torlinde.Framework;

/// <summary>Loads what a row of a resource table points to.</summary>
internal static class ResourceRows
{
    /// <summary>The assets at a row's paths. A missing row or asset is logged and left out.</summary>
    public static List<T> LoadAll<T>(Enum key, IReadOnlyCollection<string>? paths) where T : class
    {
        List<T> loaded = [.. (paths ?? []).Select(Resources.Load<T>).OfType<T>()];
        if (loaded.Count != paths?.Count)
            Log.Error($"{key.GetType().Name}.{key} has no row in its table, or one with a path that loads nothing");
        return loaded;
    }
}

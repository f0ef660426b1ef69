namespace Torlinde.Workshop.Scenes;

/// <summary>
/// The Workshop's map settings, offered where <see cref="MapResourceData.LoadInstance"/> looks for them, and how the
/// map scene finds its map in them.
/// </summary>
internal static class MapSettings
{
    /// <summary>Authored: the road through the songs is the one map, kept as a template.</summary>
    public static ResourceCatalog AddMapSettings(this ResourceCatalog catalog) =>
        catalog.Add(MapResourceData.VarnexSettingsFile, () => new MapResourceData
        {
            loadType = LoadOption.Template,
            pattern = "_Level",
            mapElements = new() { ["Road of songs_Level"] = new(Template.Of(MapSample.RoadMap)) },
        });

    /// <summary>What the map scene says when the settings give it nothing to build.</summary>
    public const string NoMap = $"{MapResourceData.VarnexSettingsFile} names no map template that fits its pattern.";

    /// <summary>
    /// The first entry whose name ends in the pattern, built and named after it, with its name less the pattern.
    /// </summary>
    public static (string Title, SceneObject Map)? FirstMap()
    {
        if (MapResourceData.LoadInstance() is not { loadType: LoadOption.Template } settings)
            return null;

        foreach (var (name, element) in settings.mapElements)
        {
            if (name.EndsWith(settings.pattern, StringComparison.Ordinal))
                return (name[..^settings.pattern.Length], element.map.Build().Named(name));
        }

        return null;
    }
}

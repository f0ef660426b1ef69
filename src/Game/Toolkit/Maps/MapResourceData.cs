namespace Torlinde.Toolkit;

/// <summary>Where a flat game's maps come from.</summary>
public enum LoadOption
{
    Template = 1,
    ResourceLoad = 2,
    AssetCatalog = 3,
    Scene = 4,
}

/// <summary>One map of <see cref="MapResourceData"/>.</summary>
public sealed class MapGeneratorElement(ITemplate<SceneObject> map)
{
    public ITemplate<SceneObject> map = map;
}

/// <summary>
/// Authored settings that say where and how maps are loaded. Loading them is left to the game that has any.
/// </summary>
public sealed class MapResourceData
{
    public const string VarnexSettingsResDir = "Assets/Korvane/Resources";
    public const string VarnexSettingsFile = "MapResources";
    public const string VarnexSettingsFileExtension = ".asset";

    public LoadOption loadType = LoadOption.Template;
    public Dict<string, MapGeneratorElement> mapElements = new();
    public string mapResourceFolder = "";
    public string pattern = "_Level";

    /// <summary>The path for <see cref="LoadOption.ResourceLoad"/>.</summary>
    public string optionResource = "";

    /// <summary>The address for <see cref="LoadOption.AssetCatalog"/>.</summary>
    public string optionCatalogAsset = "";

    public static MapResourceData? LoadInstance() => Resources.Load<MapResourceData>(VarnexSettingsFile);

    /// <summary>A hook for a loader; it does nothing.</summary>
    public void LoadData() { }
}

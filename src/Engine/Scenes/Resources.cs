namespace Torlinde.Engine.Scenes;

/// <summary>The running game's authored assets, by path.</summary>
public static class Resources
{
    internal static ResourceCatalog Catalog { get; set; } = new();

    /// <summary>The asset at a path; null if there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Catalog.Load(path) as T;

    public static ITemplate<T>? LoadTemplate<T>(string path) where T : IScenePart => Load<ITemplate<T>>(path);

    /// <summary>A template that the game is known to have.</summary>
    public static ITemplate<T> RequireTemplate<T>(string path) where T : IScenePart =>
        LoadTemplate<T>(path) ?? throw new InvalidOperationException($"There is no template {path}.");
}

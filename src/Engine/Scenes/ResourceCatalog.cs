namespace Torlinde.Engine.Scenes;

/// <summary>
/// What a game offers at each resource path. An asset is made at its first load and kept for the run.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IReadOnlyCollection<string> Paths => _assets.Keys;

    /// <summary>Offers an asset, in place of any that had the path before.</summary>
    public ResourceCatalog Add(string path, Func<object> make)
    {
        _assets[path] = new Lazy<object>(make);
        return this;
    }

    public ResourceCatalog AddTemplate<T>(string path, Func<T> build) where T : IScenePart =>
        Add(path, () => Template.Of(build));

    public object? Load(string path) => _assets.GetValueOrDefault(path)?.Value;
}

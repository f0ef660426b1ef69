namespace Torlinde.Engine.Hosting;

/// <summary>All that a host needs to know of a game to run it.</summary>
/// <param name="Scenes">Those that can be loaded. The first is where the game starts, unless another is named.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes)
{
    public string FirstScene { get; init; } = Scenes[0].Name;

    public ResourceCatalog Resources { get; init; } = new();

    public string Version { get; init; } = typeof(GameDefinition).Assembly.GetName().Version?.ToString(3) ?? "0";

    /// <summary>
    /// The code that a window compiles in the background once it has shown its first picture, so that nothing waits
    /// for the compiler later. A small sample needs none.
    /// </summary>
    public IReadOnlyList<System.Reflection.Assembly> CompiledAhead { get; init; } = [];

    /// <summary>A game of one scene.</summary>
    public static GameDefinition Of(string name, Func<IEnumerable<IScenePart>> build) => new([new(name, build)]);
}

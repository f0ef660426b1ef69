namespace Torlinde.Engine.Scenes;

/// <summary>A scene that can be loaded: its name and how to build the objects at its top.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<IScenePart>> Build)
{
    /// <summary>
    /// Asked once a frame while the scene loads, which takes until it says yes. It may start background work.
    /// </summary>
    public Func<bool> IsReady { get; init; } = () => true;
}

namespace Torlinde.Engine.Scenes;

/// <summary>A scene object or one of its components: whatever can stand for a place in a scene.</summary>
public interface IScenePart
{
    SceneObject Object { get; }
}

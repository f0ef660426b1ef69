using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene in which a song plays itself and is recorded.</summary>
public static class RecordScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneRecord, () =>
    [
        Pool(),
        ScreenStack(),
    ]);
}

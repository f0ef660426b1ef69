using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene of the menus.</summary>
public static class HomeScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneHome, () =>
    [
        Pool(),
        ScreenStack(),
    ]);
}

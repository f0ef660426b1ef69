using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene in which a song is played.</summary>
public static class GamePlayScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneGamePlay, () =>
    [
        Pool(),
        ScreenStack(),
    ]);
}

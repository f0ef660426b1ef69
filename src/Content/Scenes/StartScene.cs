using Torlinde.Content.Services;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The first scene: the services that last for the run, and the loading screen.</summary>
public static class StartScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneSpl, () =>
    [
        PersistentRoot.Build(),
        ServicePanels.VersionCheck(),
        new SceneObject("Splash").With(new SplashSceneManager()),
        ScreenStack(eUIName.LoadingPopup),
    ]);
}

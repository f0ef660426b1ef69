/*
 * Describes the play scene as a function that makes its objects, so Define itself only names the
 * scene and wraps the list. Parts made early in the list are caught by As and passed to the
 * controller, which comes last for that reason.
 */
using Torlinde.Content.Levels;
using Torlinde.Content.Screens.Play;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene in which a song is played. Its controller adds the HUD and the current song's level.</summary>
public static class GamePlayScene
{
    /// <summary>
    /// Keep the camera and level above the controller: entries are evaluated from top to bottom,
    /// and it reads both variables.
    /// </summary>
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneGamePlay, () =>
    [
        PlayCamera.Build().Also(new ZoomScreenController()).As(out var camera),
        new SceneObject("Level").As(out var level),
        Pool(eTemplatePool.Step, eTemplatePool.TextStatus, eTemplatePool.BalloonExplosion, eTemplatePool.TextCombo),
        FittedCanvas("Overlays", CanvasOrder.PlayOverlays).Holding(
            ClickBlock().Named("Tap area").Also(new ButtonTapDown()),
            ComboOverlay.Build(),
            TutorialScreens.Overlay()),
        ScreenStack().Preparing(eUIName.LosePopup),
        new SceneObject("Controller")
            .Also(new LoadLevelManager())
            .With(new GamePlayController { cameraRig2D = camera, levelParent = level }),
    ]);
}

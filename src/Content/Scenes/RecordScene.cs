using Torlinde.Content.Levels;
using Torlinde.Content.Screens.Recording;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene in which a song plays itself and is recorded.</summary>
public static class RecordScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneRecord, () =>
    [
        Pool(),
        PlayCamera.Build().As(out var camera),
        new SceneObject("Level loader").With(new LoadLevelManager()),
        new SceneObject("Recorder").With(new ScreenRecorder()).As(out var recorder),
        // The level's camera is shown from the start, so the one that the watermark waits for is never switched on.
        new SceneObject("Opening camera").Hidden().With(new Camera { IsMain = false }).As(out var opening),
        FittedCanvas("Watermark", CanvasOrder.Watermark).Holding(Watermark.Build())
            .With(new CanvasRecorder { cam = opening }),
        FittedCanvas("Record controls", CanvasOrder.RecordControls).Holding(RecordControls.Build(recorder, camera)),
        ScreenStack(),
    ]);
}

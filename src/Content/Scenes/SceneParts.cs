using Torlinde.Content.Tables;

namespace Torlinde.Content.Scenes;

/// <summary>What several scenes have in common.</summary>
public static class SceneParts
{
    /// <summary>A scene's canvas with its screen manager, which opens these screens at the first frame.</summary>
    public static CanvasManager ScreenStack(params List<eUIName> startMenus)
    {
        // Every scene has this canvas, and each sets its own render scale.
        var canvas = FittedCanvas("Screens", CanvasOrder.Screens).Also(new SC_FPSCounter());
        return canvas.With(new CanvasManager
        {
            canvas = canvas,
            canvasScaler = canvas.Object.Get<CanvasScaler>(),
            StartMenus = startMenus,
        });
    }

    /// <summary>Has a scene's screen manager make these screens ready at its first frame, to be opened later.</summary>
    public static CanvasManager Preparing(this CanvasManager screens, params List<eUIName> later)
    {
        screens.PreparedMenus = later;
        return screens;
    }

    /// <summary>A scene's pool. It makes these kinds in advance, and any other when it is first asked for.</summary>
    public static PoolingManager Pool(params eTemplatePool[] inAdvance) =>
        new SceneObject("Pool").With(new PoolingManager { Serializers = PoolTable.InAdvance(inAdvance) });

    /// <summary>A canvas that shows at least 1080 by 1920, whatever the window's shape.</summary>
    public static Canvas FittedCanvas(string name, int order) => Canvas.New(name, order).Also(new CanvasFollowDevice());
}

using Torlinde.Content.Levels;
using Torlinde.Content.Screens;
using Torlinde.Content.Screens.Wheel;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene of the menus, with the preview level playing behind them.</summary>
public static class HomeScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneHome, () =>
    {
        SongRow.WarmCovers();
        WheelScreen.Warm();
        var level = HomeLevel.Build();
        // The loop is as wide as a 9:16 window, and its camera follows nothing.
        level.Object.FindAllBelow<Camera>().Single().LeastAspect = 9f / 16;
        return [Pool(eTemplatePool.Step), level, ScreenStack(eUIName.HomeMenu)];
    });
}

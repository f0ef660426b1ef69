using Torlinde.Content.Levels;
using Torlinde.Content.Screens;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Scenes;

/// <summary>The scene of the menus, with the preview level playing behind them.</summary>
public static class HomeScene
{
    public static SceneDefinition Define() => new(SceneLoadManager.nameSceneHome, () =>
    {
        SongRow.WarmCovers();
        return [Pool(eTemplatePool.Step), HomeLevel.Build(), ScreenStack(eUIName.HomeMenu)
            .Preparing(eUIName.SelectSongPopup, eUIName.SkinPopup, eUIName.SpinPopup, eUIName.SettingPopup)];
    });
}

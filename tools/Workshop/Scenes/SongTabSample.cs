using Torlinde.Content.Scenes;
using Torlinde.Content.Screens;
using Torlinde.Desktop;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Workshop.Scenes;

/// <summary>
/// A page of song tabs, owned and locked, in front of the whole game: their play buttons lead into it.
/// </summary>
public static class SongTabSample
{
    private static readonly int[] Songs = [18, 19, 0, 1, 2];

    public static GameDefinition Define() => DesktopGame.Define().OpeningWith("Song tabs", Build);

    private static IScenePart[] Build()
    {
        List<SelectSongTab> tabs = [.. Songs.Select(_ => SongTab.Build())];
        var page = Page("Page", Title("SONG TABS"), Column(34, tabs)).Also(new Filler(tabs));
        return [SceneParts.FittedCanvas("Views", CanvasOrder.Screens).Holding(page)];
    }

    private sealed class Filler(List<SelectSongTab> tabs) : Component
    {
        protected override void OnFirstFrame()
        {
            foreach (var (tab, song) in tabs.Zip(Songs))
                tab.SetUp(song);
        }
    }
}

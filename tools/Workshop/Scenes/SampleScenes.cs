namespace Torlinde.Workshop.Scenes;

/// <summary>A scene that `scripts/workshop scene NAME` opens.</summary>
public sealed record SampleScene(string Name, string Description, Func<GameDefinition> Define);

/// <summary>Every scene of the Workshop. Add yours in one line.</summary>
public static class SampleScenes
{
    public static IReadOnlyList<SampleScene> All { get; } =
    [
        new("adverts", "The placeholders that stand for adverts in the Workshop.", AdvertSample.Define),
        new("promotion", "The views of promoted apps, filled from a local server.", PromotionSample.Define),
        new("sample", "Lit steps, rings, a trail, text and a scrolling list.", EngineSample.Define),
        new("level", "The levels play themselves. Left, Right: song. Up: mode. Down: skins.", LevelWatcher.Define),
        new("skins", "Every ball, step and tube skin.", SkinGallery.Define),
        new("song-tabs", "Song tabs, which no screen of the game carries.", SongTabSample.Define),
        new("rewards", "The three reward screens that the game never opens, and the fly-in.", RewardGallery.Define),
    ];
}

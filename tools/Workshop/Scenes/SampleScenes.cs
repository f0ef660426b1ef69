/*
 * Lists the scenes that the Workshop can open, as one table from a name to a description and a
 * function that builds the game. The scene command reads the table three ways: its names are the
 * accepted arguments, names and descriptions form the printed list, and Define is called for the
 * chosen entry. Building is put off until then, so listing the scenes sets none of them up.
 */
namespace Torlinde.Workshop.Scenes;

/// <summary>A scene that `scripts/workshop scene NAME` opens.</summary>
public sealed record SampleScene(string Name, string Description, Func<GameDefinition> Define);

/// <summary>Every scene of the Workshop.</summary>
public static class SampleScenes
{
    /// <summary>
    /// Names have to be unique, since the command opens the first entry that matches and a later
    /// duplicate could not be reached. The order here is the order of the printed list. Entries may
    /// share a class, as the three map scenes do, each with a method of its own.
    /// </summary>
    public static IReadOnlyList<SampleScene> All { get; } =
    [
        new("adverts", "The placeholders that stand for adverts in the Workshop.", AdvertSample.Define),
        new("promotion", "The views of promoted apps, filled from a local server.", PromotionSample.Define),
        new("sample", "Lit steps, rings, a trail, text and a scrolling list.", EngineSample.Define),
        new("level", "The levels play themselves. Left, Right: song. Up: mode. Down: skins.", LevelWatcher.Define),
        new("skins", "Every ball, step and tube skin.", SkinGallery.Define),
        new("song-tabs", "Song tabs, which no screen of the game carries.", SongTabSample.Define),
        new("rewards", "The three reward screens that the game never opens, and the fly-in.", RewardGallery.Define),
        new("lists", "Pages that snap, typed text, nested lists and a grid that reuses its rows.", ListsSample.Define),
        new("widgets", "Switches, a safe area, sounds, the message box and the least screens.", WidgetsSample.Define),
        new("character", "The platform character, with its arrow buttons and four joysticks.", CharacterSample.Define),
        new("wardrobe", "A skeleton's skins, tracks, tints and fades.", WardrobeSample.Define),
        new("path", "The path prototype, hopping to a song.", PathSample.Define),
        new("onsets", "The onsets heard in a song, beside the beats of its score.", OnsetsSample.Define),
        new("lines", "A curve baked into a collider, a rope, and a ball to drag.", LinesSample.Define),
        new("gallery", "Framed pictures under a flat camera that pans, zooms, glides and fits the window.",
            GallerySample.Define),
        new("map", "The map that the map settings name, to drag and zoom.", MapSample.Dragged),
        new("pan", "The same map under a tilted camera that pans.", MapSample.Panned),
        new("follow", "The same map under a camera that follows a ball.", MapSample.Followed),
    ];
}

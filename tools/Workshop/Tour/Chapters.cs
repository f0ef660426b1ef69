using Torlinde.Desktop;
using Torlinde.Workshop.Scenes;

namespace Torlinde.Workshop.Tour;

/// <summary>
/// A walk through one part of the game. It begins at the first frame of a first run, in simulated time.
/// </summary>
public sealed record Chapter(string Name, Action<Tourist> Walk)
{
    /// <summary>By default the game as shipped.</summary>
    public Func<GameDefinition> Game { get; init; } = DesktopGame.Define;

    /// <summary>What to do to the machine before the game starts, such as putting a file in its data folder.</summary>
    public Action<SimulatedMachine>? Prepare { get; init; }
}

/// <summary>The chapters of the tour, in order.</summary>
public static class Chapters
{
    public static IReadOnlyList<Chapter> All { get; } =
    [
        // The start
        new("start", StartChapter.Walk),

        // Menus
        new("first-run", MenuChapters.FirstRun),
        new("menus", MenuChapters.Menus),
        new("song-tabs", MenuChapters.SongTabs) { Game = SongTabSample.Define },

        // Play
        new("play", PlayChapter.Walk),

        // Rewards
        new("win", RewardChapters.Win),
        new("lose", RewardChapters.Lose),
        new("shop", RewardChapters.Shop),
        new("wheel", RewardChapters.Wheel),
        new("rewards", RewardChapters.Alternatives) { Game = RewardGallery.Define },

        // Recording
        new("ringtone", RecordingChapters.Ringtone),
        new("video", RecordingChapters.Video),

        // Services
        ServiceChapters.Adverts,
        ServiceChapters.Notices,
        ServiceChapters.Promotion,
        ServiceChapters.WinStrip,
        ServiceChapters.Placeholders,
    ];
}

/*
 * Plays levels unattended from one object that outlives scene changes. Each frame it turns key
 * presses into a new song, mode or set of skins, and each fixed step it presses the button when
 * the next beat is due. It keeps no state: the choices live in GameData, and the running level is
 * looked up anew each time.
 */
using Torlinde.Content.Art;
using Torlinde.Content.Music;
using Torlinde.Desktop;

namespace Torlinde.Workshop.Scenes;

/// <summary>
/// Plays the game's levels by itself, for an author to watch. Left and Right change the song, Up the mode, and Down
/// the skins.
/// </summary>
public sealed class LevelWatcher : Component
{
    private const int FirstSong = 18;

    public static GameDefinition Define() =>
        DesktopGame.Define().OpeningWith("Watcher", () => [new SceneObject("Watcher").With(new LevelWatcher())]);

    protected override void OnFirstFrame()
    {
        // Without this the watcher would go with its opening scene once a level takes over.
        Object.KeepAcrossScenes();
        var saved = GameData.Instance;
        saved.ShowSelectCategory = saved.isShowTut = saved.ClaimedFirstGift = true;
        Watch(FirstSong);
    }

    protected override void OnFrame()
    {
        var saved = GameData.Instance;
        if (Controls.WasPressed(Key.Right))
            Watch(saved.CurrentLevel + 1);
        if (Controls.WasPressed(Key.Left))
            Watch(saved.CurrentLevel - 1);
        if (Controls.WasPressed(Key.Up))
        {
            saved.isHardMode = !saved.isHardMode;
            // Starting the same song again lets the level begin in the new mode.
            Watch(saved.CurrentLevel);
        }

        if (Controls.WasPressed(Key.Down))
            WearNextSkins(saved);
    }

    protected override void OnFixedStep()
    {
        // The pattern fails when there is no level or no node waiting. Node ids count from one and
        // beats from zero, so node 1 is due at beat 0. The press comes on the first step at or
        // after the beat.
        if (LevelController.Find() is { listTempNodeId: [var oldest, ..] } level
            && level.TimeOnSet >= level.BeatOf(oldest - 1))
            level.ButtonDown();
    }

    /// <summary>
    /// Wraps at both ends: with 40 songs, -1 becomes 39 and 40 becomes 0.
    /// </summary>
    private static void Watch(int song) => SongStart.Play((song + SongBook.Count) % SongBook.Count);

    private static void WearNextSkins(GameData saved)
    {
        // Skin ids run from 1 to the count: with three skins, 1 leads to 2, 2 to 3, and 3 back to
        // 1.
        saved.SkinSelectedID = saved.SkinSelectedID % BallSkin.All.Count + 1;
        saved.StepSelectedID = saved.StepSelectedID % StepSkin.All.Count + 1;
        saved.TubeSelectedID = saved.TubeSelectedID % TubeSkin.All.Count + 1;
        LevelController.Find()?.SetUp();
    }
}

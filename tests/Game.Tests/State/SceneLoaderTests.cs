/*
 * Drives SceneLoadManager through covered, uncovered, held and additive loads and checks when each
 * takes effect. The constructor listens for two events and notes the active scene with each, so
 * _heard tells whether an event came before or after the switch. Tests make a request, let
 * simulated time pass, then look at _heard, the stage and the settings.
 */
using Torlinde.Game.Tests.Framework;

namespace Torlinde.Game.Tests.State;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestGame _game = BareGame.Launch();
    private readonly List<string> _heard = [];

    /// <summary>
    /// The field initialiser has launched the game by now, so events raised during the launch are
    /// not in _heard.
    /// </summary>
    public SceneLoaderTests()
    {
        foreach (var id in new[] { EventID.ResetTime, EventID.UpdateCanvas })
            EventDispatcher.RegisterListener(id, (_, _) => _heard.Add($"{id} in {Stage.ActiveSceneName}"));
    }

    private static SceneLoadManager Loader => SceneLoadManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_of_scene_waits_for_the_cover_and_resets_time_and_the_shown_balance()
    {
        (_game.Saved.Coin, Clock.Scale) = (7, 0);

        Loader.LoadSceneWithName("RecordScene");
        _game.Wait(0.3);
        // The record flag is set by the request itself, while the scene is still behind its cover.
        // Line by line the same holds for the way home, where the flag is checked without any
        // wait.
        Assert.True(GameConfig.Instance.isRecord);
        Assert.Empty(_heard);

        _game.WaitForScene("RecordScene");
        Assert.Equal(["ResetTime in SPL", "UpdateCanvas in RecordScene"], _heard);
        Assert.Equal((7, 1), (_game.Saved.CoinFake, Clock.Scale));
        Loader.LoadSceneHome();
        Assert.False(GameConfig.Instance.isRecord);
    }

    [Fact]
    public void Of_two_requests_before_the_cover_is_complete_only_the_later_is_loaded()
    {
        Loader.LoadSceneGamePlay();
        _game.Wait(0.2);
        Loader.LoadSceneHome();

        _game.WaitForHome();

        // An exact list also rules out a GamePlay load in between, which would have added its own
        // events.
        Assert.Equal(["ResetTime in SPL", "UpdateCanvas in Home"], _heard);
    }

    [Fact]
    public void A_scene_that_asks_for_another_as_it_begins_is_heard()
    {
        Loader.LoadSceneGamePlay();
        // This looks at the active scene's name alone, so the next request goes out without
        // waiting for the cover to lift.
        _game.WaitUntil(() => Stage.ActiveSceneName == "GamePlay");

        Loader.LoadSceneHome();

        _game.WaitForHome();
    }

    [Fact]
    public void A_held_load_waits_until_any_part_of_its_name_is_released()
    {
        Loader.LoadSceneLevel(10, conditionActiveScene: false);
        _game.Wait(1);
        Assert.Equal("SPL", Stage.ActiveSceneName);

        // "Level_1" is contained in "Level_10", and that is enough to release it.
        Loader.SetActiveScene("Level_1");

        _game.WaitForScene("Level_10");
    }

    [Fact]
    public void A_covered_request_joins_a_load_that_is_running()
    {
        Loader.LoadSceneHome(conditionActiveScene: false, useTransitionFX: false);
        Loader.LoadSceneHome();

        _game.WaitForHome();

        // The launch scene counts as one activation, so two means that both requests together
        // loaded home once.
        Assert.Equal(2, Stage.Activations);
        Assert.Single(_heard, "UpdateCanvas in Home");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reloading_builds_the_scene_afresh(bool covered)
    {
        Loader.LoadSceneGamePlay();
        _game.WaitForScene("GamePlay");
        // The old instance is kept because the scene's name is the same before and after a reload.
        // Its destruction is what shows that the scene was rebuilt.
        var screens = CanvasManager.Instance;

        Loader.LoadCurrentScene(useTransitionFX: covered);

        _game.WaitUntil(() => screens.IsDestroyed && !Controls.IsBlocked);
        Assert.Equal("GamePlay", CanvasManager.Instance.Object.Parent?.Name);
    }

    [Fact]
    public void The_cover_lifts_again_when_there_is_no_such_scene()
    {
        Loader.LoadSceneLevel(7, useTransitionFX: true);

        _game.WaitForScene("SPL");

        Assert.Equal(1, Stage.Activations);
    }

    [Fact]
    public void Only_a_loaded_scene_is_unloaded()
    {
        var unloaded = new List<string>();
        Loader.UnloadSceneWithName("Home", () => unloaded.Add("too early"));
        Assert.Equal(["Scene Home does not exist or has been activated"], _game.Machine.Complaints());
        Loader.LoadSceneHome(mode: SceneLoadMode.Additive, useTransitionFX: false);
        _game.WaitUntil(() => Stage.IsLoaded("Home"));

        Loader.UnloadSceneWithName("Home", () => unloaded.Add("Home"));
        _game.Wait(0.2);

        Assert.Equal(["Home"], unloaded);
        Assert.False(Stage.IsLoaded("Home"));
    }

    /// <summary>
    /// Both limits are inclusive: 4000 still gives 0.5 and 6000 still gives 0.65, while 6001 is
    /// drawn in full.
    /// </summary>
    [Theory]
    [InlineData(4000, 0.5f)]
    [InlineData(6000, 0.65f)]
    [InlineData(6001, 1)]
    public void Play_alone_is_drawn_coarser_on_a_machine_with_little_memory(int megabytes, float scale)
    {
        _game.Machine.MemoryMegabytes = megabytes;

        Loader.LoadSceneGamePlay();
        _game.WaitForScene("GamePlay");
        Assert.Equal(scale, Display.RenderScale);

        Loader.LoadSceneHome();
        _game.WaitForHome();
        Assert.Equal(1, Display.RenderScale);
    }
}

/*
 * Runs whole simulated games to check the version comparison, the update offer, the no-internet
 * panel and play without a network. Each test first sets up a machine with its options and
 * network, since the launch starts from them, and then drives the game with clicks and waits.
 * Results are read from what the player sees, the pages the machine opened, the saved progress and
 * the requests made to the web.
 */
using Torlinde.Content.Services;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

public class CheckTests
{
    /// <summary>
    /// Parts compare as numbers: 10 beats 9 in 1.0.10, although text order would put it first. A
    /// missing part counts as zero, so 1.0 and 1.0.0 are equal and nothing is new.
    /// </summary>
    [Theory]
    [InlineData("1.0.9", "1.0.10", true)]
    [InlineData("1", "1.0.1", true)]
    [InlineData("1.1", "1.0.99", false)]
    [InlineData("1.0", "1.0.0", false)]
    public void Versions_compare_by_their_numbers(string current, string published, bool isNew) =>
        Assert.Equal(isNew, CheckVersionPopup.IsNewVersion(current, published));

    /// <summary>
    /// 99.beta is not offered although its first number is high, so one unreadable part rules out
    /// the whole version.
    /// </summary>
    [Theory]
    [InlineData("99.0", true)]
    [InlineData("0.9", false)]
    [InlineData("99.beta", false)]
    [InlineData(null, false)]
    public void A_newer_version_on_the_server_is_offered_and_the_game_goes_on(string? published, bool isOffered)
    {
        using var server = new LoopbackServer();
        var address = server.Serve("/remote", ScriptedServices.Document(new ApiInfor { VersionNewApp = published }));
        using var game = TestGame.Launch(new SimulatedMachine().WithOptions(new() { remoteConfig = address }));
        game.WaitForRemote();
        if (game.Sees("A new version"))
            game.Click("UPDATE");

        // An accepted offer opens the store page exactly once; the other rows must open nothing.
        Assert.Equal(isOffered ? [BuildSettings.StorePage] : [], game.Machine.Opened.Select(page => $"{page}"));
        game.ComeBack();
        Assert.False(game.Sees("A new version"));
    }

    [Fact]
    public void The_no_internet_panel_stays_until_a_retry_succeeds_and_leaves_the_time_scale_alone()
    {
        var machine = new SimulatedMachine().WithOptions(new() { remoteConfig = "https://config.example/" });
        machine.Ports = machine.Ports with { Web = new FakeWeb(_ => null) };
        using var game = TestGame.Launch(machine);
        game.ComeBack();

        (Clock.Scale, machine.IsNetworkReachable) = (0, false);
        // This retry happens offline with time at scale 0, so the panel has to work while scaled
        // time stands still.
        game.Click("RETRY");
        (Clock.Scale, machine.IsNetworkReachable) = (1, true);
        // The network is back by now, yet a second of waiting must not close the panel; it takes
        // another retry.
        game.Wait(1);
        Assert.True(game.Sees("NO CONNECTION"));

        game.Click("RETRY");
        Assert.False(game.Sees("NO CONNECTION"));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void With_no_network_and_no_options_songs_are_won_and_earned_and_nothing_is_downloaded()
    {
        var web = new FakeWeb(_ => null);
        var machine = new SimulatedMachine { IsNetworkReachable = false };
        machine.Ports = machine.Ports with { Web = web };
        using var game = TestGame.Launch(machine);
        game.StartFirstSong(18);
        game.PlaySong();
        game.Click("CLAIM");
        game.WaitUntil(() => game.Saved.Coin > 0);

        game.Relaunch();
        game.Click("New song");
        game.WatchAdvert();
        game.ArriveIn("GamePlay");
        // The list is read after a relaunch, so the coins and the first song had to survive in the
        // save.
        Assert.True(game.Saved.ListIDLeveUnLock().Count > 1);
        Assert.Empty(web.Asked);
    }
}

using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

/// <summary>What the tests of the services all do and look at.</summary>
internal static class ServiceSteps
{
    /// <summary>The home screen of a game whose remote document has these records.</summary>
    public static TestGame AtHomeWith(params object[] records)
    {
        var game = TestGame.Launch(new SimulatedMachine().WithRemote(records));
        game.ComeBack();
        game.Events.Clear();
        return game;
    }

    public static string DataPath(this SimulatedMachine machine, string file) =>
        Path.Combine(machine.Ports.Folders.Data, file);

    /// <summary>Holds the game's time still while a real server answers, since it would run far ahead of it.</summary>
    public static void WaitForRemote(this TestGame game)
    {
        game.RunFrame();
        Assert.True(SpinWait.SpinUntil(() => RemoteConfigManager.Instance.IsRemoteFetchCompleted, 20_000));
        game.Wait(0.1);
        Assert.True(RemoteConfigManager.IsRemoteGetDataCompleted);
    }

    public static void LeaveAndReturn(this TestGame game)
    {
        game.Do(InputKind.Minimised);
        game.Do(InputKind.Restored);
        game.Wait(0.1);
    }

    /// <summary>The states that have been reported for one kind of advert, in order.</summary>
    public static string AdvertStates(this TestGame game, AdsType kind) => string.Join(' ', game.Events
        .Where(line => line.StartsWith($"ads type={kind} ", StringComparison.Ordinal))
        .Select(line => line.Split(' ')[2]["state=".Length..]));

    public static void AssertIsBackAt(this TestGame game, float timeScale)
    {
        Assert.False(game.Sees(API.LoadingText) || game.SeesAdvert || Suspension.IsSuspended || Controls.IsBlocked);
        Assert.Equal((1, timeScale), (Sound.Volume, Clock.Scale));
    }

    public static void AssertLogged(this TestGame game, string text) =>
        Assert.Contains(game.Machine.LogLines, line => line.Contains(text, StringComparison.Ordinal));
}

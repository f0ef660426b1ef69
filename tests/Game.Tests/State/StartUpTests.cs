/*
 * Starts the shipped game and waits for home, then runs one more frame so that errors logged there
 * are caught too.
 */
using Torlinde.Content;

namespace Torlinde.Game.Tests.State;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_starts_and_arrives_at_home()
    {
        using var host = new HeadlessHost(TorlindeGame.Define());
        new Pilot(host).WaitUntil(() => Stage.ActiveSceneName == "Home");
        host.RunFrame();
        host.Machine.ThrowIfFailed();
        Assert.DoesNotContain(host.Machine.Log, line => line.Level == LogLevel.Error);
    }
}

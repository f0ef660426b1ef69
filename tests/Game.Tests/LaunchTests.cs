/*
 * Checks that a coin balance present at the first launch is still there after a relaunch.
 */
namespace Torlinde.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void A_second_launch_finds_what_the_first_saved()
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 7);

        game.Relaunch();

        Assert.Equal(7, game.Saved.Coin);
    }
}

namespace Torlinde.Game.Tests.Services;

/// <summary>What the tests of adverts all look at.</summary>
internal static class AdvertChecks
{
    /// <summary>The states that have been reported for one kind of advert, in order.</summary>
    public static string AdvertStates(this TestGame game, AdsType kind) => string.Join(' ', game.Events
        .Where(line => line.StartsWith($"ads type={kind} ", StringComparison.Ordinal))
        .Select(line => line.Split(' ')[2]["state=".Length..]));

    public static void AssertIsBackAt(this TestGame game, float timeScale)
    {
        Assert.False(game.Sees(API.LoadingText) || game.SeesAdvert || Suspension.IsSuspended || Controls.IsBlocked);
        Assert.Equal((1, timeScale), (Sound.Volume, Clock.Scale));
    }
}

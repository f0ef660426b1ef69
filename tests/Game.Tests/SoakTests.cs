using Torlinde.Workshop.Soak;

namespace Torlinde.Game.Tests;

/// <summary>A short run of what `scripts/workshop soak` does for hours.</summary>
[Trait("Length", "Long")]
public sealed class SoakTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing(int seed) => RandomPlayer.Play(seed, seconds: 300);
}

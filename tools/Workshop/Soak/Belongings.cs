namespace Torlinde.Workshop.Soak;

/// <summary>What a player owns at one moment.</summary>
internal sealed class Belongings(GameData saved)
{
    private readonly int _leastBalance = Math.Min(saved.Coin, saved.Diamond);

    private readonly HashSet<(string Kind, int Id)> _things =
    [
        // The songs of the first run are only on offer until one of them has been chosen.
        .. saved.ListLevelUnlockID.Where(_ => saved.PlayCount > 0).Select(id => ("song", id)),
        .. saved.ListSkinUnlockedID.Select(id => ("ball", id)),
        .. saved.ListStepUnlockedID.Select(id => ("step", id)),
        .. saved.ListTubeUnlockedID.Select(id => ("tube", id)),
    ];

    /// <summary>Returns the later belongings, unless something has been lost or a balance is overdrawn.</summary>
    public Belongings FollowedBy(Belongings later) =>
        later._leastBalance < 0 ? throw new InvalidOperationException($"A balance is {later._leastBalance}.")
        : _things.IsSubsetOf(later._things) ? later
        : throw new InvalidOperationException(
            $"The player has lost {string.Join(", ", _things.Except(later._things))}.");
}

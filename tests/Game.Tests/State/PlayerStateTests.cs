/*
 * Checks which changes to a player's progress survive a restart and which calls write to storage.
 * The constructor launches once and clears the list of writes, so a test sees only the writes it
 * causes itself. Tests change _saved, then launch the same folder again to read what was stored.
 */
using Torlinde.Game.Tests.Framework;

namespace Torlinde.Game.Tests.State;

public sealed class PlayerStateTests : IDisposable
{
    private readonly SaveFolder _saves = new();
    private readonly GameData _saved;

    public PlayerStateTests()
    {
        _saved = _saves.Launch();
        _saves.Written.Clear();
    }

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void The_current_song_stops_at_the_last_and_only_ever_raises_the_highest()
    {
        _saved.CurrentLevel = 12;
        _saved.CurrentLevel = 5;
        Assert.Equal((5, 12), (_saved.CurrentLevel, _saved.LevelUnlocked));

        _saved.CurrentLevel = 40;
        // The tuple is evaluated left to right, so GameData.Instance is read after the relaunch.
        // The 40 has become 30 in both values.
        Assert.Equal((30, 30), (_saves.Launch().CurrentLevel, GameData.Instance.LevelUnlocked));
    }

    [Fact]
    public void Songs_are_kept_in_the_order_they_were_unlocked_and_listed_by_number()
    {
        _saved.UnlockLevel(31);
        _saved.UnlockLevel(2);
        _saved.LockLevel(19);

        Assert.Equal([2, 18, 20], _saved.ListIDLeveUnLock());
        Assert.Equal(Enumerable.Range(0, 31).Except([2, 18, 20]), _saved.ListIDLeveLock());
        // Song 31 is stored, though neither listing above shows it, as they cover 0 to 30 only.
        // Newly unlocked songs go to the end, so 2 stands last.
        Assert.Equal([18, 20, 31, 2], _saves.Launch().ListLevelUnlockID);
    }

    [Fact]
    public void Balls_steps_and_tubes_are_unlocked_and_progress_each_for_themselves()
    {
        _saved.UnlockTube(3);
        _saved.UnlockStep(2);
        _saved.UnlockSkin(30);
        _saved.SetStepProgressAds(new SkinAdsProgress(7, 1));
        _saved.SetStepProgressAds(new SkinAdsProgress(7, 2));

        var saved = _saves.Launch();
        Assert.Equal([2, 4, 5, 6], saved.ListIdTubeLock().Order());
        Assert.Equal([1, 3, 4, 6, 7, 8], saved.ListIdStepLock().Order());
        Assert.Equal(Enumerable.Range(5, 25).Except([11]), saved.ListIdSkinLock().Order());
        Assert.Equal(2, Assert.Single(saved.ListStepAdsID).currentProgress);
        // The ?? gives null only if both lookups do, so one assertion covers skins and tubes.
        Assert.Null(saved.GetSkinProgressAds(7) ?? saved.GetTubeProgressAds(7));
    }

    [Fact]
    public void What_changes_nothing_writes_nothing_except_a_plain_setter()
    {
        var record = _saved.GetLevelPlayInfoData(6);
        Assert.Same(record, _saved.GetLevelPlayInfoData(6));
        _saved.UnlockLevel(18);
        _saved.LockLevel(0);
        _saved.UnlockSkin(11);
        _saved.SkinSelectedID = 11;
        _saved.StepSelectedID = 5;

        // Only the first request for record 6 and the step setter wrote anything, in that order.
        Assert.Equal([_saves.PathOf(eData.DictLevelPlayInfoData), _saves.PathOf(eData.StepSelectedID)], _saves.Written);
    }
}

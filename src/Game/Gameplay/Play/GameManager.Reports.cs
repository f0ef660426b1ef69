/*
 * Sends a play's start, win, loss, skip and replay to analytics and keeps the level's counters in
 * step. A start, win or loss first picks its level event by whether its counter is still zero,
 * while a skip or replay has a fixed one. Each then hands its counter by reference to Report,
 * which sends the general event, adds one and saves. The reports read currentLevel, gameMode and
 * levelPlayData, so SetUpStart must have filled these first.
 */
namespace Torlinde.Gameplay;

// Each report goes to analytics, and counts up one of the level's saved counters.
public partial class GameManager
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    public virtual void TrackingPlaygame()
    {
        // A negative ID means that no first song has been noted yet. Storing the level here keeps
        // later plays from sending the first-play event again.
        if (GameData.Instance.CurrentSongID_Tut < 0)
        {
            GameData.Instance.CurrentSongID_Tut = currentLevel;
            Tracking.TrackFirstPlayTut(currentLevel, gameMode);
        }

        // The count must be read before Report raises it: at 0 this is the level's first play,
        // Report makes it 1, and the next start takes the other branch.
        if (levelPlayData.playCount <= 0)
            Tracking.TrackLevelFirstPlay(currentLevel, gameMode);
        else
            Tracking.TrackLevelStartCostCenter(currentLevel, gameMode);
        Report(GamePlayEvent.game_start, GamePlayState.playing, ref levelPlayData.playCount);
    }

    public virtual void TrackingVictory()
    {
        var data = GameData.Instance;
        if (data.CurrentSongID == data.CurrentSongID_Tut
            && LevelController.IsInstanceValid && LevelController.Instance._slowedTutorial)
            Tracking.TrackFirstCompTut(data.CurrentSongID_Tut, gameMode);
        ReportVictory(withMode: false);
    }

    public virtual void TrackingLose()
    {
        if (levelPlayData.loseCount <= 0)
            Tracking.TrackLevelFirstLose(currentLevel, gameMode);
        else
            Tracking.TrackLevelEndCostCenter(currentLevel, gameMode, isSuccess: false);
        Report(GamePlayEvent.game_end, GamePlayState.lose, ref levelPlayData.loseCount, withMode: true);
    }

    /// <param name="location">Not used: every report names the play as its place.</param>
    public virtual void TrackingSkip(LocationTracking location)
    {
        Tracking.TrackLevelEndCostCenter(currentLevel, gameMode, isSuccess: true);
        Report(GamePlayEvent.game_end, GamePlayState.skip, ref levelPlayData.skipCount);
    }

    /// <inheritdoc cref="TrackingSkip"/>
    public virtual void TrackingReplay(LocationTracking location)
    {
        Tracking.TrackLevelEndCostCenter(currentLevel, gameMode, isSuccess: false);
        Report(GamePlayEvent.game_end, GamePlayState.replay, ref levelPlayData.replayCount);
    }

    /// <summary>
    /// TrackingVictorySong calls this directly, so that report carries the mode and leaves
    /// gameplayStatus alone.
    /// </summary>
    protected void ReportVictory(bool withMode)
    {
        if (levelPlayData.victoryCount <= 0)
            Tracking.TrackLevelFirstVictory(currentLevel, gameMode);
        else
            Tracking.TrackLevelEndCostCenter(currentLevel, gameMode, isSuccess: true);
        Report(GamePlayEvent.game_end, GamePlayState.victory, ref levelPlayData.victoryCount, withMode);
    }

    private void Report(GamePlayEvent gamePlayEvent, GamePlayState state, ref int counter, bool withMode = false)
    {
        var extras = new Extras
        {
            [nameof(GamePlayParam.location)] = LocationTracking.gameplay,
            [nameof(GamePlayParam.state)] = state,
        };
        if (withMode)
            extras[nameof(GamePlayParam.mode)] = gameMode.ToString();
        Tracking.TrackGamePlay(gamePlayEvent, currentLevel, gameMode, extras);

        // The reference points into levelPlayData, so the data saved next already holds the new
        // count.
        counter++;
        GameData.Instance.SetLevelPlayInfoData(levelPlayData);
    }
}

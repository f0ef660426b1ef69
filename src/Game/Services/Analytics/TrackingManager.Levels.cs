/*
 * Builds the names and parameters of tutorial and level events. WithMode puts the game mode into a
 * name, and the level methods funnel into TrackLevel, which reports one moment three ways: to the
 * limited back-ends, straight to the analytics service, and to the full back-ends. Nothing here
 * remembers what was reported, so a caller that wants only the first play or win must see to that
 * itself.
 */
namespace Varnex.Analytics;

// The events of the tutorial and of songs being played.
public sealed partial class TrackingManager
{
    /// <summary>
    /// The level is sent as text. A game_start at level 3 in hard mode is named "game_start_hard"
    /// with level "3"; an extra entry called level would be ignored.
    /// </summary>
    public void TrackGamePlay(GamePlayEvent gamePlayEvent, int level, GameModeName gameModeName = GameModeName.none,
        Extras? addingTracking = null) =>
        TrackWithExtras(WithMode($"{gamePlayEvent}", gameModeName),
            new() { [nameof(GamePlayParam.level)] = $"{level}" }, addingTracking);

    /// <summary>
    /// The number is part of the event's name: step 2 without a mode gives "game_tut_start_2".
    /// </summary>
    public void TrackFirstPlayTut(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackEvent($"{WithMode("game_tut_start", gameModeName)}_{value}");

    public void TrackFirstCompTut(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackEvent($"{WithMode("game_tut_comp", gameModeName)}_{value}");

    public void TrackLevelFirstPlay(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackLevel("lv_start", "Lv_Start", value, gameModeName, isSuccess: null);

    public void TrackLevelFirstVictory(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackLevel("lv_com", "Lv_Com", value, gameModeName, isSuccess: true);

    public void TrackLevelFirstLose(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackLevel("lv_lose", "Lv_Lose", value, gameModeName, isSuccess: false);

    /// <summary>
    /// A skipped level is reported as ended with success, so it counts with the victories in
    /// level_end.
    /// </summary>
    public void TrackLevelFirstSkip(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackLevel("lv_skip", "Lv_Skip", value, gameModeName, isSuccess: true);

    /// <summary>
    /// A replay ends the current attempt as a failure; the new attempt's start has to be reported
    /// separately.
    /// </summary>
    public void TrackLevelFirstReplay(int value, GameModeName gameModeName = GameModeName.none) =>
        TrackLevel("lv_replay", "Lv_Replay", value, gameModeName, isSuccess: false);

    public void TrackLevelStartCostCenter(int currentLevel = 0, GameModeName gameModeName = GameModeName.none) =>
        TrackCostCenter(IAnalyticsService.LevelStartEvent, currentLevel, gameModeName);

    public void TrackLevelEndCostCenter(
        int currentLevel = 0, GameModeName gameModeName = GameModeName.none, bool isSuccess = false) =>
        TrackCostCenter(IAnalyticsService.LevelEndEvent, currentLevel, gameModeName,
            (IAnalyticsService.SuccessParameter, $"{isSuccess}"));

    /// <summary>
    /// GameModeName.none means that no mode applies, and leaves the name untouched.
    /// </summary>
    private static string WithMode(string name, GameModeName mode) =>
        mode == GameModeName.none ? name : $"{name}_{mode}";

    /// <summary>These go straight to the analytics service, past the back-ends.</summary>
    private static void TrackCostCenter(string eventName, int level, GameModeName mode, params (string, object)[] more)
    {
        List<(string, object)> parameters = [(IAnalyticsService.LevelParameter, $"{level}")];
        // Without a mode the parameter is left out altogether rather than sent as "none".
        if (mode != GameModeName.none)
            parameters.Add(("level_mode", $"{mode}"));
        parameters.AddRange(more);
        ServicePorts.Current.Analytics.LogEvent(eventName, [.. parameters]);
        Log.Info($"Analytics event {eventName}: {string.Join(", ", parameters)}");
    }

    /// <param name="isSuccess">How the level ended; null as it starts.</param>
    private void TrackLevel(string attributionName, string analyticsName, int level, GameModeName mode, bool? isSuccess)
    {
        // The limited back-ends get a name without the level. A victory at level 3 in hard mode
        // sends "lv_com_hard" here, then level_end with level "3", level_mode "hard" and success
        // "True", and finally "Lv_Com_hard_3" to the full back-ends.
        TrackLimitedEvent(WithMode(attributionName, mode));
        if (isSuccess is { } success)
            TrackLevelEndCostCenter(level, mode, success);
        else
            TrackLevelStartCostCenter(level, mode);
        TrackEvent($"{WithMode(analyticsName, mode)}_{level}");
    }
}

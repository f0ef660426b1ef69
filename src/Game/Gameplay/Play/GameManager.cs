/*
 * Runs a play from its first frame to its result as a small state machine held in gameplayStatus.
 * OnFirstFrame subscribes to the win and loss events and calls SetUpStart, which loads the level's
 * data and enters the playing state through PlayGame. Victory and Lose act only on a play that has
 * no result yet: they set the status, report it and schedule a popup. CheckRevive holds the play
 * in the revive state until Revive returns it to playing, or passes it to Lose. GamePlayController
 * derives from this class to load and revive the level itself.
 */
namespace Torlinde.Gameplay;

/// <summary>
/// The state of one play: its status, its mode and what it has collected. The other file has its reports.
/// </summary>
public partial class GameManager : SingletonComponent<GameManager>
{
    public GamePlayState gameplayStatus;
    public GameModeName gameMode;
    public int currentLevel;
    public LevelPlayInfoData levelPlayData = new(0, 0, 0, 0, 0, 0, 0, 0, 0);
    public float delayTimeShowLose = 1;
    public float delayTimeShowVictory = 3;
    public float delayTimeShowRevive;
    public bool limitRevive = true;
    public int maxCountShowRevive = 1;
    public int currentCountShowRevive;
    public int Score;

    public int CoinCollected { get; set; }

    public int DiamondCollected { get; set; }

    /// <summary>The play has been neither won nor lost.</summary>
    public virtual bool CanCheckGameplay => gameplayStatus is not (GamePlayState.victory or GamePlayState.lose);

    public bool IsGamePlayStatus(GamePlayState state) => gameplayStatus == state;

    public virtual void SetUpStart()
    {
        CanvasManager.Instance.Push(eUIName.GamePlayMenu);
        // The level, mode and counters must be in place before PlayGame, whose start report reads
        // them.
        currentLevel = GameData.Instance.CurrentLevel;
        gameMode = GameData.Instance.isHardMode ? GameModeName.hard : GameModeName.chill;
        levelPlayData = GameData.Instance.GetLevelPlayInfoData(currentLevel);
        PlayGame();
    }

    public virtual void PlayGame()
    {
        // A repeated call during play is dropped, so it does not count as another start.
        if (IsGamePlayStatus(GamePlayState.playing))
            return;

        gameplayStatus = GamePlayState.playing;
        TrackingPlaygame();
    }

    public virtual void Victory()
    {
        if (!CanCheckGameplay)
            return;

        gameplayStatus = GamePlayState.victory;
        // Only GameData moves on. The currentLevel field keeps the level just played, so after a
        // win on level 4 the level reports still name 4.
        GameData.Instance.CurrentLevel++;
        TrackingVictory();
        CallAfter(delayTimeShowVictory, ShowVictoryPopup, nameof(ShowVictoryPopup));
    }

    public virtual void ShowVictoryPopup()
    {
        SongEnd.RequestInterstitial(LocationTracking.homeui);
        SongEnd.ShowWin();
    }

    public virtual void Lose()
    {
        if (!CanCheckGameplay)
            return;

        gameplayStatus = GamePlayState.lose;
        CallAfter(delayTimeShowLose, ShowLosePopup, nameof(ShowLosePopup));
        TrackingLose();
    }

    public virtual void ShowLosePopup() => CanvasManager.Instance.Push(eUIName.LosePopup);

    /// <summary>Offers a revive, or loses the play if the offers are used up.</summary>
    public virtual void CheckRevive()
    {
        if (IsGamePlayStatus(GamePlayState.revive))
            return;

        gameplayStatus = GamePlayState.revive;
        // With a maximum of 1, the first call finds 0 offers, counts 1 and schedules the popup;
        // after a revive, the next call finds 1 and loses. Lose goes through from here because the
        // revive status is neither victory nor lose.
        if (limitRevive && currentCountShowRevive >= maxCountShowRevive)
        {
            Lose();
            return;
        }

        if (limitRevive)
            currentCountShowRevive++;
        CallAfter(delayTimeShowRevive, ShowRevivePopup, nameof(ShowRevivePopup));
    }

    public virtual void Revive()
    {
        // Set directly and not through PlayGame, so a revived play is not reported as a new start.
        gameplayStatus = GamePlayState.playing;
        this.PostEvent(EventID.PlayerRevive);
    }

    /// <summary>Only a hook: the level's lose step shows the revive screen itself.</summary>
    public virtual void ShowRevivePopup() => Log.Error("CanvasManager.Instance.Push(eUIName.RevivePopup)");

    public virtual void SkipLevel(LocationTracking location)
    {
        GameData.Instance.CurrentLevel++;
        TrackingSkip(location);
    }

    public virtual void ReplayLevel(LocationTracking location) => TrackingReplay(location);

    public virtual void CollectResources(ItemResourceType type, int value)
    {
        // Types other than diamonds and coins are ignored.
        if (type == ItemResourceType.Diamond)
            DiamondCollected += value;
        else if (type == ItemResourceType.Coin)
            CoinCollected += value;
    }

    public virtual void AddScore(int value) => Score += value;

    protected override void OnFirstFrame()
    {
        // Both listeners are in place before SetUpStart begins the play, and OnDestroyed removes
        // the same two.
        this.RegisterListener(EventID.Victory, VictoryEventRegisterListener);
        this.RegisterListener(EventID.Lose, LoseEventRegisterListener);
        SetUpStart();
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.Victory, VictoryEventRegisterListener);
        this.RemoveListener(EventID.Lose, LoseEventRegisterListener);
        base.OnDestroyed();
    }

    protected virtual void VictoryEventRegisterListener(Component? component, object? obj) => Victory();

    protected virtual void LoseEventRegisterListener(Component? component, object? obj) => Lose();
}

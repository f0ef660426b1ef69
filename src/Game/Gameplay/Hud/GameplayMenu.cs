namespace Torlinde.Gameplay;

/// <summary>
/// The HUD of a play. This file holds its buttons and the pause; the others its score and the tutorial's effects.
/// </summary>
public sealed partial class GameplayMenu : SingletonUI<GameplayMenu>
{
    public required Button pauseBtn, continueBtn, homeBtn;

    /// <summary>
    /// What covers the level while the continue button is shown. It holds that button and the home button.
    /// </summary>
    public required SceneObject pauseView;

    /// <summary>The time scale that was in force when the game was last paused.</summary>
    public float _timeScale = 1;

    public bool isStartGame;

    private bool _wasMusicPlaying;

    public bool IsPaused { get; private set; }

    private static LevelController Level => LevelController.Instance;

    public void PauseGame(bool isShowBtn)
    {
        if (IsPaused)
            return;

        (IsPaused, _timeScale, Clock.Scale) = (true, Clock.Scale, 0);
        HoldTimeEffects(true);
        homeBtn.SetActive(GameData.Instance.isShowTut);
        _wasMusicPlaying = Level.audioSource.IsPlaying;
        Level.audioSource.Pause();
        ShowContinue(isShowBtn);
    }

    public void ResumeGame()
    {
        if (isStartGame && LevelController.IsNormalSpeed(_timeScale))
            Level.SetTimeAudio();
        else if (_wasMusicPlaying)
            Level.audioSource.Resume();

        (IsPaused, Clock.Scale) = (false, _timeScale);
        HoldTimeEffects(false);
        ShowContinue(false);
    }

    /// <summary>
    /// Unlike other one-instance screens, it is not registered here but found when it is first asked for.
    /// </summary>
    protected override void InitSingleton()
    {
        pauseBtn.Clicked += () => WhilePlaying(() => PauseGame(isShowBtn: true));
        continueBtn.Clicked += () => WhilePlaying(ResumeGame);
        homeBtn.Clicked += () => WhilePlaying(GoHome);
    }

    protected override void OnFirstFrame()
    {
        if (!LevelController.IsInstanceValid)
        {
            Enabled = false;
            return;
        }

        UpdateProgress();
        Level.StartGame();
    }

    protected override void OnFrame()
    {
        if (pauseBtn.Object.Active == Level.IsOver)
            pauseBtn.SetActive(!Level.IsOver);
        if (Level.IsOver || !Controls.WasPressed(Key.Escape))
            return;

        Controls.ConsumeKeyPress();
        if (IsPaused)
            ResumeGame();
        else
            PauseGame(isShowBtn: true);
    }

    /// <summary>Once the song has ended, time belongs to the screens that follow it.</summary>
    private static void WhilePlaying(Action act)
    {
        if (LevelController.IsInstanceValid && !Level.IsOver)
            act();
    }

    private void ShowContinue(bool isShown)
    {
        pauseView.Active = isShown;
        continueBtn.SetActive(isShown);
        if (isShown)
            Object.BringToFront(); // A challenge may be open.
    }

    private void GoHome()
    {
        Level.Abandon();
        CancelTimeEffects();
        Clock.Scale = 1;
        API.Instance.ShowFull(_ => { }, LocationTracking.gameplay);
        SceneLoadManager.Instance.LoadSceneHome();
        GamePlayController.Instance.TrackingBackHome();
    }
}

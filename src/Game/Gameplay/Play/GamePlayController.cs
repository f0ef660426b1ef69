namespace Torlinde.Gameplay;

/// <summary>
/// The game manager of the play scene: it loads the current song's level, and revives it with the play.
/// </summary>
public sealed class GamePlayController : GameManager
{
    public required FollowCamera cameraRig2D;
    public required SceneObject levelParent;

    public static new GamePlayController Instance => (GamePlayController)GameManager.Instance;

    public override void Revive()
    {
        base.Revive();
        LevelController.Instance.Revive();
    }

    public void TrackingVictorySong() => ReportVictory(withMode: true);

    /// <summary>Leaving in the middle of a song counts as a loss.</summary>
    public void TrackingBackHome() => TrackingLose();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LoadLevelManager.Instance.LoadLevelByTemplate(GameData.Instance.CurrentLevel, levelParent);
    }
}

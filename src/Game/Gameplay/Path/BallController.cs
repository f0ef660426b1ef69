namespace Torlinde.Gameplay;

/// <summary>The ball, which acts on the triggers it meets along its path: questions, gates and the finish.</summary>
public sealed class BallController : Component, ITriggerListener
{
    private const float TubeHidingDelay = 0.5f;

    public static readonly int EmissionColor = Material.PropertyId("_EmissionColor");

    /// <summary>The ball has reached the finish in the record scene.</summary>
    public static bool isEndLevel;

    static BallController() => RunStatics.OnLaunch(() => isEndLevel = false);

    /// <summary>A hook for a level's authored content.</summary>
    public static Routine IEdisableTube(SceneObject tube)
    {
        yield return Wait.Seconds(TubeHidingDelay);
        tube.Active = false;
    }

    /// <summary>A hook for a level's authored content.</summary>
    public void LoadHome() => SceneLoadManager.Instance.LoadSceneHome();

    public void OnTriggerContact(Collider other)
    {
        var level = LevelController.Instance;
        if (level.isInHome || level.IsOver)
            return;

        switch (other.Tag)
        {
            case LevelTags.Question:
                other.SetActive(false);
                if (level.IsPlayed)
                    CanvasManager.Instance.Push(eUIName.DemoGamePlay2);
                break;
            case LevelTags.BeforeFinish:
                level.triggerWin.Active = true;
                break;
            case LevelTags.Finish:
                Finish(level);
                break;
            default:
                other.Object.Find<LevelGate>()?.Reach();
                break;
        }
    }

    protected override void OnFirstFrame() => isEndLevel = false;

    private static void Finish(LevelController level)
    {
        level.Finish();
        SongEnd.RequestInterstitial(LocationTracking.gameplay);
        if (level.IsRecorded)
        {
            isEndLevel = true;
            RecordManager.Instance.StopRecord();
            RecordManager.Instance.SetActive(false);
            return;
        }

        Log.Error("removeCam");
        GamePlayController.Instance.TrackingVictorySong();
        SongEnd.ShowWin();
    }
}

namespace Torlinde.Gameplay;

/// <summary>
/// Drives one song's level, as a play, as a recording or as the home screen's preview. This file holds its authored
/// content and its start; the others its clock, rings, taps, lighting, tutorial and revive.
/// </summary>
public sealed partial class LevelController : SingletonComponent<LevelController>
{
    private const float CutSceneDelay = 0.2f;

    /// <summary>Each step's beat on the level clock, in seconds, ascending.</summary>
    public required List<float> listTimeStep;

    /// <summary>Child i is step i.</summary>
    public required SceneObject parentBac;

    /// <summary>The ball's local position after each fixed step of the clock.</summary>
    public required LineView line;

    public required SceneObject ball;
    public required Body rgb;
    public required MeshView meshBall;
    public required AudioSource audioSource;

    /// <summary>How long the music and the clock wait after the start, in fixed steps.</summary>
    public float ofsetMusic;

    /// <summary>How long the ball waits after the start, in fixed steps.</summary>
    public float ofsetBall;

    /// <summary>The rings of chill mode are hand-picked, and every ring is shown long before its beat.</summary>
    public bool customLevel;

    public bool isInHome;

    /// <summary>The home preview starts again once it has lit this many steps.</summary>
    public int idNodeEnd;

    /// <summary>The steps' tagged parts keep their tags.</summary>
    public bool isLight;

    public required SceneObject lightMap;
    public required SceneObject triggerWin;
    public required SceneObject parentTriggerQuestion;
    public CutScene? cutScene;
    public SceneObject? _trail;
    public List<LineController> listLineController = [];

    /// <summary>The tube segment that the next challenge colours.</summary>
    public int indexLine;

    public List<Material> listMatPerfect = [];
    public Material? matFail;

    /// <summary>The music's full volume.</summary>
    public float volume1;

    /// <summary>Settled when the level is made: the run's flag changes as soon as another scene is requested.</summary>
    public bool IsRecorded { get; private set; }

    /// <summary>The level is played for a score, neither recorded nor previewed.</summary>
    public bool IsPlayed => !IsRecorded && !isInHome;

    /// <summary>Before the HUD, whose first frame needs the maximum score.</summary>
    protected override int Order => -10;

    private static GameplayMenu Hud => GameplayMenu.Instance;

    /// <summary>A scene without a gameplay controller may still have a camera that follows.</summary>
    private static FollowCamera? CameraRig =>
        GameManager.IsInstanceValid ? GamePlayController.Instance.cameraRig2D : Stage.Find<FollowCamera>();

    /// <summary>The music of a song, if there is a music key for its number.</summary>
    public static eMusicName? MusicOf(int level) =>
        Enum.TryParse<eMusicName>(FormattableString.Invariant($"Level{level}"), out var music) ? music : null;

    public void StartGame()
    {
        if (GameplayMenu.IsInstanceValid)
            Hud.isStartGame = true;

        StartRoutine(nameof(DelayPlayMusic), DelayPlayMusic());
        StartRoutine(nameof(DelayBallFalling), DelayBallFalling());
        if (!isInHome && cutScene is null && CameraRig is { Targets.Count: 0 } rig)
            rig.AddTarget(ball);
    }

    /// <summary>Routes the music through the group that the volume setting governs.</summary>
    public void SetUpAudio() => audioSource.Output = AudioManager.Instance.musicSpeaker.Output;

    protected override void InitSingleton()
    {
        base.InitSingleton();
        IsRecorded = GameConfig.Instance.isRecord;
    }

    protected override void OnFirstFrame()
    {
        if (MusicOf(GameData.Instance.CurrentLevel) is { } music)
            audioSource.Clip = AudioManager.Instance.GetAudioClip(music, 0);
        // Or the first note would be over before it had been rendered. Home's level is silent, so its song isn't made.
        if (Sound.Mixer.IsHeard && IsPlayed)
            audioSource.Clip?.Prepare();
        SetUpAudio();
        volume1 = audioSource.Volume;

        // Fetched now and, for a song that is played, made into screens, so that its end costs no frame for either.
        Resources.Load<object>("UI/WinPopup");
        Resources.Load<object>("UI/RevivePopup");
        if (IsPlayed && CanvasManager.IsInstanceValid)
            CanvasManager.Instance.Prepare(eUIName.WinPopup, eUIName.RevivePopup);

        SetUp();
        triggerWin.Active = false;
        parentTriggerQuestion.Active = false;
        canTap = GameData.Instance.isShowTut;
        (rangeThree, ofset) = GameData.Instance.isHardMode ? HardTiming : ChillTiming;

        if (IsPlayed)
        {
            BuildRings();
        }
        else if (IsRecorded)
        {
            audioSource.Clip?.Prepare();
            if (CutScene.RenderCamera is { } camera)
                RecordManager.Instance._screenRecorder.Cameras.Insert(0, camera);
        }
        else
        {
            StartGame();
            audioSource.Volume = 0;
        }
    }

    protected override void OnFrame()
    {
        if (isInHome && indexStep >= idNodeEnd)
            RestartPreview();
        if (startGame && !IsRecorded && TapKeys.WasPressed)
            ButtonDown();
    }

    private Routine DelayPlayMusic()
    {
        yield return Wait.Seconds(ofsetMusic * Clock.FixedStep);
        isRunTimeOnSet = true;
        if (Clock.Scale != 0 && !IsOver)
            audioSource.Play();
        if (cutScene is null)
            yield break;

        yield return Wait.Seconds(CutSceneDelay);
        cutScene.Play();
    }

    private Routine DelayBallFalling()
    {
        yield return Wait.Seconds(ofsetBall * Clock.FixedStep);
        startGame = !IsOver;
    }
}

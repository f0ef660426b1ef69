namespace Torlinde.Recording;

/// <summary>
/// Runs the record scene: loads the level, opens the choice of format, and works the record button and its timer. Its
/// object holds the controls, which go when it is hidden.
/// </summary>
public sealed class RecordManager : SingletonComponent<RecordManager>
{
    private const float StopDelay = 1, HomeDelay = 2;
    private const int RecordingSprite = 0, IdleSprite = 1;

    public required Button _btnRecord;
    public required Picture _imgRecord;
    public required List<Sprite> listSpriteRecord;
    public required Label timeRecordTxt;
    public required Button _btnAlbum;
    public required Button _btnHome;

    /// <summary>Says what the record button is for, until it has been used.</summary>
    public required SceneObject hint;

    public required ScreenRecorder _screenRecorder;

    /// <summary>Authored data that nothing reads.</summary>
    public FollowCamera? cameraRig2D;

    public bool isRecording;

    /// <summary>The choice of format, which took the price of the scene's videos.</summary>
    private NotificationRecordPopup? _dialog;

    private IMediaAsset? _latestVideo;
    private RecordSuccessPopup? _notice;
    private bool _isLeaving;

    public void Record()
    {
        if (CancelCall(nameof(StopRecorder)))
            StopRecorder();

        (_screenRecorder.Enabled, _screenRecorder.PreparesWhenCreated) = (true, true);
        RestartRoutine(nameof(TimeRun), TimeRun());
        _imgRecord.Sprite = listSpriteRecord[RecordingSprite];
        hint.Active = false;
        _screenRecorder.StartRecording(GameConfig.Instance.GetNameSong(GameData.Instance.CurrentLevel));
    }

    public void StopRecord()
    {
        StopRoutine(nameof(TimeRun));
        ShowIdle();
        CallAfter(StopDelay, StopRecorder, nameof(StopRecorder));
    }

    public void StopRecorder()
    {
        _screenRecorder.StopRecording();
        if (BallController.isEndLevel)
            LoadHome();
        else
            _notice = (RecordSuccessPopup)CanvasManager.Instance.Push(eUIName.RecordSavePopup);
    }

    public void LoadHome()
    {
        // The home button and the song's end may both ask.
        if (_isLeaving)
            return;

        _isLeaving = true;
        SceneLoadManager.Instance.LoadSceneHome();
    }

    /// <summary>Saves a finished video, and tells the player how that went.</summary>
    public void ChangePath(IMediaAsset video)
    {
        _latestVideo = video;
        PendingSaves.Instance.Follow(video.SaveToLibrary(), result => Announce(video, result));
    }

    protected override void OnActivate()
    {
        StartRoutine(nameof(DelayForcePopup), DelayForcePopup());
        ShowIdle();
    }

    protected override void OnFirstFrame()
    {
        LoadLevelManager.Instance.LoadLevelByTemplate(GameData.Instance.CurrentLevel, parent: null);
        _btnRecord.SetAction(ToggleRecording);
        _btnAlbum.SetAction(null);
        _btnHome.SetAction(GoHome);
    }

    protected override void OnFrame()
    {
        // Told now, the player can record the rest of the song.
        if (isRecording && _screenRecorder.HasFailed)
            ToggleRecording();
    }

    private Routine DelayForcePopup()
    {
        yield return Wait.EndOfFrame;
        _dialog = (NotificationRecordPopup)CanvasManager.Instance.Push(eUIName.NotificationRecordPopup);
        _dialog.typePopup = TypeNoti.chooseType;
        _dialog.ChangeType();
    }

    private void ToggleRecording()
    {
        isRecording = !isRecording;
        if (isRecording)
            Record();
        else
            StopRecord();
    }

    private void GoHome()
    {
        Object.Active = false;
        if (!isRecording)
        {
            LoadHome();
            return;
        }

        StopRecord();
        CallAfter(HomeDelay, LoadHome, nameof(LoadHome));
    }

    private Routine TimeRun()
    {
        for (var seconds = 0; ; seconds++)
        {
            ShowTime(seconds);
            yield return Wait.Seconds(1);
        }
    }

    private void ShowIdle()
    {
        ShowTime(0);
        _imgRecord.Sprite = listSpriteRecord[IdleSprite];
    }

    private void ShowTime(int seconds) =>
        timeRecordTxt.Text = FormattableString.Invariant($"{seconds / 60:00} : {seconds % 60:00}");

    private void Announce(IMediaAsset video, SaveResult result)
    {
        if (result.Succeeded)
            Log.Error("Save");

        result = _dialog?.SettleVideo(result) ?? result;
        var notice = video == _latestVideo && _notice is { IsRunning: true } ? _notice : null;
        notice?.status.Show(result);

        // With the controls gone the scene is being left, and its notice with it.
        if (notice is null || !IsRunning)
            PendingSaves.Toast("video", result);
    }
}

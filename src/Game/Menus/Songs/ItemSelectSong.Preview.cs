namespace Torlinde.Menus;

// The opening of the song, heard in place of the menu music while two lines run along the row's edges.
public sealed partial class ItemSelectSong
{
    private const float PreviewSeconds = 12;
    private const float LineDelay = 0.5f, LineSeconds = 1;

    /// <summary>Where the first line rests; the second rests opposite.</summary>
    private static readonly Vector2 LineStart = new(144, -12);

    /// <summary>Holds the two lines.</summary>
    public required SceneObject groupSelectPlay;
    public required Box playLine1, playLine2, targetLine1, targetLine2;

    /// <summary>Idle, then previewing.</summary>
    public required Rgba[] frameColors;
    public required Sprite[] playSoundStates;

    public bool isPlaySong { get; private set; }

    /// <summary>Passes the payload of <see cref="EventID.ReviewSong"/> to a screen's rows.</summary>
    public static void RelayPreview(List<ItemSelectSong> rows, object[]? param)
    {
        if (param is [int song, ..])
            rows.ForEach(row => row.CheckStatePlaySong(song));
    }

    /// <summary>Tells the row which song is being previewed on its screen.</summary>
    public void CheckStatePlaySong(int id)
    {
        ShowPreviewState(id == idSong ? On : Off);
        if (id == idSong || !isPlaySong)
            return;

        StopSong();
        StopRoutine(nameof(StopReviewSong));
    }

    /// <summary>Ends the look of a preview, and leaves the music alone.</summary>
    public void StopSong()
    {
        groupSelectPlay.Active = false;
        ShowPreviewState(Off);
        playLine1.StopTweens();
        playLine2.StopTweens();
        (playLine1.AnchoredPosition, playLine2.AnchoredPosition) = (LineStart, -LineStart);
        isPlaySong = false;
    }

    private void PlaySoundClick()
    {
        if (isPlaySong)
        {
            StopRoutine(nameof(StopReviewSong));
            ReturnToMenuMusic();
            return;
        }

        isPlaySong = true;
        AudioManager.Instance.PlayMusic(GameConfig.Instance.GetEnumMusicName(idSong), loop: false, id: 0);
        this.PostEvent(EventID.ReviewSong, idSong);
        groupSelectPlay.Active = true;
        RunLines();
        RestartRoutine(nameof(StopReviewSong), StopReviewSong());
    }

    private Routine StopReviewSong()
    {
        yield return Wait.Seconds(PreviewSeconds);
        ReturnToMenuMusic();
    }

    private void ReturnToMenuMusic()
    {
        StopSong();
        AudioManager.Instance.PlayMusic(eMusicName.BGUI);
    }

    private void RunLines() =>
        RunLine(playLine1, LineStart, targetLine1)
            .Then(() => RunLine(playLine2, -LineStart, targetLine2).Then(RunLines));

    private static Tween RunLine(Box line, Vector2 start, Box target)
    {
        line.AnchoredPosition = start;
        return line.MoveXTo(target.Object.Position.X, LineSeconds).After(LineDelay).Eased(Ease.Linear);
    }

    private void ShowPreviewState(int look) =>
        (iconState.Sprite, frameSong.Color) = (playSoundStates[look], frameColors[look]);
}

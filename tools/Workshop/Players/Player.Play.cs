namespace Torlinde.Workshop.Players;

// Playing a song. Like a person, the player keeps time by the music and not by the level's clock.
public partial class Player
{
    /// <summary>Just before the beat every ring is green, in either mode.</summary>
    public const double OnGreen = -0.02;

    /// <summary>A tap is decided on this long ahead, which is more than the slowest frame.</summary>
    private const double Foresight = 0.1;

    private const double LongestPlay = 180;

    public LevelController Level => LevelController.Instance;

    public GameplayMenu Hud => GameplayMenu.Instance;

    /// <summary>How far into the song the music is, in seconds.</summary>
    public double SongTime => Level.audioSource.Position;

    /// <summary>The tutorial has stopped the song, and waits for the tap.</summary>
    public bool IsAskedToTap => !Saved.isShowTut && Level.canTap;

    /// <summary>The question challenge, while it is open.</summary>
    public DemoGamePlay2? Challenge => CanvasManager.Instance.FindEnabling(eUIName.DemoGamePlay2) as DemoGamePlay2;

    private static Vector2 TapSpot => Display.Size / 2;

    /// <summary>A short cut past the menus into any song, locked or not. It returns as the music starts.</summary>
    public void JumpToSong(int song, bool hard = false, bool tutorial = false)
    {
        var scenes = Stage.Activations;
        (Saved.isHardMode, Saved.isShowTut) = (hard, !tutorial);
        SongStart.Play(song);
        WaitUntil(() => Stage.Activations > scenes);
        WaitForSong();
    }

    public void WaitForSong() => WaitUntil(
        () => LevelController.IsInstanceValid && Level is { IsPlayed: true, startGame: true, IsOver: false },
        what: "a song to start");

    /// <summary>
    /// Plays the song that is on, or about to start, until it is won or lost. The player continues from a pause,
    /// follows the tutorial and answers a challenge on green.
    /// </summary>
    /// <param name="offBeat">How long after its beat to tap each ring; null lets it go. By default on green.</param>
    /// <param name="until">Ends the playing early.</param>
    public void PlaySong(Func<int, double?>? offBeat = null, Func<bool>? until = null)
    {
        offBeat ??= _ => OnGreen;
        WaitForSong();
        WaitUntil(
            () =>
            {
                if (Level.IsOver || until?.Invoke() == true)
                    return true;

                React(offBeat);
                return false;
            },
            LongestPlay, "the song to end");
    }

    /// <summary>Hits no ring but the tutorial's, until a gate stops the ball.</summary>
    public void LoseSong() => PlaySong(_ => null);

    public void Tap() => Click(TapSpot);

    /// <summary>Taps when the music gets to a moment, wherever between two frames that falls.</summary>
    public void TapAt(double songTime)
    {
        WaitUntil(() => SongTime >= songTime - Foresight, LongestPlay);
        var moment = Now + songTime - SongTime;
        ClickAt(moment, TapSpot);
        WaitUntil(() => Now > moment);
    }

    private void React(Func<int, double?> offBeat)
    {
        if (Hud.IsPaused)
            Click(Hud.continueBtn.GetBox().PixelBounds.Centre);
        else if (IsAskedToTap || Challenge?.range.Color == RingColors.Green)
            Tap();
        else if (NextTap(offBeat) is { } moment && moment - SongTime < Foresight)
            TapAt(moment);
    }

    private double? NextTap(Func<int, double?> offBeat) =>
        Level is { canTap: true, listTempNodeId: [var oldest, ..] } && Level.RingOf(oldest - 1).Active
            ? Level.BeatOf(oldest - 1) + offBeat(oldest - 1)
            : null;
}

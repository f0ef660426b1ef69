/*
 * Binds one song to a card: SetUp stores the id, fills in the title and stars, and shows either
 * the play or the unlock button. The two start buttons get their handlers once, on creation, and
 * read the id at the click, so SetUp may be called again for another song. A preview begins in
 * TogglePreview and ends in OffIcon, which a second click or the countdown reaches.
 */
using Varnex.SkeletalAnimation;

namespace Torlinde.Menus;

/// <summary>A compact song card that previews its song and starts it, unlocking it for nothing if need be.</summary>
public sealed class SelectSongTab : Component
{
    private const float PreviewSeconds = 6;

    public required Button btnPlay, btnAdsPlay, btnReviewSong;
    public required MusicTabBar musicTabBar;
    public required SkeletonWidget iconSkeletal;
    public required Picture iconReviewSong;

    /// <summary>A ring that drains while the preview plays.</summary>
    public required Picture slider;
    public required Sprite iconOnReview, iconOffReview;

    private int id;

    /// <summary>A preview is playing.</summary>
    public bool isShot { get; private set; }

    private eMusicName Music => GameConfig.Instance.GetEnumMusicName(id);

    public void SetUp(int id)
    {
        this.id = id;
        btnReviewSong.SetAction(TogglePreview);
        musicTabBar.ShowSong(id);
        var isUnlocked = GameData.Instance.CheckLevelUnlock(id);
        btnPlay.SetActive(isUnlocked);
        btnAdsPlay.SetActive(!isUnlocked);
    }

    public void OffIcon()
    {
        // The drain must stop first, or it would go on emptying the ring after it has been
        // refilled.
        slider.StopTweens();
        slider.FillAmount = 1;
        ShowIcons(previewing: false);
        isShot = false;
        AudioManager.Instance.StopMusic();
    }

    protected override void OnCreated()
    {
        btnPlay.Clicked += () => SongStart.Play(id);
        btnAdsPlay.Clicked += () =>
        {
            SongStart.UnlockAndPlay(id);
            HomeMenuBase.Find()?.UpdateNewSong();
        };
    }

    protected override void OnActivate() => ShowIcons(previewing: false);

    private void TogglePreview()
    {
        if (isShot)
        {
            OffIcon();
            return;
        }

        // This resets the win popup's cards, this one too if it is among them, so it has to run
        // before the preview state is set below.
        foreach (var suggestion in WinPopup.Find()?.groupSelectSong.Object.Children ?? [])
            suggestion.Find<SelectSongTab>()?.OffIcon();

        isShot = true;
        ShowIcons(previewing: true);
        slider.FillTo(0, PreviewSeconds).Eased(Ease.Linear);
        MixSkinManager.Instance.SetAnimation(iconSkeletal, "animation", loop: true);
        AudioManager.Instance.PlayMusic(Music);
        // OffIcon leaves the countdown running. Stopped after 2 seconds and restarted at 3, a
        // preview would otherwise be cut off by the old countdown at 6.
        StopAllRoutines();
        StartRoutine(CountDownSong());
    }

    private Routine CountDownSong()
    {
        yield return Wait.Seconds(PreviewSeconds);
        // OffIcon stops whatever music is playing, so it is called only while this song's clip is
        // still the current one.
        if (AudioManager.Instance.IsSameMusicClip(AudioManager.Instance.GetAudioClip(Music)))
            OffIcon();
    }

    private void ShowIcons(bool previewing)
    {
        iconSkeletal.SetActive(previewing);
        iconReviewSong.Sprite = previewing ? iconOnReview : iconOffReview;
    }
}

namespace Torlinde.Menus;

/// <summary>
/// One song in a list. This file shows the song and its price; the others preview it, and unlock and start it.
/// </summary>
public sealed partial class ItemSelectSong : Component
{
    // The places in the pairs of sprites and colours.
    private const int Off = 0, On = 1;

    public int idSong;
    public required Button playSoundButton, playButton, recordButton;
    public required Picture iconSong, iconState, frameSong;
    public required Label nameSong, nameSinger;
    public required SceneObject ticketIcon, adsIcon;
    public required List<Picture> stars;

    /// <summary>Empty, then earned.</summary>
    public required Sprite[] starSprites;
    public required Rgba[] starColors;

    /// <summary>For a song that costs a ticket, then for any other.</summary>
    public required Rgba[] buttonColors;

    private bool IsUnlocked => GameData.Instance.CheckLevelUnlock(idSong);

    private int BestStars => GameData.Instance.listStarLevel[idSong];

    public void InitItem(int id)
    {
        idSong = id;
        var song = GameConfig.Instance.Song(id);
        var usesRealArt = RemoteConfigManager.Instance.GetGameRemote().UseImageSongReal;
        (nameSong.Text, nameSinger.Text, iconSong.Sprite) = usesRealArt
            ? (song.nameSongReal, song.nameVocalistReal, song.songIconReal)
            : (song.nameSong, song.nameVocalist, song.songIcon);
        ShowPreviewState(Off);
        foreach (var (i, star) in stars.Index())
        {
            var look = IsUnlocked && i < BestStars ? On : Off;
            (star.Sprite, star.Color) = (starSprites[look], starColors[look]);
        }

        CheckPlayButton(this, null);
        recordButton.SetActive(IsUnlocked);
    }

    protected override void OnCreated()
    {
        playButton.Clicked += PlayClick;
        playSoundButton.Clicked += PlaySoundClick;
        recordButton.Clicked += RecordClick;
    }

    protected override void OnActivate() => this.RegisterListener(EventID.UpdateData, CheckPlayButton);

    protected override void OnDeactivate() => this.RemoveListener(EventID.UpdateData, CheckPlayButton);

    private void CheckPlayButton(Component sender, object[]? param)
    {
        Price.ShowMarks(ticketIcon, adsIcon, isFree: IsUnlocked);
        playButton.Picture.Color = Price.ColorOf(buttonColors, isFree: IsUnlocked);
    }
}

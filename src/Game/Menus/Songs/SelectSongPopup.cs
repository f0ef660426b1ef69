namespace Torlinde.Menus;

/// <summary>The list of all songs, the unlocked ones first.</summary>
public sealed class SelectSongPopup : SingletonUI<SelectSongPopup>
{
    public const float RowHeight = 250;

    private const float RowPitch = 284;

    // The list's height is reckoned for a few rows more than it has, less a trim.
    private const int SpareRows = 4;
    private const float Trim = 130;

    /// <summary>A place for a settings button, which has nothing to do.</summary>
    public Button? settingBtn;
    public required Button backBtn;

    /// <summary>Lengthens the list, and so the room below its last row. The rows stay where they are.</summary>
    public required float spacingTab;
    public required ITemplate<ItemSelectSong> itemSelectSongTemplate;
    public required Box itemSelectSongParent;
    public readonly List<ItemSelectSong> itemSelectSongs = [];

    protected override void InitSingleton()
    {
        base.InitSingleton();
        backBtn.Clicked += () =>
        {
            API.Instance.ShowFull(null, LocationTracking.select_song_popup);
            Pop();
        };
    }

    protected override void OnActivate()
    {
        var height = (spacingTab + RowHeight) * (GameConfig.TotalLevel + SpareRows) - Trim;
        itemSelectSongParent.ExtraSize = new Vector2(0, height);
        if (itemSelectSongs.Count == 0)
            MakeRows(height);

        var catalogue = GameConfig.Instance.dataSong;
        List<int> songs = [.. GameData.Instance.ListIDLeveUnLock(), .. GameData.Instance.ListIDLeveLock()];
        songs.RemoveAll(id => catalogue.GetInfoSongByID(id) is null);
        for (var i = 0; i < Math.Min(songs.Count, itemSelectSongs.Count); i++)
            itemSelectSongs[i].InitItem(songs[i]);
        this.RegisterListener(EventID.ReviewSong, ReviewSong);
    }

    protected override void OnDeactivate()
    {
        // A list that goes with its scene is not hidden; the menu music would sound for a moment before the song.
        if (!Object.Active && AudioManager.IsInstanceValid)
            AudioManager.Instance.PlayMusic(eMusicName.BGUI);
        itemSelectSongs.ForEach(row => row.StopSong());
        this.RemoveListener(EventID.ReviewSong, ReviewSong);
    }

    private void MakeRows(float listHeight)
    {
        for (var i = 0; i < GameConfig.TotalLevel; i++)
        {
            var row = itemSelectSongTemplate.Create(itemSelectSongParent);
            row.GetBox().AnchoredPosition = new Vector2(0, (listHeight - RowHeight) / 2 - RowPitch * i);
            row.Object.Get<Fader>().Alpha = i < GameConfig.Instance.dataSong.listInfoSong.Count ? 1 : 0;
            itemSelectSongs.Add(row);
        }
    }

    private void ReviewSong(Component sender, object[]? param) => ItemSelectSong.RelayPreview(itemSelectSongs, param);
}

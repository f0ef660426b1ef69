namespace Torlinde.Menus;

/// <summary>
/// Offers a new player the songs that they start with. While it exists, any play counts as the first.
/// </summary>
public sealed class SelectSongFirstPlay : SingletonUI<SelectSongFirstPlay>
{
    public required List<ItemSelectSong> itemSelectSongs;

    protected override void OnActivate()
    {
        var songs = GameData.Instance.ListIDLeveUnLock();
        if (songs.Count >= itemSelectSongs.Count)
        {
            foreach (var (row, song) in itemSelectSongs.Zip(songs))
                row.InitItem(song);
        }

        this.RegisterListener(EventID.ReviewSong, ReviewSong);
    }

    protected override void OnDeactivate() => this.RemoveListener(EventID.ReviewSong, ReviewSong);

    private void ReviewSong(Component sender, object[]? param) => ItemSelectSong.RelayPreview(itemSelectSongs, param);
}

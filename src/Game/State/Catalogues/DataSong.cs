namespace Torlinde.Data;

/// <summary>The catalogue of songs.</summary>
public sealed class DataSong
{
    public List<InfoSong> listInfoSong = [];

    /// <summary>The first row with that id, or null. Rows beyond the game's number of levels are never found.</summary>
    public InfoSong? GetInfoSongByID(int _id)
    {
        for (var i = 0; i < Math.Min(listInfoSong.Count, GameConfig.TotalLevel); i++)
        {
            if (listInfoSong[i].id == _id)
                return listInfoSong[i];
        }

        return null;
    }
}

namespace Torlinde.State;

/// <summary>The kinds of music that a new player picks from.</summary>
public sealed class MusicCategoryResourceData
{
    public List<MusicCategoryInfor> musicCategoryInfors = [];

    public string GetMusicCategoryName(int id) => Row(id)?.Name ?? "";

    public Sprite? GetMusicCategoryIcon(int id) => Row(id)?.Icon;

    private MusicCategoryInfor? Row(int id) => musicCategoryInfors.Find(row => row.Id == id);
}

/// <summary>One kind of music.</summary>
public sealed record MusicCategoryInfor(int Id, string Name, Sprite Icon);

namespace Torlinde.State;

/// <summary>One song as the menus show it. A remote switch swaps in the members that end in "Real".</summary>
public sealed class InfoSong
{
    /// <summary>The song's level index.</summary>
    public required int id;
    public required string nameSong;
    public required string nameVocalist;
    public required string nameSongReal;
    public required string nameVocalistReal;
    public required Sprite songIcon;
    public required Sprite songCircleIcon;
    public required Sprite songIconReal;
    public required Sprite songCircleIconReal;
    public required eMusicName enumSongName;
}

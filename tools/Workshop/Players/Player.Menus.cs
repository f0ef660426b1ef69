namespace Torlinde.Workshop.Players;

// The ways through the menus and into a song.
public partial class Player
{
    /// <summary>The song rows of the screens that are showing, from the top.</summary>
    public IEnumerable<ItemSelectSong> SongRows => Stage.FindAll<ItemSelectSong>();

    public ItemSelectSong RowOf(int song) => SongRows.Last(row => row.idSong == song);

    /// <summary>Sits out a new player's welcome, ticks a category and goes on to the choice of the first song.</summary>
    public void ChooseCategory(string name = "Classical")
    {
        WaitForHome();
        Click(name);
        Click("CONTINUE");
        WaitFor<SelectSongFirstPlay>();
    }

    /// <summary>From the start of a first run into the first song.</summary>
    public void StartFirstSong(int song = 18)
    {
        ChooseCategory();
        Click(RowOf(song).playButton);
        WaitForScene(SceneLoadManager.nameSceneGamePlay);
    }

    public SelectSongPopup OpenSongList()
    {
        Click("PLAY");
        return WaitFor<SelectSongPopup>();
    }

    /// <summary>From home into a song that the player owns or has a ticket for.</summary>
    public void StartSong(int song)
    {
        OpenSongList();
        Click(RowOf(song).playButton);
        WaitForScene(SceneLoadManager.nameSceneGamePlay);
    }

    /// <summary>Leaves a screen that has a home button, or a song in play.</summary>
    public void GoHome()
    {
        if (FindButton("Home") is null)
            Press(Key.Escape);
        Click("Home");
        WaitForHome();
    }
}

namespace Torlinde.Workshop.Players;

// The ways through the menus and into a song.
public partial class Player
{
    /// <summary>The song rows of the screens that are showing, from the top.</summary>
    public IEnumerable<ItemSelectSong> SongRows => Stage.FindAll<ItemSelectSong>();

    public ItemSelectSong RowOf(int song) => SongRows.Last(row => row.idSong == song);

    /// <summary>
    /// Sits out a new player's welcome, ticks a category and goes on to the choice of the first song.
    /// </summary>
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
        StartFromRow(song);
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
        StartFromRow(song);
    }

    /// <summary>Leaves a screen that has a home button, or a song in play.</summary>
    public void GoHome()
    {
        if (FindButton("Home") is null)
            Press(Key.Escape);
        Click("Home");
        ArriveIn(SceneLoadManager.nameSceneHome);
    }

    /// <summary>Starts a song from its row on any screen, paying a ticket if it is locked.</summary>
    public void StartFromRow(int song)
    {
        Click(RowOf(song).playButton);
        ArriveIn(SceneLoadManager.nameSceneGamePlay);
    }

    /// <summary>Sits out a change of scene that has been asked for, and any interstitial that comes with it.</summary>
    public void ArriveIn(string scene)
    {
        WaitUntil(() => SeesAdvert || !Controls.IsBlocked, what: "the cover to lift");
        SkipAnyAdvert();
        WaitForScene(scene);
    }
}

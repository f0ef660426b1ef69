/*
 * Walks a player through the menus and photographs them on the way. Each method is the walk of one
 * chapter, and its clicks depend on the screen that the step before left open, so the order of
 * steps matters. FirstRun goes on from a fresh start, Menus first calls ComeBack to edit the save,
 * and SongTabs relies on the sample game its chapter names.
 */
namespace Torlinde.Workshop.Tour;

/// <summary>The first run, and the menus of a player who has been here before.</summary>
internal static class MenuChapters
{
    public static void FirstRun(Tourist player)
    {
        player.WaitForHome();
        player.Shoot("welcome", after: 1.2);
        player.Shoot("categories", after: 2.5);
        player.Click("Classical");
        player.Click("Chill");
        player.Shoot("categories-ticked");
        player.Click("CONTINUE");
        player.Shoot("first-song");
        player.Click(player.RowOf(19).playSoundButton);
        player.Shoot("first-song-preview", after: 1);
    }

    public static void Menus(Tourist player)
    {
        player.ComeBack(saved =>
        {
            (saved.Coin, saved.CurrentLevel) = (12, 18);
            (saved.listStarLevel[18], saved.listStarLevel[19]) = (2, 3);
        });
        player.Shoot("home-chill", after: 1.5);
        player.Click("Mode");
        player.Shoot("home-hard", after: 2);

        player.OpenSongList();
        player.Click(player.RowOf(19).playSoundButton);
        player.Shoot("songs", after: 1);
        // The song list is already open when the count changes, so UpdateData is posted after the
        // save has been altered.
        player.Saved.Coin = 0;
        player.Saved.SetDataFake();
        player.Saved.PostEvent(EventID.UpdateData);
        player.TurnWheel(Display.Size / 2, notches: -100);
        player.Shoot("songs-without-tickets", after: 1);
        // Leaving the list may bring up an advert, which has to be gone before Settings can be
        // clicked.
        player.Press(Key.Escape);
        player.SkipAnyAdvert();

        player.Click("Settings");
        player.Shoot("settings");
        player.Click("Vibration");
        player.Click("Language");
        player.Shoot("languages");
    }

    public static void SongTabs(Tourist player)
    {
        player.Click("Preview");
        player.Shoot("previewing", after: 2);
    }
}

namespace Torlinde.Workshop.Players;

// Getting home from wherever somebody else has left the game.
public partial class Player
{
    /// <summary>Enough to sit through a whole recording.</summary>
    private const double LongestWayHome = 300;

    private static readonly string[] WaysOut =
        ["Home", "Back", "Close", "CLOSE", "No thanks", "CLAIM", "TAKE IT", "GOT IT", "OK"];

    private bool IsAtHome => Stage.Find<HomeMenuBase>() is not null && FindButton("Settings") is not null;

    /// <summary>Takes whatever way out each screen offers, and plays on where there is a song.</summary>
    public void FindWayHome()
    {
        var end = Now + LongestWayHome;
        for (Wait(1); !IsAtHome; Wait(1))
        {
            if (Now > end)
                throw new TimeoutException($"There is no way home from: {string.Join(" | ", Texts)}");
            StepTowardsHome();
        }
    }

    private void StepTowardsHome()
    {
        if (SeesAdvert)
            SkipAdvert();
        else if (WaysOut.Select(FindButton).FirstOrDefault(button => button is not null) is { } wayOut)
            Click(wayOut.GetBox().PixelBounds.Centre);
        else if (FindButton("Category") is not null)
            PassCategories();
        else if (IsShowing(eUIName.SelectSongFirstPlay) && !Controls.IsBlocked)
            Click("Play");
        else if (Stage.Find<LevelController>() is { IsPlayed: true, IsOver: false })
            PlaySong(until: () => SeesAdvert);
    }

    private void PassCategories() => Click(FindButton("CONTINUE") is null ? "Category" : "CONTINUE");
}

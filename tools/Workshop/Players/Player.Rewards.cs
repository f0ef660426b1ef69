namespace Torlinde.Workshop.Players;

// After a song, in the shop and at the wheel.
public partial class Player
{
    /// <summary>The cells that the shop's grid shows, in order.</summary>
    public IEnumerable<SkinItemController> ShopCells => Stage.FindAll<SkinItemController>();

    public WinPopup WinSong()
    {
        PlaySong();
        return WaitFor<WinPopup>();
    }

    /// <summary>Lets a gate stop the ball, and turns the revive down.</summary>
    public LosePopup GiveUpSong()
    {
        LoseSong();
        Click("No thanks");
        return WaitFor<LosePopup>();
    }

    /// <summary>Goes to a song and ends it unplayed, for whoever wants to show a result over it.</summary>
    public void SkipPlaying(int song)
    {
        JumpToSong(song);
        Level.Abandon();
        WaitUntil(() => !Controls.IsBlocked);
    }

    public SkinPopup OpenShop()
    {
        Click("Skins");
        WaitUntil(() => FindButton("Use") is not null);
        Wait(0.1);
        return SkinPopup.Instance;
    }

    public void ViewItem(int id) => Click(ShopCells.Single(cell => cell._idSkin == id));

    public SpinPopup OpenWheel()
    {
        Click("Wheel");
        WaitUntil(() => FindButton("Back") is not null);
        return SpinPopup.Instance;
    }

    /// <summary>Waits until the wheel has stopped and its prize can be claimed.</summary>
    public void WaitForPrize() => WaitUntil(() => FindButton("CLAIM") is not null, what: "a prize");

    public void ClaimPrize()
    {
        WaitForPrize();
        Click("CLAIM");
        WaitUntil(() => FindButton("Back") is not null);
    }
}

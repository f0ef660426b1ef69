/*
 * Brings up the screens that follow a song, then the shop and the wheel, in the variants that
 * depend on what the player owns. Most walks begin with ComeBack, and set the coins in the save,
 * which are the tickets on screen, to choose between an offer for a ticket and one for an advert.
 * Alternatives instead opens its screens from the buttons of the game that its chapter names.
 */
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Tour;

/// <summary>The screens that end a song, the shop, the wheel, and those that only the Workshop opens.</summary>
internal static class RewardChapters
{
    public static void Win(Tourist player)
    {
        player.ComeBack(saved => saved.ClaimedFirstGift = false);
        player.JumpToSong(18);
        // Leaves out one ring in four: 0, 1 and 2 are aimed at green, 3 is left, and 4 starts
        // over.
        player.PlaySong(ring => ring % 4 == 3 ? null : Player.OnGreen);
        player.WaitFor<WinPopup>();
        player.Shoot("gift", after: 1.5);
        player.Click("CLAIM");
        player.Shoot("next-for-a-ticket", after: 1);
        SetTickets(player, 0);
        player.Click(player.SongRows.First().playSoundButton);
        player.Shoot("next-for-an-advert", after: 1);

        // Unlocks whatever the save still lists as locked, so that the next win has no song left
        // to offer.
        player.Saved.ListIDLeveLock().ForEach(player.Saved.UnlockLevel);
        player.Click("Replay");
        // The click only starts the change of scene; the song can't be won until its scene has
        // been reached.
        player.ArriveIn(SceneLoadManager.nameSceneGamePlay);
        player.WinSong();
        player.Shoot("stars-landing", after: 0.8);
        player.Shoot("everything-unlocked", after: 1.5);
    }

    public static void Lose(Tourist player)
    {
        // This one ticket pays for the revive in song 19. The first loss uses the tutorial's free
        // offer, and the second loss of song 19 finds no tickets left, which brings the offer for
        // an advert.
        player.ComeBack(saved => saved.Coin = 1);
        player.JumpToSong(18, tutorial: true);
        player.LoseSong();
        player.Shoot("free-revive", after: 0.7);

        player.JumpToSong(19);
        player.LoseSong();
        player.Shoot("revive-for-a-ticket", after: 0.7);
        player.Click("REVIVE");
        player.LoseSong();
        player.Shoot("revive-for-an-advert", after: 3.3);
        player.Click("No thanks");
        player.Shoot("lost", after: 2);
    }

    public static void Shop(Tourist player)
    {
        player.ComeBack(saved => saved.Coin = 4);
        player.OpenShop();
        player.Shoot("ball-in-use", after: 1);
        player.ViewItem(3);
        player.Shoot("ball-owned", after: 1);
        player.ViewItem(28);
        player.Click("For adverts");
        player.WatchAdvert();
        player.Shoot("ball-locked", after: 1);
        player.Click("STEP");
        player.ViewItem(4);
        player.Shoot("step-locked", after: 1);
        player.Click("For tickets");
        player.Shoot("step-bought", after: 0.25);
        player.Click("TUBE");
        player.ViewItem(6);
        player.Shoot("tube", after: 1);
    }

    public static void Wheel(Tourist player)
    {
        player.ComeBack();
        player.OpenWheel();
        player.Shoot("free");
        player.Click("FREE SPIN");
        player.Shoot("turning", after: 6.5);
        player.WaitForPrize();
        player.Shoot("prize", after: 1.5);
        player.ClaimPrize();
        // The free spin is used up by now, so the number of tickets decides the offer: none gives
        // the advert, three give the ticket. The wheel is still open at the start of each pass,
        // hence the click on Back before the count changes.
        foreach (var (tickets, name) in new[] { (0, "for-an-advert"), (3, "for-a-ticket") })
        {
            player.Click("Back");
            SetTickets(player, tickets);
            player.OpenWheel();
            player.Shoot(name);
        }
    }

    public static void Alternatives(Tourist player)
    {
        player.Wait(0.5);
        player.Click("Revive offer");
        player.Shoot("revive");
        player.Click("No thanks");
        player.Click("25 tickets");
        player.Shoot("tickets");
        player.Click("Collect");
        player.Shoot("fly-in", after: 1.1);
        // Lets the tickets finish flying in before the next button is clicked.
        player.Wait(2);
        player.Click("40 diamonds by advert");
        player.Shoot("diamonds-by-advert", after: 3.5);
        player.Click("No thanks");
        player.Click("A skin");
        player.Shoot("skin");
        player.Click("TAKE IT");
        player.Click("Victory");
        player.Shoot("victory", after: 4.3);
    }

    /// <summary>
    /// SetData adds to the present count, so the difference is passed: going from 4 to 0 passes -4,
    /// and from 0 to 3 passes 3.
    /// </summary>
    private static void SetTickets(Tourist player, int count) =>
        AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, count - player.Saved.Coin);
}

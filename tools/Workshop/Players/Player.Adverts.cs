namespace Torlinde.Workshop.Players;

// Sitting through adverts, and getting rid of them.
public partial class Player
{
    public bool SeesAdvert => HouseAdvert.IsShowing;

    /// <summary>Watches the advert that is about to come to its end, closes it and waits for any reward.</summary>
    public void WatchAdvert()
    {
        var advert = WaitForAdvert();
        WaitUntil(() => advert.RewardCountdown is null || advert.IsRewardEarned);
        Close(advert);
    }

    /// <summary>Closes the advert that is about to come as soon as it can be closed, which earns no reward.</summary>
    public void SkipAdvert() => Close(WaitForAdvert());

    /// <summary>For after a click that may or may not have brought an interstitial.</summary>
    public void SkipAnyAdvert()
    {
        if (SeesAdvert)
            SkipAdvert();
    }

    private HouseAdvert WaitForAdvert()
    {
        WaitUntil(() => SeesAdvert, 10, "an advert");
        return Stage.Find<HouseAdvert>()!;
    }

    private void Close(HouseAdvert advert)
    {
        Click(advert.CloseButton);
        if (advert.RewardCountdown is not null)
            Wait(AdsManager.RewardDelay + 0.05);
    }
}

namespace Torlinde.Content.Services;

/// <summary>
/// The records that hold until, and unless, a remote document says otherwise. They are meant to be kind.
/// </summary>
public static class RemoteDefaults
{
    private const float SecondsBetweenInterstitials = 180;

    /// <summary>
    /// The gates compare this with the highest song chosen so far, and a new player's three all lie beyond it.
    /// </summary>
    private const int AfterFirstChoice = 1;

    public static RemoteConfigManager Manager() => new()
    {
        apiInforDF = AdvertRules(),
        gameRemoteDF = new GameRemote { BonusDiamondRewardAds = 5 },
        dailyRewardConfigDF = new DailyRewardConfig
        {
            dailyCoinDay1 = 1,
            dailyCoinDay2 = 1,
            dailyCoinDay3 = 2,
            dailyCoinDay4 = 2,
            dailyCoinDay5 = 3,
            dailyCoinDay6 = 3,
            dailyCoinDay7 = 5,
        },
        skinConfigDF = Balls(),
        stepConfigDF = Steps(),
        tubeConfigDF = Tubes(),
        storeConfigDF = new StoreConfig
        {
            PlayStoreLinkGame = BuildSettings.StorePage,
            AppStoreLinkGame = BuildSettings.StorePage,
        },
    };

    private static ApiInfor AdvertRules() => new()
    {
        IsEnableDebug = true,
        InterstitialInterval = SecondsBetweenInterstitials,
        DirectInterstitialInterval = SecondsBetweenInterstitials,
        LevelStartShowInter = AfterFirstChoice,
        LevelStartShowBanner = AfterFirstChoice,
        LevelStartShowNative = AfterFirstChoice,
        VersionNewApp = Machine.AppVersion,
        TimeIntervalCollapsibleBanner = 30,
    };

    private static SkinConfig Balls()
    {
        var shelf = new Shelf(
            Cheap: [11, 1, 2, 3, 4, 5, 6, 7, 8], Dearer: [9, 10, 12, 13, 14, 15],
            Pro: [16, 17, 18, 19, 20, 21, 22, 23, 24], Vip: [25, 26, 27, 28, 29, 30]);
        return shelf.Pricing(new SkinConfig { ListTotalSkin = shelf.Ids });
    }

    private static StepConfig Steps()
    {
        var shelf = new Shelf(Cheap: [5, 7], Dearer: [6], Pro: [3, 8, 4], Vip: [2, 1]);
        return shelf.Pricing(new StepConfig { ListTotalStep = shelf.Ids });
    }

    private static TubeConfig Tubes()
    {
        var shelf = new Shelf(Cheap: [1, 2], Dearer: [4], Pro: [5, 6], Vip: [3]);
        return shelf.Pricing(new TubeConfig { ListTotalTube = shelf.Ids });
    }

    /// <summary>The ids of one kind of item, by what they cost. The cheap and the dearer are the normal ones.</summary>
    private sealed record Shelf(int[] Cheap, int[] Dearer, int[] Pro, int[] Vip)
    {
        public int[] Ids => [.. Cheap, .. Dearer, .. Pro, .. Vip];

        public T Pricing<T>(T config) where T : ShopConfig
        {
            (config.ListNormal, config.ListPro, config.ListVip) = ([.. Cheap, .. Dearer], Pro, Vip);
            config.Cost = ById(cheap: 1, dearer: 2, pro: 3, vip: 5);
            config.ListAdsTarget = ById(cheap: 1, dearer: 1, pro: 2, vip: 3);
            return config;
        }

        private int[] ById(int cheap, int dearer, int pro, int vip) =>
        [
            .. Enumerable.Range(0, Ids.Max() + 1).Select(id =>
                Vip.Contains(id) ? vip : Pro.Contains(id) ? pro : Dearer.Contains(id) ? dearer : cheap),
        ];
    }
}

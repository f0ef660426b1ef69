namespace Torlinde.Gameplay;

/// <summary>What follows a song that was played to its end.</summary>
internal static class SongEnd
{
    public static void RequestInterstitial(LocationTracking location)
    {
        if (RemoteConfigManager.Instance.GetApiInfor().UserInterEndLevel)
            API.Instance.ShowFull(_ => { }, location);
    }

    /// <summary>Shows the win screen and, the first time ever, the gift on top of it.</summary>
    public static void ShowWin()
    {
        CanvasManager.Instance.Push(eUIName.WinPopup);
        if (GameData.Instance.ClaimedFirstGift)
            return;

        GameData.Instance.ClaimedFirstGift = true;
        CanvasManager.Instance.Push(eUIName.GiftEndLevelPopup);
    }
}

namespace Torlinde.Menus;

/// <summary>
/// Brings a screen's bottom banner back whenever the player has left the screen alone for a while. The wait is a
/// routine of the screen, so it ends when the screen is hidden.
/// </summary>
/// <param name="logLine">Written at each request.</param>
public sealed class BannerLoop(Component screen, string logLine)
{
    public static void RequestBanner() => API.Instance.ShowBanner(
        RemoteConfigManager.Instance.GetApiInfor().UseCollapsibleBanner, BannerPosition.Bottom, LocationTracking.none);

    /// <summary>As a screen is shown: requests the banner, starts the wait and listens for touches.</summary>
    public void Begin()
    {
        ShowBannerCollapsible();
        ResetTimeCollapsible(justStop: false);
        Listen();
    }

    /// <summary>What a screen does as it is hidden. It takes everybody's listeners of the two events with it.</summary>
    public void End()
    {
        screen.RemoveListener(EventID.ResetTimeCollapsible);
        screen.RemoveListener(EventID.StopTimeCollapsible);
    }

    public void Listen()
    {
        screen.RegisterListener(EventID.ResetTimeCollapsible, (_, _) => ResetTimeCollapsible(justStop: false));
        screen.RegisterListener(EventID.StopTimeCollapsible, (_, _) => ResetTimeCollapsible(justStop: true));
    }

    public void ShowBannerCollapsible()
    {
        Log.Error(logLine);
        RequestBanner();
    }

    public void ResetTimeCollapsible(bool justStop)
    {
        screen.StopRoutine(nameof(WaitTimeShowCollapsible));
        if (!justStop)
            screen.StartRoutine(nameof(WaitTimeShowCollapsible), WaitTimeShowCollapsible());
    }

    private Routine WaitTimeShowCollapsible()
    {
        while (true)
        {
            yield return GameData.WaitTimeCollapsible;
            ShowBannerCollapsible();
        }
    }
}

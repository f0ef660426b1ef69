namespace Torlinde.Services;

/// <summary>Shows the no-internet panel in every frame in which the network can't be reached.</summary>
public sealed class InternetChecker : SingletonComponent<InternetChecker>
{
    public required SceneObject noInternetPopup;

    public bool HasTurnOffInternet() => !ServicePorts.Current.IsReachable();

    protected override void OnFrame() => ShowIfOffline();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            ShowIfOffline();
    }

    private void ShowIfOffline()
    {
        if (!noInternetPopup.Active && HasTurnOffInternet())
            noInternetPopup.Active = true;
    }
}

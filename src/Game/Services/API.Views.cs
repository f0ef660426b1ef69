/*
 * Shows and hides a loading overlay with its text, and stands in for adverts with placeholder
 * views. ShowAdsFake picks the title and countdown by advert type; a banner appears directly,
 * while the full-screen kinds first raise the overlay through ShowLoading. ShowPlaceholder creates
 * a view once and keeps it in the caller's field for later calls.
 */
namespace Torlinde.Services;

// The loading overlay, and the placeholders that take the place of adverts in the authors' tools.
public sealed partial class API
{
    public const string BannerFakePath = "BannerAdsFake";
    public const string FullScreenFakePath = "FullScreenAdsFake";
    public const string LoadingText = "LOADING...";

    public required SceneObject loadingObj;
    public required Label loadingInfoText;
    public SceneObject? fullScreenAdsFake;
    public SceneObject? bannerAdsFake;
    public int fakeAppOpenWaitingTime = 3;
    public int fakeInterWaitingTime = 6;
    public int fakeRewardWaitingTime = 8;

    /// <summary>Shows the overlay and at once takes the step that it is to cover.</summary>
    public void ShowLoading(Action? onClosed)
    {
        ActiveLoading(true, LoadingText);
        onClosed?.Invoke();
    }

    public void HideLoading() => ActiveLoading(false, LoadingText);

    public void ActiveLoading(bool active, string info)
    {
        loadingObj.Active = active;
        SetLoadingInfoText(info);
    }

    public void SetLoadingInfoText(string info) => loadingInfoText.Text = info;

    /// <summary>
    /// A new call starts the wait afresh: asked for 5 seconds, and for 5 again 3 seconds later, the
    /// overlay goes at 8.
    /// </summary>
    public void DisableLoadingWithTime(float time) =>
        RestartRoutine(nameof(WaitDisableLoading), WaitDisableLoading(time));

    public void ShowAdsFake(AdsType adsType, Action<bool>? onClosed)
    {
        if (adsType == AdsType.banner)
        {
            ShowPlaceholder(ref bannerAdsFake, BannerFakePath)?.Init("Banner Ads", onClosed, 0);
            return;
        }

        var (title, countdown) = adsType switch
        {
            AdsType.interstitial => ("Interstitial Ads", fakeInterWaitingTime),
            AdsType.rewarded => ("Reward Ads", fakeRewardWaitingTime),
            AdsType.app_open => ("Appopen Ads", fakeAppOpenWaitingTime),
            _ => ("banner", 0),
        };
        if (adsType == AdsType.interstitial)
            adsManager?.ResetTimeShowInterstitial();

        ShowLoading(() =>
        {
            // A view not yet created gives null, which isn't true, so the first request goes
            // ahead. While a placeholder is up, a second request leaves its title and callback
            // alone.
            if (fullScreenAdsFake?.Active != true)
                ShowPlaceholder(ref fullScreenAdsFake, FullScreenFakePath)?.Init(title, onClosed, countdown);
        });
    }

    private AdsFake? ShowPlaceholder(ref SceneObject? view, string path)
    {
        // Created on first use only, under the first child, which must exist by then. Without a
        // template the result is null, and the callers skip Init.
        view ??= Resources.LoadTemplate<AdsFake>(path)?.Create(Object.Children[0]).Object;
        view?.Active = true;
        return view?.Get<AdsFake>();
    }

    private void HideBannerFake()
    {
        Log.Info("Hide Banner");
        // A banner that was never created has nothing to hide, so no event is posted.
        if (bannerAdsFake is null)
            return;

        this.PostEvent(EventID.BannerShowing, false);
        bannerAdsFake.Active = false;
    }

    private Routine WaitDisableLoading(float time)
    {
        yield return Wait.Seconds(time);
        loadingObj.Active = false;
    }
}

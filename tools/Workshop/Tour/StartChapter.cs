/*
 * Photographs the loading screen, the covers between scenes and the toasts. It first drives the
 * overlay by hand for two styles, and DisableLoading then takes it away so that the game's own
 * start can be seen. The remaining covers come from real changes of scene, caught by waiting for a
 * signal and then counting in steps of HalfCover.
 */
using static Torlinde.Framework.LoadingTransitionFX;

namespace Torlinde.Workshop.Tour;

/// <summary>The loading screen, every style of the transition overlay, and toasts.</summary>
internal static class StartChapter
{
    /// <summary>
    /// Two pictures in a row with this wait show a cover half closed at 0.22 and closed at 0.44.
    /// </summary>
    private const double HalfCover = 0.22;

    private static LoadingTransitionFX Overlay => LoadingTransitionFX.Instance;

    public static void Walk(Tourist tourist)
    {
        tourist.Saved.ShowSelectCategory = true;
        tourist.Shoot("first-picture", after: 0);
        Overlay.TransitionType1();
        tourist.Shoot("fade-cover");
        Overlay.TransitionType2(percent: 0.7f);
        tourist.Shoot("progress-cover");
        Overlay.DisableLoading();

        tourist.Shoot("loading", after: 1.85);
        tourist.Shoot("hopping", after: 4.4);
        // Controls are blocked when the cover begins, which gives the next two pictures their
        // starting point.
        tourist.WaitUntil(() => Controls.IsBlocked);
        tourist.Shoot("equaliser-cover", HalfCover);
        tourist.Shoot("covered", HalfCover);
        tourist.WaitForHome();

        Overlay.PostEvent(EventID.ShowToast, "Video Ads are unavailable at the moment");
        Overlay.PostEvent(EventID.ShowToast, "A message that is too long for one line is given a second one.");
        tourist.Shoot("toasts");
        tourist.Wait(3);

        SceneLoadManager.Instance.LoadSceneGamePlay();
        tourist.Shoot("ring-cover", HalfCover);
        tourist.Shoot("ring-closed", HalfCover);
        tourist.Shoot("tap", after: 0.33);
        // The scene changes behind the closed cover, so its new name marks the moment before the
        // cover opens.
        tourist.WaitUntil(() => Stage.ActiveSceneName == SceneLoadManager.nameSceneGamePlay);
        tourist.Shoot("ring-opening", HalfCover);
    }
}

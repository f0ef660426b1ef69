namespace Torlinde.Services;

/// <summary>Asks for the run's first direct interstitial as its scene starts. Only the Workshop places one.</summary>
public sealed class LoadFirstInterDirect : Component
{
    protected override void OnFirstFrame()
    {
        if (Exists(API.Instance) && !GameConfig.ShowFirstInterDirect)
            API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.inter_start_game);
    }
}

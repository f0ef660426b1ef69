namespace Torlinde.Services;

/// <summary>Marks a place in a scene for an advert. None is served, so it hides the place.</summary>
public sealed class AdsIngame : Component
{
    public bool useAdsIngame = true;

    protected override void OnFirstFrame() => this.SetActive(false);
}

/// <summary>A hook for serving adverts inside scenes; it does nothing.</summary>
public sealed class AdsIngameManager : Component;

/// <summary>A hook for a second mediation service; it has no advert to show.</summary>
public sealed class SecondMediationManager : AdsManager;

/// <summary>The settings of the direct network's native adverts. Only data: none is loaded.</summary>
public sealed class NativeAdsDirect : SingletonComponent<NativeAdsDirect>
{
    public bool nativeLoaded;
    public string[] directNativeID = [];
    public VarnexSettings? varnexSettings;
}

/// <summary>The widgets of a native advert's view. Only data: no network fills them.</summary>
public sealed class NativeAdsItem : Component
{
    public required SceneObject adNativePanel;
    public required Picture adIcon;
    public required Picture adImageContent;
    public required Picture adChoices;
    public required Label adHeadline;
    public required Label adCallToAction;
    public required Label adAdvertiser;
}

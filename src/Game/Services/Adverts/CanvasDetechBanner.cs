namespace Torlinde.Services;

/// <summary>Moves a screen's layout out of the banner's way when one is reported.</summary>
public sealed class CanvasDetechBanner : Component
{
    /// <summary>What was last reported to any of them.</summary>
    public static bool isShowBanner;

    public required Box rectTransform;

    /// <summary>Moves the layout between two positions. Otherwise it gets margins, which it then keeps.</summary>
    public bool useForAnchor;
    public float top;
    public float bottom;
    public Vector2 anchorPosBanner;
    public Vector2 anchorPosNormal;

    /// <summary>Authored data that changes nothing.</summary>
    public bool keepPosition;

    static CanvasDetechBanner() => RunStatics.OnLaunch(() => isShowBanner = false);

    protected override void OnActivate()
    {
        Apply(isShowBanner);
        this.RegisterListener(EventID.BannerShowing, OnBannerShowing);
    }

    protected override void OnDeactivate() => this.RemoveListener(EventID.BannerShowing, OnBannerShowing);

    private void OnBannerShowing(Component sender, object[]? param) => Apply(param is [true, ..]);

    private void Apply(bool isShown)
    {
        isShowBanner = isShown;
        if (useForAnchor)
        {
            rectTransform.AnchoredPosition = isShown ? anchorPosBanner : anchorPosNormal;
        }
        else if (isShown)
        {
            rectTransform.ExtraSize = new Vector2(0, -top - bottom);
            rectTransform.AnchoredPosition = new Vector2(0, float.Lerp(bottom, -top, rectTransform.Pivot.Y));
        }
    }
}

namespace Torlinde.Services;

/// <summary>The no-internet panel, which a retry closes once the network is back. It doesn't pause the game.</summary>
public sealed class InternetPopUp : Component
{
    public required Button retryButton;

    /// <summary>
    /// The time scale when the panel was shown. It isn't put back: any change since then is somebody else's.
    /// </summary>
    public float crrTimeScale;

    protected override void OnActivate() => crrTimeScale = Clock.Scale;

    protected override void OnFirstFrame() => retryButton.Clicked += RetryClick;

    private void RetryClick()
    {
        if (!InternetChecker.Instance.HasTurnOffInternet())
            this.SetActive(false);
    }
}

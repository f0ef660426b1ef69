namespace Torlinde.Framework;

/// <summary>Runs a popup's opening and closing animations, and keeps presses from it while one plays.</summary>
public sealed class PopupAnimatorController : Component
{
    public required Animator animator;

    /// <summary>Active from an animation's first frame to its last.</summary>
    public required SceneObject blockClickObj;

    public required Box mainContentRect;
    public Action? eventStartAnimOpenPopup;
    public Action? eventEndAnimOpenPopup;
    public Action? eventStartAnimClosePopup;
    public Action? eventEndAnimClosePopup;

    // The names of the animator's two parameters.
    public string openBool = "open";
    public string closeBool = "close";

    public void OpenAnimator() => Restart(openBool);

    public void CloseAnimator() => Restart(closeBool);

    public void SetEnableAnimator(bool value) => animator.Enabled = value;

    public void SetEventStartAnimOpenPopup(Action? callback) => eventStartAnimOpenPopup = callback;

    public void SetEventEndAnimOpenPopup(Action? callback) => eventEndAnimOpenPopup = callback;

    public void SetEventStartAnimClosePopup(Action? callback) => eventStartAnimClosePopup = callback;

    public void SetEventEndAnimClosePopup(Action? callback) => eventEndAnimClosePopup = callback;

    // The animations call the next four on their first and last frames.
    public void StartEventAnimOpenPopup() => Begin(eventStartAnimOpenPopup);

    public void EndEventAnimOpenPopup() => End(eventEndAnimOpenPopup);

    public void StartEventAnimClosePopup() => Begin(eventStartAnimClosePopup);

    public void EndEventAnimClosePopup()
    {
        // Cleared first, so that a callback which shows the popup again is not undone.
        animator.SetBool(openBool, false);
        animator.SetBool(closeBool, false);
        End(eventEndAnimClosePopup);
    }

    /// <param name="vibratio">Swings a second.</param>
    /// <param name="randomness">How far, in degrees, a swing may stray from straight back.</param>
    public void Shake(
        float duration, Vector2 strength, int vibratio = 10, float randomness = 90, Easing? easeMove = null)
    {
        mainContentRect.StopTweens();
        mainContentRect.AnchoredPosition = Vector2.Zero;
        mainContentRect.Shake(strength, duration, vibratio, randomness).Eased(easeMove ?? Ease.InOutQuad);
    }

    protected override void OnDeactivate()
    {
        if (animator.GetBool(openBool) && !animator.GetBool(closeBool))
            CloseAnimator();
    }

    private void Restart(string parameter)
    {
        animator.Rewind();
        animator.SetBool(parameter, true);
    }

    private void Begin(Action? callback)
    {
        callback?.Invoke();
        blockClickObj.Active = true;
    }

    private void End(Action? callback)
    {
        blockClickObj.Active = false;
        callback?.Invoke();
    }
}

namespace Torlinde.Framework;

/// <summary>The view of one toast. It is busy until its animation ends and disables it.</summary>
public sealed class ToastDisplayItemController : Component
{
    public const string OpenTrigger = "open";

    public required Animator animator;
    public required Box rectTransform;
    public required Fader canvasGroup;
    public required Label toastText;

    public void ShowToast(string? value)
    {
        SetToastText(value);
        animator.SetTrigger(OpenTrigger);
    }

    public void SetToastText(string? value) => toastText.Text = value ?? "";

    public void Disable() => Object.Active = false;
}

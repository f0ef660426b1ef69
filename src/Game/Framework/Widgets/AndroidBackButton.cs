namespace Torlinde.Framework;

/// <summary>
/// Lets the back key press the button on its object, interactable or not. A press goes to one button only, and never to
/// one that something covers.
/// </summary>
public sealed class AndroidBackButton : Component
{
    private Button button => field ??= Object.Get<Button>();

    protected override void OnFrame()
    {
        if (!Controls.WasPressed(Key.Escape) || !PointerRouter.CanReach(button))
            return;

        Controls.ConsumeKeyPress();
        button.Invoke();
    }
}

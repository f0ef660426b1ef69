namespace Torlinde.Engine.Ui;

/// <summary>Makes its box something to click.</summary>
public sealed class Button : Widget, IPressHandler
{
    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>One that isn't still keeps presses from what is beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// For a button whose timing matters: it is clicked as the pointer goes down, not as it comes up.
    /// </summary>
    public bool ActsOnPress { get; init; }

    /// <summary>The picture on the button's own object.</summary>
    public Picture Picture => Object.Get<Picture>();

    /// <summary>Makes this the only thing that a click does.</summary>
    public void SetAction(Action? action) => Clicked = action;

    /// <summary>Does what a click does, interactable or not.</summary>
    public void Invoke() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (Interactable && ActsOnPress)
            Invoke();
    }

    void IPressHandler.OnClick()
    {
        if (Interactable && !ActsOnPress)
            Invoke();
    }
}

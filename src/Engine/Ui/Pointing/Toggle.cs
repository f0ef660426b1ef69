namespace Torlinde.Engine.Ui;

/// <summary>Switches on and off at each click, and shows a mark while it is on.</summary>
public sealed class Toggle : Widget, IPressHandler
{
    public Toggle() => BlocksPointer = true;

    public event Action<bool>? Changed;

    public required IScenePart Mark { get; init; }

    public bool IsOn
    {
        get => Mark.Object.Active;
        set
        {
            if (IsOn == value)
                return;

            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) { }

    void IPressHandler.OnClick() => IsOn = !IsOn;
}

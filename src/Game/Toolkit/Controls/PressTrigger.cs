namespace Torlinde.Toolkit;

/// <summary>Makes its box something to hold down, and tells when that begins and ends.</summary>
public class PressTrigger : Widget, IPressHandler
{
    public PressTrigger() => BlocksPointer = true;

    public event Action? PointerDown;

    /// <summary>Also raised when it is hidden while held.</summary>
    public event Action? PointerUp;

    public bool IsHeld { get; private set; }

    void IPressHandler.OnPointerDown(Pointer pointer) => Hold(true);

    void IPressHandler.OnPointerUp(Pointer pointer) => Hold(false);

    protected override void OnDeactivate() => Hold(false);

    protected void Hold(bool isHeld)
    {
        if (isHeld == IsHeld)
            return;

        IsHeld = isHeld;
        (isHeld ? PointerDown : PointerUp)?.Invoke();
    }
}

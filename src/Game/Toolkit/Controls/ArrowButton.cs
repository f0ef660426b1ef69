namespace Torlinde.Toolkit;

/// <summary>Feeds a virtual axis of <see cref="InputAxes"/> for as long as it is held.</summary>
public sealed class ArrowButton : PressTrigger
{
    public ArrowButton()
    {
        PointerDown += () => InputAxes.Report(this, isHeld: true);
        PointerUp += () => InputAxes.Report(this, isHeld: false);
    }

    public required string Axis { get; init; }

    /// <summary>1 or -1.</summary>
    public required int Value { get; init; }

    /// <summary>A key that holds it too, since one mouse can't hold an arrow and press jump.</summary>
    public Key Key { get; init; }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key) || Controls.WasReleased(Key))
            Hold(Controls.IsHeld(Key));
    }
}

namespace Torlinde.Engine.Ui;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along a track.</summary>
public sealed class Slider : Widget, IPressHandler, IDragHandler
{
    public Slider() => BlocksPointer = true;

    /// <summary>Raised when the value changes, whoever changed it.</summary>
    public event Action<float>? Changed;

    /// <summary>Its left edge stands for 0 and its right for 1.</summary>
    public required Box Track { get; init; }

    /// <summary>A child of the track, stretched from its left edge to the value.</summary>
    public required Box Fill { get; init; }

    /// <summary>A child of the track, kept at the value.</summary>
    public required Box Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnCreated() => ShowValue();

    private void Follow(Pointer pointer) =>
        Value = (Track.PointOf(pointer.Position).X - Track.Rect.Min.X) / Track.Width;

    private void ShowValue()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle.AnchorMin = Handle.AnchorMax = Anchor.Centre with { X = Value };
    }
}

namespace Torlinde.Engine.Ui;

/// <summary>A component that is told when a pointer goes down on its object, and when that pointer lets go.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Wherever the pointer is by then; also when its press turns into a drag of something else.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the pointer came up where it went down.</summary>
    void OnClick() { }
}

/// <summary>A component that follows a pointer that went down on or below its object and then moved.</summary>
public interface IDragHandler
{
    /// <summary>When the pointer goes down, before it is known whether it will drag.</summary>
    void OnDragPossible(Pointer pointer) { }

    void OnDragBegin(Pointer pointer) { }

    /// <summary>In every frame in which it moved.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>A component that takes the wheel while the mouse is on or below its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

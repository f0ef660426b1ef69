using static Torlinde.Engine.Ui.PointerRouter;

namespace Torlinde.Engine.Ui;

/// <summary>One pointer's way from its press to a click, a drag or nothing.</summary>
internal sealed class Gesture(Pointer pointer, SceneObject hit)
{
    /// <summary>How far a pointer may stray before it drags, as a fraction of the screen's height.</summary>
    private const float DragThreshold = 0.008f;

    private readonly SceneObject? _dragged = Nearest<IDragHandler>(hit);
    private SceneObject? _pressed = Nearest<IPressHandler>(hit);
    private bool _isDragging;

    public void Follow()
    {
        if (pointer.WentDown)
            Press();
        if (pointer.Movement != Vector2.Zero && _dragged is { IsActiveInScene: true })
            Move();
        if (pointer.WentUp)
            Release();
    }

    private void Press()
    {
        Tell<IPressHandler>(_pressed, handler => handler.OnPointerDown(pointer));
        Tell<IDragHandler>(_dragged, handler => handler.OnDragPossible(pointer));
    }

    private void Move()
    {
        if (!_isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Display.Size.Y)
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(pointer));
                _pressed = null;
            }

            Tell<IDragHandler>(_dragged, handler => handler.OnDragBegin(pointer));
        }

        if (_isDragging)
            Tell<IDragHandler>(_dragged, handler => handler.OnDrag(pointer));
    }

    private void Release()
    {
        Tell<IPressHandler>(_pressed, handler => handler.OnPointerUp(pointer));
        if (_isDragging)
            Tell<IDragHandler>(_dragged, handler => handler.OnDragEnd(pointer));
        else if (!pointer.IsCancelled && IsStillOnPressed())
            Tell<IPressHandler>(_pressed, static handler => handler.OnClick());
    }

    /// <summary>
    /// A pressed button shrinks, so it is enough that the pointer hasn't left the place it went down.
    /// </summary>
    private bool IsStillOnPressed() =>
        _pressed is not null && (Nearest<IPressHandler>(Hit(pointer.Position)) == _pressed
            || (Vector2.Distance(pointer.Position, pointer.PressPosition) <= DragThreshold * Display.Size.Y
                && CanReach(_pressed)));
}

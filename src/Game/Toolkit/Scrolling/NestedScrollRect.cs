namespace Torlinde.Toolkit;

/// <summary>
/// A scroll view inside another, to which it hands the drags that go in a direction it doesn't scroll.
/// </summary>
public sealed class NestedScrollRect : ScrollView
{
    public ScrollView? m_parentScrollRect;

    /// <summary>Everything on the parent's object that follows drags; one list serves all four phases.</summary>
    private IDragHandler[] m_parentDragHandlers = [];

    private bool m_routeToParent;

    public override void OnDragPossible(Pointer pointer)
    {
        TellParent(pointer, static (handler, pointer) => handler.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnDragBegin(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Movement);
        m_routeToParent = (!Horizontal && way.X > way.Y) || (!Vertical && way.X < way.Y);
        if (m_routeToParent)
            TellParent(pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (m_routeToParent)
            TellParent(pointer, static (handler, pointer) => handler.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        if (m_routeToParent)
            TellParent(pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        else
            base.OnDragEnd(pointer);
        m_routeToParent = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_parentDragHandlers = [.. m_parentScrollRect?.Object.Components.OfType<IDragHandler>() ?? []];
    }

    private void TellParent(Pointer pointer, Action<IDragHandler, Pointer> tell)
    {
        foreach (var handler in m_parentDragHandlers)
            tell(handler, pointer);
    }
}

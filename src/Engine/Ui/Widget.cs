namespace Torlinde.Engine.Ui;

/// <summary>A component of the interface. Its object gets a <see cref="Ui.Box"/> if it has none.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= Object.Get<Box>();

    /// <summary>
    /// A press inside its box goes to it, or to the nearest handler above it, and not to what lies beneath.
    /// </summary>
    public bool BlocksPointer { get; set; }

    protected override void OnAttached()
    {
        if (Object.Find<Box>() is null)
            Object.Add(new Box());
    }

    protected Box? ActiveChild(int index) =>
        Object.Children[index] is { Active: true } child ? child.Find<Box>() : null;
}

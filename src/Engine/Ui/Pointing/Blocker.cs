namespace Torlinde.Engine.Ui;

/// <summary>
/// An unseen area that takes presses, for a handler on its object or just to keep them from what is beneath.
/// </summary>
public sealed class Blocker : Widget
{
    public Blocker() => BlocksPointer = true;
}

namespace Varnex.UIManager;

/// <summary>
/// A screen or a popup. The scene's <see cref="CanvasManager"/> makes it, shows it and keeps it hidden.
/// </summary>
public class BaseUI : Component
{
    public eUIType uiType;
    public eUIName uiName;

    /// <summary>Called each time the screen is shown, after its activation, with what was given to the push.</summary>
    public virtual void Init(object[]? args)
    {
    }

    /// <summary>Closes the screen. Override it to run a closing animation or other work first.</summary>
    public virtual void Pop() => CanvasManager.Instance.Pop(this);
}

namespace Varnex.UIManager;

/// <summary>The least that a menu needs, as a sample.</summary>
public sealed class DemoMenu : BaseUI
{
    public void Close() => Pop();
}

/// <summary>The least that a popup needs, as a sample.</summary>
public sealed class DemoPopup : BaseUI
{
    public void Close() => Pop();
}

namespace Torlinde.Services;

/// <summary>A view that stands above the game and suspends it, as a phone does for another app's screen.</summary>
public abstract class SystemView : Component
{
    private IDisposable? _suspension;

    /// <summary>
    /// The game is suspended before this returns, so nothing that its caller goes on to start can run.
    /// </summary>
    public static T Open<T>(string path) where T : SystemView
    {
        var view = Resources.RequireTemplate<T>(path).Create(Stage.AboveGame);
        view._suspension = Suspension.Begin();
        return view;
    }

    /// <summary>The game is resumed first, while it still knows what it is returning from.</summary>
    protected void Close(Action? closed)
    {
        this.SetActive(false);
        Object.Destroy();
        _suspension?.Dispose();
        closed?.Invoke();
    }
}

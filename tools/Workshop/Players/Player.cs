namespace Torlinde.Workshop.Players;

/// <summary>
/// A scripted player who knows the way around Torlinde. The tests, the tour and the bench all play as one.
/// </summary>
public partial class Player(IHost host) : Pilot(host)
{
    /// <summary>What the game keeps of this player.</summary>
    public GameData Saved => GameData.Instance;

    public bool IsShowing(eUIName screen) =>
        Stage.Find<CanvasManager>() is { } screens && screens.IsShowing(screen);

    /// <summary>Waits until the scene is active and its cover has lifted.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => Stage.ActiveSceneName == name && !Controls.IsBlocked, what: $"the scene {name}");

    public void WaitForHome() => WaitForScene(SceneLoadManager.nameSceneHome);

    /// <summary>Waits until a screen, or any other component, is there and the game takes input.</summary>
    public T WaitFor<T>(double limit = 30) where T : Component
    {
        WaitUntil(() => Stage.Find<T>() is not null && !Controls.IsBlocked, limit, typeof(T).Name);
        return Stage.Find<T>()!;
    }

    /// <summary>Waits out the start of the game as one who is past the first run, the tutorial and the gift.</summary>
    /// <param name="history">What else this player has done or owns.</param>
    public void ComeBack(Action<GameData>? history = null)
    {
        Saved.ShowSelectCategory = Saved.isShowTut = Saved.ClaimedFirstGift = true;
        history?.Invoke(Saved);
        WaitForHome();
    }
}

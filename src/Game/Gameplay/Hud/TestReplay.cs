namespace Torlinde.Gameplay;

/// <summary>A pair of buttons for trying a scene out: one loads it again, the other goes home.</summary>
public sealed class TestReplay : Component
{
    public Button? btnReplay, btnHome;

    protected override void OnCreated()
    {
        btnHome?.Clicked += () => SceneLoadManager.Instance.LoadSceneHome();
        btnReplay?.Clicked += () => SceneLoadManager.Instance.LoadCurrentScene(useTransitionFX: false);
    }
}

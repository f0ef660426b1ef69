namespace Torlinde.State;

/// <summary>Lets its object, which carries the long-lived services, outlive every change of scene.</summary>
public sealed class DontDestroy : SingletonComponent<DontDestroy>
{
    protected override void InitSingleton()
    {
        base.InitSingleton();
        Object.KeepAcrossScenes();
    }
}

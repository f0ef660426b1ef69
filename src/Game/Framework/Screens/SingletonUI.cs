namespace Varnex.UIManager;

/// <summary>The base of a screen of which a scene may have only one.</summary>
public abstract class SingletonUI<T> : BaseUI where T : BaseUI
{
    /// <summary>The screen, for callers that know it to be there; otherwise use <see cref="Find"/>.</summary>
    public static T Instance => Find()!;

    /// <summary>The screen has been made in this scene, even if it is hidden now.</summary>
    public static bool IsInstanceValid => Find() is not null;

    public static T? Find() => OneInstance<T>.Find();

    /// <summary>The creation step. A second instance destroys its whole object.</summary>
    protected virtual void InitSingleton() => OneInstance<T>.Claim(this);

    protected sealed override void OnCreated() => InitSingleton();
}

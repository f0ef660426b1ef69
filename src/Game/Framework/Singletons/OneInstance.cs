namespace Torlinde.Framework;

/// <summary>
/// The rule that services and one-instance screens share: the first of a class is kept until it is gone.
/// </summary>
internal static class OneInstance<T> where T : Component
{
    private static T? singleton;

    static OneInstance() => RunStatics.OnLaunch(() => singleton = null);

    public static bool IsCached => singleton is { IsDestroyed: false };

    public static T? Find() => IsCached ? singleton : singleton = Stage.Find<T>();

    public static void Claim(Component created)
    {
        if (IsCached && singleton != created)
            created.Object.Destroy();
        else
            singleton = (T)created;
    }
}

namespace Torlinde.Framework;

/// <summary>One plain object of a class, made when it is first asked for.</summary>
public class Singleton<T> where T : new()
{
    private static T singleton = new();

    static Singleton() => RunStatics.OnLaunch(() => singleton = new T());

    public static T Instance => singleton;
}

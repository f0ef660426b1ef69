namespace Torlinde.Framework;

/// <summary>The base of a service that exists once and is reached through its own class, without wiring.</summary>
public abstract class SingletonComponent<T> : Component where T : Component
{
    /// <summary>
    /// The service, for callers that know it to be there. If it is not, that is logged and the result is null all the
    /// same: where it may be missing, use <see cref="Find"/> or test <see cref="IsInstanceValid"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var found = Find();
            if (found is null)
                Log.Error($"{typeof(T).Name}is Null");
            return found!;
        }
    }

    /// <summary>A live instance has been created or found before. This never searches.</summary>
    public static bool IsInstanceValid => OneInstance<T>.IsCached;

    /// <summary>The service, or null without a word in the log.</summary>
    public static T? Find() => OneInstance<T>.Find();

    /// <summary>The creation step. A second instance destroys its whole object.</summary>
    protected virtual void InitSingleton() => OneInstance<T>.Claim(this);

    protected sealed override void OnCreated() => InitSingleton();
}

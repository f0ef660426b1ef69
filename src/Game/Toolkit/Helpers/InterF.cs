namespace Torlinde.Toolkit;

/// <summary>A reference to a part of a scene that is known only by an interface.</summary>
public sealed class InterF<T> where T : class
{
    private IScenePart? component;

    public T? Interface => component as T ?? Complain();

    /// <summary>A part that isn't a <typeparamref name="T"/> is refused, and the old one kept.</summary>
    public IScenePart? Component
    {
        get => component;
        set
        {
            if (value is null or T)
                component = value;
            else
                Complain();
        }
    }

    private static T? Complain()
    {
        Log.Error($"Component is not {typeof(T).Name}");
        return null;
    }
}

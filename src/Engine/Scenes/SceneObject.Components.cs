namespace Torlinde.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of that type on this object, which is known to have one.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Looks on this object, then on each parent in turn.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object, then below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (!_active && !includeInactive)
            return null;

        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow<T>(includeInactive);
        return found;
    }

    /// <summary>Every component of that type on and below this object, depth first.</summary>
    public IEnumerable<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(found => found._components.OfType<T>());

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false) =>
        _active || includeInactive ? _children.SelectMany(child => child.Subtree(includeInactive)).Prepend(this) : [];
}

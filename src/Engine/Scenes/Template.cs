namespace Torlinde.Engine.Scenes;

/// <summary>
/// A recipe for a subtree, known by the part at its top. A template of a subclass serves as one of its base.
/// </summary>
public interface ITemplate<out T> where T : IScenePart
{
    /// <summary>Builds a copy that belongs to no scene yet, so that nothing on it has run.</summary>
    T Build();
}

/// <summary>Makes templates, and objects from them.</summary>
public static class Template
{
    public static ITemplate<T> Of<T>(Func<T> build) where T : IScenePart => new Recipe<T>(build);

    /// <summary>
    /// Builds a copy under a parent, or at the top of the active scene; it is created and activated at once.
    /// </summary>
    public static T Create<T>(this ITemplate<T> template, IScenePart? parent = null) where T : IScenePart
    {
        var part = template.Build();
        part.Object.SetParent(parent?.Object ?? Stage.Root);
        return part;
    }

    private sealed class Recipe<T>(Func<T> build) : ITemplate<T> where T : IScenePart
    {
        public T Build() => build();
    }
}

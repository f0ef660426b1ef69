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

    private static readonly List<IScenePart> MadeReady = [];

    static Template() => RunStatics.OnLaunch(MadeReady.Clear);

    /// <summary>
    /// A template that builds some copies at once and hands them out first, for parts that are made many at a time
    /// when a screen first opens. Nothing on them runs before they are placed in a scene.
    /// </summary>
    public static ITemplate<T> Ready<T>(Func<T> build, int count) where T : IScenePart => new Stock<T>(build, count);

    /// <summary>One of each kind of copy made ready since this was last asked, for whoever rehearses its drawing.</summary>
    public static IScenePart[] TakeMadeReady()
    {
        IScenePart[] made = [.. MadeReady];
        MadeReady.Clear();
        return made;
    }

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

    private sealed class Stock<T> : ITemplate<T> where T : IScenePart
    {
        private readonly Func<T> _build;
        private readonly Queue<T> _ready;

        public Stock(Func<T> build, int count)
        {
            (_build, _ready) = (build, new(Enumerable.Range(0, count).Select(_ => build())));
            if (_ready.TryPeek(out var first))
                MadeReady.Add(first);
        }

        public T Build() => _ready.TryDequeue(out var ready) ? ready : _build();
    }
}

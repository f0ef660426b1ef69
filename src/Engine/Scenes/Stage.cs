namespace Torlinde.Engine.Scenes;

/// <summary>The loaded scenes, and the two places for objects that belong to none of them.</summary>
public static class Stage
{
    private static readonly List<SceneObject> Loaded = [];
    private static readonly List<SceneOperation> Operations = [];
    private static IReadOnlyList<SceneDefinition> _definitions = [];

    /// <summary>The top of the active scene.</summary>
    public static SceneObject Root => Loaded.Count > 0 ? Loaded[0] : Persistent;

    public static string ActiveSceneName => Root.Name;

    /// <summary>The top of the objects that outlive every change of scene.</summary>
    public static SceneObject Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>
    /// The top of what stands for the system around the game, such as a full-screen advert. It outlives scenes, runs
    /// on the host's time and goes on while the game is suspended.
    /// </summary>
    public static SceneObject AboveGame { get; private set; } = new(nameof(AboveGame));

    /// <summary>Counts the scenes activated in this run, so that a host can tell when a new one has come.</summary>
    public static int Activations { get; private set; }

    /// <summary>A scene has been asked for and is not yet ready.</summary>
    public static bool IsPreparing => Operations.Exists(static load => load.Progress < SceneOperation.ReadyProgress);

    /// <summary>Starts loading a scene; null if the game has none of that name.</summary>
    public static SceneOperation? Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        DefinitionOf(name) is { } scene ? Begin(scene.IsReady, () => Activate(scene, mode)) : null;

    /// <summary>Starts unloading a scene; null if it isn't loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        Loaded.Count > 1 && Loaded.Find(root => root.Name == name) is { } scene
            ? Begin(() => true, () => Remove(scene))
            : null;

    public static bool IsLoaded(string name) => Loaded.Exists(root => root.Name == name);

    /// <summary>Searches every active object for the first component of a type. Slow: keep what it finds.</summary>
    public static T? Find<T>() where T : class
    {
        var found = Persistent.FindBelow<T>();
        for (var i = 0; found is null && i < Loaded.Count; i++)
            found = Loaded[i].FindBelow<T>();
        return found ?? AboveGame.FindBelow<T>();
    }

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Loaded.Prepend(Persistent).Append(AboveGame).SelectMany(root => root.FindAllBelow<T>(includeInactive));

    internal static void Open(IReadOnlyList<SceneDefinition> definitions, string firstScene)
    {
        _definitions = definitions;
        Activations = 0;
        Loaded.Clear();
        Operations.Clear();
        (Persistent = new SceneObject(nameof(Persistent))).BecomeRoot();
        (AboveGame = new SceneObject(nameof(AboveGame))).BecomeRoot();
        Activate(DefinitionOf(firstScene) ?? throw new ArgumentException($"There is no scene {firstScene}."),
            SceneLoadMode.Single);
    }

    internal static void AdvanceOperations()
    {
        for (var i = 0; i < Operations.Count; i++)
            Log.Guard(Operations[i], static operation => operation.Advance());
        Operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void Close()
    {
        RemoveAll();
        Persistent.DestroyNow();
        AboveGame.DestroyNow();
    }

    private static SceneDefinition? DefinitionOf(string name) => _definitions.FirstOrDefault(s => s.Name == name);

    private static SceneOperation Begin(Func<bool> isReady, Action complete)
    {
        Operations.Add(new SceneOperation(isReady, complete));
        return Operations[^1];
    }

    private static void Activate(SceneDefinition scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            RemoveAll();

        var root = new SceneObject(scene.Name).Holding(scene.Build());
        Loaded.Add(root);
        Activations++;
        root.BecomeRoot();
    }

    private static void RemoveAll()
    {
        while (Loaded.Count > 0)
            Remove(Loaded[^1]);
    }

    private static void Remove(SceneObject scene)
    {
        scene.Destroy();
        Lifecycle.DestroyDoomed();
        Loaded.Remove(scene);
    }
}

namespace Torlinde.Engine.Scenes;

/// <summary>
/// A named node of a scene's tree, with a place in space and the components that give it looks and behaviour.
/// A new object belongs to no scene, and nothing on it runs until it is put under one that does.
/// </summary>
public sealed partial class SceneObject(string name) : IScenePart
{
    public const string NoTag = "Untagged";

    /// <summary>The components whose activity is being settled; nested changes stack on top of each other.</summary>
    private static readonly List<Component> Unsettled = [];

    private readonly List<SceneObject> _children = [];
    private bool _active = true;
    private bool _isRoot;
    private Layer? _layer;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    public SceneObject? Parent { get; private set; }

    /// <summary>In order; the interface draws later children above earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            SettleActivity();
        }
    }

    /// <summary>The object and all its parents are active, and they are in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene => _isRoot || Parent?.IsInScene == true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Which cameras see the object. One that was given no layer is on its parent's.</summary>
    public Layer Layer
    {
        get => _layer ?? Parent?.Layer ?? Layer.World;
        set => _layer = value;
    }

    /// <summary>The object is under <see cref="Stage.AboveGame"/>, so it goes on while the game is suspended.</summary>
    public bool IsAboveGame => this == Stage.AboveGame || Parent?.IsAboveGame == true;

    /// <summary>The position among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    SceneObject IScenePart.Object => this;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, keeping its local or its world placement.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        for (var i = 0; i < _components.Count; i++)
            _components[i].NoteParentChanged();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        SettleActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lets the object and everything below it outlive every change of scene.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Persistent, keepWorldPlacement: true);

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtFrameEnd(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRoot()
    {
        _isRoot = true;
        SettleActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        MarkDestroyed();
        _isRoot = false;
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void MarkDestroyed()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].NoteDestroyed();
        foreach (var child in _children.ToArray())
            child.MarkDestroyed();
        IsDestroyed = true;
    }

    /// <summary>
    /// Runs every creation step that is due in the subtree, and only then activations and deactivations.
    /// </summary>
    private void SettleActivity()
    {
        var first = Unsettled.Count;
        SpreadActivity();
        var end = Unsettled.Count;
        for (var i = first; i < end; i++)
            Unsettled[i].CreateIfDue();
        for (var i = first; i < end; i++)
            Unsettled[i].Settle();
        Unsettled.RemoveRange(first, end - first);
    }

    private void SpreadActivity()
    {
        var active = _active && !IsDestroyed && (Parent?.IsActiveInScene ?? _isRoot);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        Unsettled.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity();
    }
}

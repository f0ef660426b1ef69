namespace Torlinde.Toolkit.PathPrototype;

/// <summary>Whether the ball bounces off a node or rolls through it.</summary>
public enum NodeType
{
    Short,
    Long,
}

/// <summary>A place that the prototype's ball reaches on a beat.</summary>
public sealed class Node
{
    public NodeType _nodeType;
    public required float _time;

    /// <summary>Its up axis is the surface's normal. Child 0 holds its mesh and child 2 its light.</summary>
    public required SceneObject _transform;

    public LongNode? _longNode;

    public NodeType NodeType => _nodeType;

    public float Time
    {
        get => _time;
        set => _time = value;
    }

    public SceneObject Transform
    {
        get => _transform;
        set => _transform = value;
    }

    public LongNode? LongNode => _longNode;

    /// <summary>The section to roll through, if this is a long node.</summary>
    internal LongNode? Passage => _nodeType == NodeType.Long ? _longNode : null;
}

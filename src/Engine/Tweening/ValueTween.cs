namespace Torlinde.Engine.Tweening;

/// <summary>A tween along the straight line from a value that is read at its beginning to another.</summary>
internal sealed class ValueTween<TTarget>(
    TTarget target, Func<TTarget, Vector4> read, Action<TTarget, Vector4> write, Vector4 to, float seconds)
    : Tween(target, seconds) where TTarget : IScenePart
{
    private Vector4 _from;

    /// <summary>Chooses the end once the start is known, as a turn by the shortest route does.</summary>
    public Func<Vector4, Vector4, Vector4>? Route { get; init; }

    protected override float Begin()
    {
        _from = read(target);
        to = Route?.Invoke(_from, to) ?? to;
        return Vector4.Distance(_from, to);
    }

    protected override void Apply(float way) => write(target, way == 1 ? to : _from + (to - _from) * way);
}

namespace Torlinde.Engine.Tweening;

/// <summary>A tween of a place along a curve, which is laid out once its starting point is known.</summary>
internal sealed class CurveTween(
    IScenePart target, Func<Vector3> read, Action<Vector3> write, Func<Vector3, Func<float, Vector3>> curveFrom,
    float seconds) : Tween(target, seconds)
{
    private Func<float, Vector3>? _curve;

    protected override float Begin()
    {
        _curve = curveFrom(read());
        return Vector3.Distance(_curve(0), _curve(1));
    }

    protected override void Apply(float way)
    {
        if (_curve is not null)
            write(_curve(way));
    }
}

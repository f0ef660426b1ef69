namespace Torlinde.Engine.Rendering;

/// <summary>A streak that follows its object, from where it is back to where it was a moment ago.</summary>
public sealed class Trail : RibbonView
{
    private const int MostMarks = 128;
    private const float Spacing = 0.1f;

    // An object that gets farther than this at once was put there and didn't travel.
    private const float LongestStride = 4;

    private readonly List<(Vector3 Position, double Time)> _marks = new(MostMarks);

    public Trail() => (Width, EndWidth, IsAdditive, SortingOrder) = (0.5f, 0.15f, true, -1);

    /// <summary>How long it lingers, in scaled time.</summary>
    public float Seconds { get; set; } = 0.45f;

    /// <summary>After whatever moves its object.</summary>
    protected override int Order => int.MaxValue;

    private protected override int JointCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected override void OnActivate()
    {
        base.OnActivate();
        Clear();
    }

    // In the fixed step too, so that the curve is as smooth at 20 frames a second as at 144.
    protected override void OnFixedStep() => Mark();

    protected override void OnLateFrame() => Mark();

    private protected override (Vector3 Position, float Along) JointAt(int index) =>
        (_marks[index].Position, Math.Min((float)(Clock.Time - _marks[index].Time) / Seconds, 1));

    // The first mark moves with the object until it is far enough from the second to be left behind.
    private void Mark()
    {
        var here = (Object.Position, Clock.Time);
        if (_marks.Count > 0 && Vector3.Distance(_marks[0].Position, here.Position) > LongestStride)
            Clear();
        while (_marks.Count >= MostMarks || (_marks.Count > 1 && here.Time - _marks[^2].Time > Seconds))
            _marks.RemoveAt(_marks.Count - 1);

        if (_marks.Count > 1 && Vector3.Distance(_marks[0].Position, _marks[1].Position) < Spacing)
            _marks[0] = here;
        else
            _marks.Insert(0, here);
    }
}

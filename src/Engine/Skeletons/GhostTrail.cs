namespace Torlinde.Engine.Skeletons;

/// <summary>Leaves fading copies of the <see cref="WorldSkeleton"/> on its object, each frozen where it was.</summary>
public sealed class GhostTrail : FlatView
{
    private readonly List<Copy> _copies = [];
    private float _sinceLast;

    public bool IsSpawning { get; set; } = true;

    /// <summary>The seconds between copies.</summary>
    public float Interval { get; set; } = 0.05f;

    /// <summary>With this many showing, a new copy takes the place of the faintest.</summary>
    public int MostCopies { get; set; } = 8;

    /// <summary>The share of its first strength that a copy loses in a second.</summary>
    public float FadeSpeed { get; set; } = 3;

    public Rgba Color { get; set; } = Rgba.White.WithAlpha(0.3f);

    protected internal override void Draw(DrawList list)
    {
        foreach (var copy in _copies)
        {
            var tint = Color.WithAlpha(Color.A * copy.Strength);
            for (var i = 0; tint.A > 0 && i < copy.Pictures.Count; i++)
            {
                var ghost = copy.Pictures[i] with { Color = copy.Pictures[i].Color * tint, IsAdditive = true };
                ghost.Draw(list, copy.ToWorld, DrawingOrder, Object.Position);
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (_copies.Count > MostCopies)
            _copies.RemoveRange(0, _copies.Count - Math.Max(0, MostCopies));
        foreach (var copy in _copies)
            copy.Strength = Math.Max(0, copy.Strength - FadeSpeed * DeltaTime);

        _sinceLast += DeltaTime;
        if (IsSpawning && _sinceLast >= Interval && MostCopies > 0 && Object.Find<WorldSkeleton>() is { } holder)
            Spawn(holder);
    }

    // The oldest copy is first, and is reused once there are enough.
    private void Spawn(WorldSkeleton holder)
    {
        var copy = _copies.Count < MostCopies ? new Copy() : _copies[0];
        _copies.Remove(copy);
        _copies.Add(copy);
        (copy.Strength, copy.ToWorld, _sinceLast) = (1, holder.ToWorld, 0);
        copy.Pictures.Clear();
        copy.Pictures.AddRange(holder.Skeleton.Pictures());
    }

    private sealed class Copy
    {
        public List<PosedPicture> Pictures { get; } = [];

        public Matrix4x4 ToWorld { get; set; }

        public float Strength { get; set; }
    }
}

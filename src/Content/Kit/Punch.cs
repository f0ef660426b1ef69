namespace Torlinde.Content.Kit;

/// <summary>Makes its object swell and sink back each time the thing it watches is replaced.</summary>
internal sealed class Punch : Motion
{
    private object? _seen;
    private float _struck = float.NegativeInfinity;

    public required Func<object?> Watched { get; init; }

    public required float Swell { get; init; }

    public float Seconds { get; init; } = 0.2f;

    /// <summary>A light that flares with it.</summary>
    public Visual? Flash { get; init; }

    protected override void Pose(float seconds)
    {
        var watched = Watched();
        if (_seen is not null && watched != _seen)
            _struck = seconds;
        _seen = watched;

        var strength = 1 - Ease.OutCubic(Math.Min(1, (seconds - _struck) / Seconds));
        this.Scaled(1 + Swell * strength);
        Flash?.Color = Flash.Color.WithAlpha(strength);
    }
}

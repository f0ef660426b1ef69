namespace Torlinde.Content.Kit;

/// <summary>
/// A picture that wears the palette's blend for its colour, so that rules can recolour it with one tint.
/// </summary>
public sealed class SweptPicture : Picture
{
    /// <summary>Another picture whose colour this one takes, as a button's glow does.</summary>
    public Picture? Follows { get; init; }

    protected override Rgba ColorAt(Vector2 fraction) =>
        Palette.SweepOf((Follows ?? this).Color.WithAlpha(1)).At(fraction).WithAlpha(Color.A);
}

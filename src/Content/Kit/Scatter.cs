namespace Torlinde.Content.Kit;

/// <summary>
/// Fractions from 0 to 1 for the numbered specks of an ornament. They step by amounts that never fall into a pattern,
/// so the specks are spread evenly, and the same way on every screen.
/// </summary>
internal readonly struct Scatter(int speck)
{
    public float Across => speck * 0.7549f % 1;

    public float Along => speck * speck * 0.1372f % 1;

    public float Nearness => speck * 0.3271f % 1;

    /// <summary>Its place in the queue, where specks set off one after another.</summary>
    public float Turn => speck * 0.618f % 1;
}

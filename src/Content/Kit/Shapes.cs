using static System.FormattableString;

namespace Torlinde.Content.Kit;

/// <summary>White shapes to be tinted. All but the disc and the ring are sliced, so they fit any box.</summary>
public static class Shapes
{
    /// <summary>How far a <see cref="Halo"/> reaches beyond the shape it is for.</summary>
    public const float HaloReach = 48;

    /// <summary>The stretching middle of a sliced shape.</summary>
    private const float Middle = 8;

    /// <summary>A blur that has all but died away at <see cref="HaloReach"/>.</summary>
    private static readonly string Soft = Invariant($"""
        <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="{HaloReach / 2.8}"/></filter>
        """);

    /// <summary>Round at both ends whatever its height, up to 200.</summary>
    public static Sprite Pill => Rounded(100);

    public static Sprite Disc => Drawings.Composed("disc", () => Svg(100, """<circle cx="50" cy="50" r="49.5"/>"""));

    /// <param name="thickness">In hundredths of the diameter.</param>
    public static Sprite Ring(float thickness) => Drawings.Composed(
        Invariant($"ring {thickness}"),
        () => Svg(100, Invariant($"""<circle cx="50" cy="50" r="{49.5 - thickness / 2}" {Stroke(thickness)}/>""")));

    public static Sprite Rounded(float radius) => Sliced("rounded", radius, inset: 0, "");

    public static Sprite Outline(float radius, float width = 3) =>
        Sliced(Invariant($"outline {width}"), radius - width / 2, width / 2, Stroke(width));

    /// <summary>
    /// A soft glow for a rounded shape; its box is the shape's grown by <see cref="HaloReach"/> all round.
    /// </summary>
    public static Sprite Halo(float radius) => Sliced("halo", radius, HaloReach, """filter="url(#soft)" """, Soft);

    private static Sprite Sliced(string kind, float radius, float inset, string attributes, string definitions = "")
    {
        var side = 2 * radius + Middle;
        string Body() => definitions
            + Invariant($"""<rect x="{inset}" y="{inset}" width="{side}" height="{side}" rx="{radius}" """)
            + $"{attributes}/>";
        return Drawings.Composed(
            Invariant($"{kind} {radius}"), () => Svg(side + 2 * inset, Body()), new Vector2(radius + inset));
    }

    private static string Stroke(float width) => Invariant($"""fill="none" stroke="#fff" stroke-width="{width}" """);

    private static string Svg(float size, string body) =>
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}" fill="#fff">{body}</svg>""");
}

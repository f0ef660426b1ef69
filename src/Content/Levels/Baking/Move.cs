namespace Torlinde.Content.Levels;

/// <summary>
/// A hop that might come next on a route. It is cheap to make, and worked out only if it looks promising.
/// </summary>
internal readonly record struct Move(Route From, Flight Launch, TubeShape? Tube, float Seconds, float Cost)
    : IComparable<Move>
{
    /// <summary>The cosine of the least turn that still looks like a bounce.</summary>
    private const float SlightestTurn = 0.85f;

    private const float SteepestFace = -0.3f, EasyFace = 0.65f, SteepCost = 2.5f;

    /// <summary>The share of its speed that a marble keeps. A step may give more, like a spring, at a cost.</summary>
    private const float NaturalRebound = 0.75f, OddReboundCost = 0.7f;

    /// <summary>What the bounce into it costs in looks; null if no step could make it.</summary>
    public float? BounceCost()
    {
        var (arriving, leaving) = (From.Hop.Landing.EndVelocity, Launch.Velocity);
        var facing = StepPlace.Turning(arriving, Launch).Normal.Y;
        if (!(Vector2.Dot(Vector2.Normalize(arriving), Vector2.Normalize(leaving)) <= SlightestTurn
            && facing >= SteepestFace))
            return null;

        var steepness = Math.Max(0, EasyFace - facing);
        var oddness = MathF.Log(leaving.Length() / arriving.Length() / NaturalRebound);
        return SteepCost * steepness * steepness + OddReboundCost * oddness * oddness;
    }

    public Hop ToHop() => Tube?.HopFrom(Launch, Seconds) ?? new Hop(Launch);

    public int CompareTo(Move other) => Cost.CompareTo(other.Cost);
}

namespace Torlinde.Content.Levels;

/// <summary>
/// A way through the song so far: its latest hop, the step that it left from, and all that went before.
/// </summary>
internal sealed class Route
{
    /// <summary>How many hops back anything may still be in the way.</summary>
    private const int Memory = 40;

    private const float StepGap = 0.3f, PathGap = 0.15f, LandingRoom = 0.85f;
    private const float AmpleRoom = 1.7f, CrowdingCost = 2;

    /// <summary>The ball may graze the steps at either end of a hop; this allows for rounding.</summary>
    private const float Graze = -0.005f;

    private const float StepSurround = 2.6f;

    private readonly Vector2 _low, _high;

    public Route(Route? before, StepPlace? step, Hop hop, float cost)
    {
        (Before, Step, Hop, Cost) = (before, step, hop, cost);
        Side = hop.Landing.Velocity.X < 0 ? -1 : 1;
        Run = before?.Side == Side ? before.Run + 1 : 1;
        (_low, _high) = (End, End);
        foreach (var mark in hop.Trace)
            (_low, _high) = (Vector2.Min(_low, mark.Flat), Vector2.Max(_high, mark.Flat));
    }

    public Route? Before { get; }

    /// <summary>None for the opening hop.</summary>
    public StepPlace? Step { get; }

    public Hop Hop { get; }

    public float Cost { get; set; }

    /// <summary>
    /// What it costs in looks that its next step will be hemmed in. Worked out by <see cref="IsClear"/>.
    /// </summary>
    public float Crowding { get; private set; }

    /// <summary>-1 if the ball is going left, 1 if right.</summary>
    public int Side { get; }

    /// <summary>For how many hops it has gone that way.</summary>
    public int Run { get; }

    /// <summary>How many routes in the search go on from this one.</summary>
    public int Branches { get; set; }

    public Vector2 End => Hop.Landing.End;

    /// <summary>Where the ball was so long before the end.</summary>
    public Vector2 Ago(float seconds) => seconds > Hop.Seconds && Before is not null
        ? Before.Ago(seconds - Hop.Seconds)
        : Hop.At(Math.Max(0, Hop.Seconds - seconds)).AsVector2();

    /// <summary>Whether the latest step and hop keep clear of each other and of everything earlier.</summary>
    public bool IsClear()
    {
        if (Step is not { } step || !Passes(step, Graze) || Before?.Passes(step, Graze) == false)
            return false;

        // The next step's tilt is not known yet, but it will lie about here.
        var next = StepPlace.Turning(Hop.Landing.EndVelocity, new Flight(End, Vector2.UnitY, 0)).Centre;
        var room = step.DistanceTo(next) + LandingRoom / 2;
        var earlier = Before;
        for (var i = 0; i < Memory && earlier is not null; i++, earlier = earlier.Before)
        {
            if (!IsNear(earlier))
                continue;
            if (earlier.Step is { } old
                && (old.DistanceTo(step) < StepGap || !Passes(old, PathGap) || old.DistanceTo(End) < LandingRoom))
                return false;
            if ((earlier != Before && !earlier.Passes(step, PathGap)) || MeetsInTube(earlier.Hop))
                return false;

            room = Math.Min(room, Math.Min(earlier.Step?.DistanceTo(next) ?? room, earlier.Hop.DistanceTo(next)));
        }

        var lack = Math.Max(AmpleRoom - room, 0);
        Crowding = CrowdingCost * lack * lack;
        return room >= LandingRoom && !CrossesOwnTube();
    }

    /// <summary>Whether a circle round the end is free of all steps and earlier hops.</summary>
    public bool HasRoomAtEnd(float radius)
    {
        for (var route = this; route is not null; route = route.Before)
        {
            if (route.Step?.DistanceTo(End) < radius || (route != this && route.Hop.DistanceTo(End) < radius))
                return false;
        }

        return true;
    }

    private bool IsNear(Route other) =>
        Vector2.LessThanAll(Vector2.Max(_low - other._high, other._low - _high), new Vector2(StepSurround));

    private bool Passes(StepPlace step, float gap)
    {
        foreach (var mark in Hop.Trace)
        {
            if (step.DistanceTo(mark.Flat) < mark.Radius + (mark.InTube ? PathGap : gap))
                return false;
        }

        return true;
    }

    private bool MeetsInTube(Hop other)
    {
        if (Hop.Ride is null && other.Ride is null)
            return false;

        foreach (var mine in Hop.Trace)
        {
            foreach (var theirs in other.Trace)
            {
                if ((mine.InTube || theirs.InTube)
                    && Vector2.Distance(mine.Flat, theirs.Flat) < mine.Radius + theirs.Radius)
                    return true;
            }
        }

        return false;
    }

    // In depth too, since a loop passes behind itself.
    private bool CrossesOwnTube()
    {
        const int Neighbours = 10;
        var trace = Hop.Trace;
        for (var i = 0; Hop.Ride is not null && i < trace.Length; i++)
        {
            for (var j = i + Neighbours; j < trace.Length; j++)
            {
                if (Vector3.Distance(trace[i].Place, trace[j].Place) < 2 * Sizes.TubeRadius)
                    return true;
            }
        }

        return false;
    }
}

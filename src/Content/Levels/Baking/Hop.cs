namespace Torlinde.Content.Levels;

/// <summary>
/// The ball's way from one step to the next: one flight, or two with a ride through a tube between them.
/// </summary>
public sealed class Hop(Flight launch, Ride? ride, Flight landing)
{
    private const float TraceSpacing = 0.2f;

    public Hop(Flight flight)
        : this(flight, null, flight with { Start = flight.End, Velocity = flight.EndVelocity, Seconds = 0 })
    {
    }

    public Flight Launch => launch;

    public Ride? Ride => ride;

    public Flight Landing => landing;

    public float Seconds => launch.Seconds + (ride?.Seconds ?? 0) + landing.Seconds;

    /// <summary>Places along it, close enough together to find whatever is in its way.</summary>
    public Mark[] Trace => field ??= [.. Marks()];

    public Vector3 At(float time)
    {
        if (ride is null || time < launch.Seconds)
            return new Vector3(launch.At(time), 0);

        time -= launch.Seconds;
        return time <= ride.Seconds ? ride.At(time) : new Vector3(landing.At(time - ride.Seconds), 0);
    }

    /// <summary>The gap between a point and the ball, or its tube, where that comes nearest.</summary>
    public float DistanceTo(Vector2 point)
    {
        var least = float.MaxValue;
        foreach (var mark in Trace)
            least = Math.Min(least, Vector2.Distance(mark.Flat, point) - mark.Radius);
        return least;
    }

    private IEnumerable<Mark> Marks()
    {
        var (time, place) = (0f, At(0));
        while (time < Seconds)
        {
            const float Instant = 0.01f, Slowest = 3;
            var inTube = ride is not null && time >= launch.Seconds && time <= Seconds - landing.Seconds;
            yield return new Mark(place, inTube);
            time += TraceSpacing / Math.Max(Vector3.Distance(place, At(time + Instant)) / Instant, Slowest);
            place = At(Math.Min(time, Seconds));
        }

        yield return new Mark(place, InTube: false);
    }

    /// <summary>A place on a hop.</summary>
    public readonly record struct Mark(Vector3 Place, bool InTube)
    {
        public Vector2 Flat => Place.AsVector2();

        /// <summary>How much room the ball, or the tube around it, takes there.</summary>
        public float Radius => InTube ? Sizes.TubeRadius + 0.1f : Sizes.BallRadius;
    }
}

using Torlinde.Content.Music;

namespace Torlinde.Content.Levels;

/// <summary>What the music asks of one hop, and the hops that might answer it.</summary>
/// <param name="Rise">By how many semitones the tune rises over it.</param>
/// <param name="Whim">From 0 to 1: picks among shapes of tube, so that two rides of one length differ.</param>
internal readonly record struct Stride(float Seconds, Figure Figure, int Rise, float Whim)
{
    public const float ShortestRide = 1.05f;
    public const float LongestLeap = 1.5f;
    public const float LandingSeconds = 0.3f;

    private const float LaunchSeconds = 0.3f;
    private const float Leisurely = 0.4f, HastyDrop = 0.8f, TurningDrop = 1.2f;
    private const float LiftPerSemitone = 0.05f, MostLift = 0.4f;
    private const float WrongWayCost = 0.8f, LeapCost = 1.5f, SecondRideCost = 3;

    private static readonly float[] Reaches = [0.55f, 0.75f, 0.95f, 1.15f, 1.4f];
    private static readonly float[] Drops = [-0.6f, -0.25f, 0.1f, 0.4f, 0.7f, 1, 1.3f, 1.7f];
    private static readonly Vector2[] Launches = [new(6, 2), new(5, 4.5f), new(4, 1), new(6.5f, -1)];

    /// <summary>The last hop, which leaps to the finish.</summary>
    public bool IsLast { get; init; }

    /// <summary>Adds every hop worth trying after a route, with what it costs in looks.</summary>
    public void Propose(Route route, List<Move> moves)
    {
        var onward = route.Run < Figure.Run ? route.Side : -route.Side;
        for (var side = -1; side <= 1; side += 2)
        {
            var cost = side == onward ? 0 : WrongWayCost;
            if (Seconds <= LongestLeap || IsLast)
                ProposeFlights(route, side, cost + (Seconds >= ShortestRide ? LeapCost : 0), moves);
            if (Seconds >= ShortestRide && !IsLast)
                ProposeRides(route, side, cost + (route.Hop.Ride is null ? 0 : SecondRideCost), moves);
        }
    }

    private void ProposeFlights(Route route, int side, float cost, List<Move> moves)
    {
        var usual = new Vector2(Math.Min(0.6f + 4.2f * Seconds, 3.8f), -Math.Min(0.4f + 3 * Seconds, 3.4f));
        var wanted = new Vector2(Figure.Reach, Figure.Drop - Math.Clamp(Rise * LiftPerSemitone, -MostLift, MostLift));

        // Quick notes leave no time to climb, and a turn has to get the ball below the steps that it came by.
        var haste = side == route.Side ? Math.Clamp((Leisurely - Seconds) / (Leisurely - Song.ShortestHop), 0, 1) : 1;
        wanted.Y = float.Lerp(wanted.Y, Math.Max(wanted.Y, side == route.Side ? HastyDrop : TurningDrop), haste);
        foreach (var reach in Reaches)
        {
            foreach (var drop in Drops)
            {
                var flight = Flight.Between(route.End, route.End + usual * new Vector2(side * reach, drop), Seconds);
                Add(new Move(route, flight, null, Seconds, cost + Vector2.DistanceSquared(new(reach, drop), wanted)),
                    moves);
            }
        }
    }

    private void ProposeRides(Route route, int side, float cost, List<Move> moves)
    {
        foreach (var launch in Launches)
        {
            var flight = new Flight(route.End, launch with { X = side * launch.X }, LaunchSeconds);
            foreach (var shape in TubeShape.All)
            {
                if (shape.Suits(flight.EndVelocity, Seconds - LaunchSeconds - LandingSeconds))
                    Add(new Move(route, flight, shape, Seconds, cost + Distaste(shape)), moves);
            }
        }
    }

    private float Distaste(TubeShape shape) =>
        (shape.Loops == Whim > 0.5f ? 0 : 1) + Math.Abs(shape.Swing - 1 - Whim * 7 % 1) / 2;

    private static void Add(Move move, List<Move> moves)
    {
        if (move.BounceCost() is { } bounce)
            moves.Add(move with { Cost = move.From.Cost + move.Cost + bounce });
    }
}

namespace Torlinde.Content.Levels;

/// <summary>
/// How a tube winds: in bends to alternate sides, which also weave towards and away from the eye, so that many of them
/// make a corkscrew. Headings are in radians from straight down, positive to the right.
/// </summary>
/// <param name="Swing">The heading at which each bend ends.</param>
/// <param name="Loops">The middle bend goes once right round.</param>
internal readonly record struct TubeShape(int Bends, float Swing, bool Loops)
{
    private const float CruisingSpeed = 6.5f, SecondsToCruise = 0.3f;
    private const float TightestRadius = 0.95f, WidestRadius = 2.4f;
    private const float Weave = 0.7f, WeaveLeadIn = 1.8f;

    /// <summary>A loop sinks as it turns, or it would close on itself.</summary>
    private const float LoopSink = 0.3f;

    private const int PointsASecond = 32;

    public static IReadOnlyList<TubeShape> All { get; } =
    [
        .. from bends in Enumerable.Range(1, 16)
           from swing in new[] { 0.9f, 1.3f, 1.75f }
           from loops in new[] { false, true }
           select new TubeShape(bends, swing, loops),
    ];

    /// <summary>Whether its bends are neither too tight nor too slack for a ride of that length.</summary>
    public bool Suits(Vector2 velocity, float seconds) =>
        DistanceAfter(seconds, velocity.Length()) / TotalTurn(HeadingOf(velocity))
            is >= TightestRadius and <= WidestRadius;

    /// <summary>The hop of so many seconds that enters this tube at the end of a flight.</summary>
    public Hop HopFrom(Flight launch, float seconds)
    {
        var ride = RideFrom(launch.End, launch.EndVelocity, seconds - launch.Seconds - Stride.LandingSeconds);
        return new Hop(launch, ride, new Flight(ride.End, ride.EndVelocity, Stride.LandingSeconds));
    }

    private Ride RideFrom(Vector2 start, Vector2 velocity, float seconds)
    {
        var (entry, speed) = (HeadingOf(velocity), velocity.Length());
        var length = DistanceAfter(seconds, speed);
        var radius = length / TotalTurn(entry);
        var points = new Vector3[(int)(seconds * PointsASecond) + 2];
        points[0] = new Vector3(start, 0);
        var (place, gone) = (start, 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var next = DistanceAfter(seconds * i / (points.Length - 1), speed);
            place += CourseAt((gone + next) / 2 / radius, entry).Direction * (next - gone);
            gone = next;
            var leadIn = Math.Clamp(Math.Min(gone, length - gone) / WeaveLeadIn, 0, 1);
            var weave = Bends > 1 || Loops ? Weave * leadIn * leadIn * (3 - 2 * leadIn) : 0;
            points[i] = new Vector3(place, weave * MathF.Cos(MathF.PI * CourseAt(gone / radius, entry).Progress));
        }

        var last = (points[^1] - points[^2]).AsVector2() * (points.Length - 1) / seconds;
        return new Ride(new Spline(points), seconds, last);
    }

    private static float HeadingOf(Vector2 velocity) => MathF.Atan2(velocity.X, -velocity.Y);

    private static float DistanceAfter(float seconds, float entrySpeed) =>
        CruisingSpeed * seconds
            + (entrySpeed - CruisingSpeed) * SecondsToCruise * (1 - MathF.Exp(-seconds / SecondsToCruise));

    private bool IsLoop(int bend) => Loops && bend == Bends / 2;

    private float TurnOf(int bend, float entry) =>
        (bend == 0 ? Math.Abs(entry) : Swing) + Swing + (IsLoop(bend) ? MathF.Tau : 0);

    private float TotalTurn(float entry) => Math.Abs(entry) + Swing * (2 * Bends - 1) + (Loops ? MathF.Tau : 0);

    /// <summary>Where it heads once it has turned so far, and how many bends it has behind it by then.</summary>
    private (Vector2 Direction, float Progress) CourseAt(float turned, float entry)
    {
        var (heading, side, bend) = (entry, entry > 0 ? -1 : 1, 0);
        for (; bend < Bends - 1 && turned > TurnOf(bend, entry); bend++, side = -side)
        {
            turned -= TurnOf(bend, entry);
            heading = side * Swing;
        }

        var share = turned / TurnOf(bend, entry);
        var (sin, cos) = MathF.SinCos(heading + side * turned);
        var sink = IsLoop(bend) ? LoopSink * MathF.Sin(MathF.PI * share) : 0;
        return (new Vector2(sin, -cos - sink), bend + share);
    }
}

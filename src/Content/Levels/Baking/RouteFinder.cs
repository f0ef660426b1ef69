namespace Torlinde.Content.Levels;

/// <summary>
/// Finds the ball's way through a song. It keeps the best few routes from note to note (a beam search), so a route
/// that would box the ball in gives way to one that doesn't.
/// </summary>
internal static class RouteFinder
{
    private const int Beam = 10, MostBranches = 3;
    private const float QuickHop = 0.26f, QuickStepScale = 0.8f;
    private const float FinishRoom = Sizes.FinishRadius + 0.6f;

    /// <summary>How far the ball may go in a glance, for the camera to show both it and its next ring.</summary>
    private static readonly Vector2 Sight = new(6.2f, 8);

    private static readonly float[] Glances = [0.4f, 0.6f, 0.8f];

    /// <summary>
    /// When every route is stuck, the search goes so many notes back and tries again with a wider beam.
    /// </summary>
    private static readonly (int Notes, int Beam)[] Retreats = [(0, Beam), (1, 60), (2, 120), (4, 240), (10, 800)];

    private static readonly Vector2 FirstNudge = new(0.5f, -0.2f);

    /// <param name="opening">The time until the first note.</param>
    /// <param name="side">-1 to set out to the left, 1 to the right.</param>
    public static Route Find(float opening, int side, IReadOnlyList<Stride> strides)
    {
        var beams = new List<Route>[strides.Count + 1];
        beams[0] = [new Route(null, null, Opening(opening, side), 0)];
        var moves = new List<Move>();
        for (var note = 0; note < strides.Count; note++)
        {
            foreach (var (notes, width) in Retreats)
            {
                for (var i = Math.Max(note - notes, 0); i <= note; i++)
                    beams[i + 1] = Extend(beams[i], strides[i], i == note ? Beam : width, moves);
                if (beams[note + 1].Count > 0)
                    break;
            }

            if (beams[note + 1].Count == 0)
                throw new InvalidOperationException($"The ball finds no way past note {note}: try other figures.");
        }

        return beams[^1][0];
    }

    /// <summary>The ball rolls out of a tube if there is time for one, and otherwise just drops.</summary>
    private static Hop Opening(float seconds, int side)
    {
        var start = new Flight(Vector2.Zero, FirstNudge with { X = side * FirstNudge.X }, 0);
        var riding = seconds - Stride.LandingSeconds;
        return TubeShape.All.Where(shape => !shape.Loops && riding > 0 && shape.Suits(start.Velocity, riding))
            .Select(shape => shape.HopFrom(start, seconds))
            .FirstOrDefault() ?? new Hop(start with { Seconds = seconds });
    }

    private static List<Route> Extend(List<Route> routes, Stride stride, int width, List<Move> moves)
    {
        moves.Clear();
        foreach (var route in routes)
        {
            route.Branches = 0;
            stride.Propose(route, moves);
        }

        moves.Sort();

        var extended = new List<Route>(width);
        var branches = Math.Max(MostBranches, width / Math.Max(routes.Count, 1));
        foreach (var move in moves)
        {
            if (extended.Count == width)
                break;
            if (move.From.Branches == branches)
                continue;

            var scale = Math.Min(stride.Seconds, move.From.Hop.Seconds) < QuickHop ? QuickStepScale : 1;
            var step = StepPlace.Turning(move.From.Hop.Landing.EndVelocity, move.Launch, scale);
            var route = new Route(move.From, step, move.ToHop(), move.Cost);
            if (IsInSight(route) && route.IsClear() && (!stride.IsLast || route.HasRoomAtEnd(FinishRoom)))
            {
                route.Cost += route.Crowding;
                extended.Add(route);
                move.From.Branches++;
            }
        }

        return extended;
    }

    private static bool IsInSight(Route route)
    {
        foreach (var glance in Glances)
        {
            if (!Vector2.LessThanAll(Vector2.Abs(route.End - route.Ago(glance)), Sight))
                return false;
        }

        return true;
    }
}

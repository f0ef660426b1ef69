namespace Torlinde.Content.Levels;

/// <summary>
/// Finds the ball's way through a song. It keeps the best few routes from note to note (a beam search), so a route
/// that would box the ball in gives way to one that doesn't.
/// </summary>
internal static class RouteFinder
{
    private const int NarrowestBeam = 12, WidestBeam = 768, MostBranches = 3;
    private const float QuickHop = 0.26f, QuickStepScale = 0.8f;
    private const float FinishRoom = Sizes.FinishRadius + 0.6f;

    /// <summary>How far the ball may go in a second, for the camera to show both it and the step that it is bound for.</summary>
    private static readonly Vector2 Sight = new(5.4f, 8.5f);

    private static readonly float[] Glances = [0.4f, 0.7f, 1];
    private static readonly Vector2 FirstNudge = new(0.5f, -0.2f);

    /// <param name="opening">The time until the first note.</param>
    /// <param name="side">-1 to set out to the left, 1 to the right.</param>
    public static Route Find(float opening, int side, IReadOnlyList<Stride> strides)
    {
        for (var width = NarrowestBeam; width <= WidestBeam; width *= 4)
        {
            List<Route> routes = [new Route(null, null, Opening(opening, side), 0)];
            var moves = new List<Move>();
            foreach (var stride in strides)
                routes = Extend(routes, stride, width, moves);
            if (routes.Count > 0)
                return routes[0];
        }

        throw new InvalidOperationException("The ball finds no way through this song: give it other figures.");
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
            stride.Propose(route, moves);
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

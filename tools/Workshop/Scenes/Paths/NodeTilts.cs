using Torlinde.Toolkit.PathPrototype;
using Parabola = Torlinde.Toolkit.PathPrototype.Utility;

namespace Torlinde.Workshop.Scenes;

/// <summary>
/// Does what an author would by hand: tilts each node so that the ball's bounce takes it into free space.
/// </summary>
internal static class NodeTilts
{
    private const int SteepestTilt = 80, TiltStep = 4, Neighbours = 8;

    /// <summary>Nodes are best this far apart, and the ball this fast.</summary>
    private const float Room = 2, Pace = 7.5f;

    /// <summary>
    /// For a ball that starts at the origin. Returns the velocity with which it reaches the last node.
    /// </summary>
    public static Vector2 Choose(List<Node> nodes, Vector2 velocity)
    {
        float HopTo(int index) => nodes[index].Time - (index > 0 ? nodes[index - 1].Time : 0);

        List<Vector2> landings = [Parabola.SolvePosNode(Vector2.Zero, velocity, HopTo(0))];
        for (var index = 0; index < nodes.Count - 1; index++)
        {
            var (node, hop, nextHop) = (nodes[index].Transform, HopTo(index), HopTo(index + 1));
            Vector2 Bounce(int tilt) => Parabola.SolveNextStartVelocity(node.Turned(tilt), velocity, hop);
            float Merit(int tilt)
            {
                var leaving = Bounce(tilt);
                if (Vector2.Dot(Parabola.SolveCurrentVelocity(velocity, hop), node.Up.AsVector2()) > -1)
                    return float.MinValue;

                var landing = Parabola.SolvePosNode(landings[^1], leaving, nextHop);
                var room = landings.TakeLast(Neighbours).Min(other => Vector2.Distance(other, landing));
                var speed = Parabola.SolveCurrentVelocity(leaving, nextHop).Length();
                return 3 * Math.Min(room, Room) - Math.Abs(speed - Pace) / 2 + leaving.Y / 4 - Math.Abs(landing.X) / 20;
            }

            velocity = Bounce(Enumerable.Sequence(-SteepestTilt, SteepestTilt, TiltStep).MaxBy(Merit));
            landings.Add(Parabola.SolvePosNode(landings[^1], velocity, nextHop));
        }

        return Parabola.SolveCurrentVelocity(velocity, HopTo(nodes.Count - 1));
    }
}

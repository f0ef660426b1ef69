namespace Torlinde.Content.Levels;

/// <summary>Picks the moments at which the ball meets the gates, the question and the finish.</summary>
public static class Checkpoints
{
    /// <summary>A question is put once the last ring has gone, and must be over before the next is due.</summary>
    private const float QuestionDelay = 0.36f, ShortestQuestionHop = 2.4f;

    private const float GateLeeway = 4, GateSearchStep = 1f / 32, RoomEnough = 0.7f, RoomPerSecond = 0.04f;
    private const float FinishLead = 0.01f, ArmingLead = 0.1f;

    /// <summary>About a third and two thirds of the way, wherever there is most room for the posts.</summary>
    public static float[] Gates(Layout layout) =>
        [GateNear(layout, layout.Seconds / 3), GateNear(layout, 2 * layout.Seconds / 3)];

    /// <summary>Early in the long ride that is nearest the middle of the song; null if no ride is long enough.</summary>
    public static (int Hop, float Time)? Question(Layout layout) => Enumerable.Range(1, layout.Steps.Count - 1)
        .Where(hop => layout.Hops[hop].Seconds >= ShortestQuestionHop)
        .OrderBy(hop => Math.Abs(layout.StartOf(hop) - layout.Seconds / 2))
        .Select(hop => ((int, float)?)(hop, layout.StartOf(hop) + QuestionDelay))
        .FirstOrDefault();

    public static float BeforeFinish(Layout layout) => layout.Seconds - ArmingLead;

    public static float Finish(Layout layout) => layout.Seconds - FinishLead;

    private static float GateNear(Layout layout, float ideal)
    {
        var near = Enumerable.Range(1, layout.Steps.Count - 1)
            .Where(hop => layout.StartOf(hop + 1) > ideal - 2 * GateLeeway && layout.StartOf(hop) < ideal + 2 * GateLeeway)
            .ToArray();
        var (best, bestWorth) = (ideal, float.MinValue);
        foreach (var hop in near.Where(hop => layout.Hops[hop].Ride is null))
        {
            for (var time = layout.StartOf(hop) + GateSearchStep; time < layout.StartOf(hop + 1); time += GateSearchStep)
            {
                if (Math.Abs(time - ideal) > GateLeeway)
                    continue;

                var worth = RoomAt(layout, time, hop, near) - RoomPerSecond * Math.Abs(time - ideal);
                if (worth > bestWorth)
                    (best, bestWorth) = (time, worth);
            }
        }

        return best;
    }

    /// <summary>The gap between a gate across one hop and the nearest step or other hop.</summary>
    private static float RoomAt(Layout layout, float time, int crossed, int[] near)
    {
        const float Farthest = 8;
        var (middle, ahead) = (layout.At(time).AsVector2(), layout.DirectionAt(time));
        var across = new Vector2(ahead.Y, -ahead.X);
        Vector2 NearestTo(Vector2 point) =>
            middle + across * Math.Clamp(Vector2.Dot(point - middle, across), -Sizes.GateReach, Sizes.GateReach);

        var room = RoomEnough;
        foreach (var hop in near)
        {
            var step = layout.Steps[hop];
            if (layout.Hops[hop].Ride is null && Vector2.Distance(step.Centre, middle) > Farthest)
                continue;

            room = Math.Min(room, step.DistanceTo(NearestTo(step.Centre)));
            foreach (var mark in hop == crossed ? [] : layout.Hops[hop].Trace)
                room = Math.Min(room, Vector2.Distance(mark.Flat, NearestTo(mark.Flat)) - mark.Radius);
        }

        return room;
    }
}

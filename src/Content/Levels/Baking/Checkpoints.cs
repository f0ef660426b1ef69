namespace Torlinde.Content.Levels;

/// <summary>Picks the moments at which the ball meets the gates, the question and the finish.</summary>
public static class Checkpoints
{
    /// <summary>A question is put once the last ring has gone, and must be over before the next is due.</summary>
    private const float QuestionDelay = 0.4f, ShortestQuestionHop = 2.4f;

    private const float GateLeeway = 4.5f, GateSearchStep = 1f / 24;

    /// <summary>
    /// A gate's place is judged by the room round it; being level and on time are worth some of that.
    /// </summary>
    private const float RoomEnough = 1, RoomForLevel = 0.6f, RoomPerSecond = 0.03f;

    private const float FinishLead = 0.01f, ArmingLead = 0.1f;

    /// <summary>About a third and two thirds of the way, wherever there is most room for the posts.</summary>
    public static float[] Gates(Layout layout) =>
        [GateNear(layout, layout.Seconds / 3), GateNear(layout, 2 * layout.Seconds / 3)];

    /// <summary>
    /// Early in the long ride that is nearest the middle of the song; null if no ride is long enough.
    /// </summary>
    public static (int Hop, float Time)? Question(Layout layout) => Enumerable.Range(1, layout.Steps.Count - 1)
        .Where(hop => layout.Hops[hop].Seconds >= ShortestQuestionHop)
        .OrderBy(hop => Math.Abs(layout.StartOf(hop) - layout.Seconds / 2))
        .Select(hop => ((int, float)?)(hop, layout.StartOf(hop) + QuestionDelay))
        .FirstOrDefault();

    public static float BeforeFinish(Layout layout) => layout.Seconds - ArmingLead;

    public static float Finish(Layout layout) => layout.Seconds - FinishLead;

    private static float GateNear(Layout layout, float ideal)
    {
        var questioned = Question(layout)?.Hop;
        var (best, bestWorth) = (ideal, float.MinValue);
        for (var time = ideal - GateLeeway; time < ideal + GateLeeway; time += GateSearchStep)
        {
            var hop = layout.HopAt(time);
            var worth = -RoomForLevel * layout.DirectionAt(time).Y - RoomPerSecond * Math.Abs(time - ideal);
            if (hop == questioned || worth + RoomEnough <= bestWorth)
                continue;

            worth += RoomAt(layout, time, hop);
            if (worth > bestWorth)
                (best, bestWorth) = (time, worth);
        }

        return best;
    }

    /// <summary>The gap between a gate across one hop and the nearest step, or any other stretch of the way.</summary>
    private static float RoomAt(Layout layout, float time, int crossed)
    {
        const int Neighbours = 8;
        var (middle, ahead) = (layout.At(time).AsVector2(), layout.DirectionAt(time));
        var post = new Vector2(ahead.Y, -ahead.X) * Sizes.GateReach;
        var room = RoomEnough;
        var end = Math.Min(crossed + Neighbours, layout.Steps.Count);
        for (var hop = Math.Max(crossed - Neighbours, 0); hop < end; hop++)
        {
            var step = layout.Steps[hop];
            room = Math.Min(room, Math.Min(step.DistanceTo(middle - post), step.DistanceTo(middle + post)));
            room = Math.Min(room, step.DistanceTo(middle) - Sizes.BallRadius);
            var way = layout.Hops[hop];
            room = Math.Min(room, Math.Min(way.DistanceTo(middle - post), way.DistanceTo(middle + post)));
        }

        return room;
    }
}

using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>Finds out how true the rings' windows are, by tapping close to their edges all through a song.</summary>
public static class EdgeTrial
{
    /// <summary>
    /// The taps are spread over this many seconds to either side of an edge, so no error reads as more.
    /// </summary>
    private const double Spread = 0.008;

    /// <summary>A quick one, whose rings come one at a time and which puts no question.</summary>
    private const int Song = 15;

    private const int Perfect = 40, Good = 35, Nothing = 0;

    public static IReadOnlyList<int> FrameRates { get; } = [20, 30, 60, 144];

    /// <summary>Frame lengths that stray by up to half from those of a steady rate.</summary>
    public static Func<double> Jittering(int framesPerSecond)
    {
        var chance = new Random(framesPerSecond);
        return () => (0.5 + chance.NextDouble()) / framesPerSecond;
    }

    /// <summary>
    /// Plays a song, and returns the greatest distance from an edge, in milliseconds, at which a tap did not score what
    /// its side of the edge is worth.
    /// </summary>
    public static double WorstErrorOf(Player player, bool hard)
    {
        player.JumpToSong(Song, hard);
        var (level, chance, worst) = (player.Level, new Random(1), 0.0);
        // The clock stops on the last beat, so the last ring's window may never close.
        for (var ring = 0; ring < level.listNode.Count - 1; ring++)
        {
            // After the last edge one ring is left out, since a tap too late for one may have taken the next.
            var edges = EdgesOf(level.LeadTimeOf(ring), hard);
            var turn = ring % (edges.Length + 1);
            if (turn == edges.Length)
                continue;

            var (edge, before, after) = edges[turn];
            var (aside, score) = (Spread * (2 * chance.NextDouble() - 1), player.Hud.score);
            player.TapAt(level.BeatOf(ring) + edge + aside);
            if (player.Hud.score - score != (aside < 0 ? before : after))
                worst = Math.Max(worst, Math.Abs(aside));
        }

        return 1000 * worst;
    }

    /// <summary>The rules, stated afresh: each edge's time from the beat, and the points before and after it.</summary>
    private static (double Time, int Before, int After)[] EdgesOf(double lead, bool hard) =>
    [
        (hard ? 0.05 : 0.25 / 3, Perfect, Good),
        (hard ? -lead / 5 : -0.2, Good, Perfect),
        (-4 * lead / 5, Nothing, Good),
        (hard ? 0.15 : 0.2, Good, Nothing),
    ];
}

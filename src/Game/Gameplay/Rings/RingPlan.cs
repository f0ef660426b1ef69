namespace Torlinde.Gameplay;

/// <summary>Chooses the steps that carry rings. Each search starts at the step after the last ring's.</summary>
public static class RingPlan
{
    /// <summary>
    /// A ring on each first step that lies more than <paramref name="leastLead"/> after the search began.
    /// </summary>
    public static IEnumerable<NodeInfo> Spaced(IReadOnlyList<float> beats, float leastLead) =>
        Walk(beats, (_, lead) => lead > leastLead);

    public static IEnumerable<NodeInfo> HandPicked(IReadOnlyList<float> beats, Func<int, bool> isPicked) =>
        Walk(beats, (step, _) => isPicked(step));

    private static IEnumerable<NodeInfo> Walk(IReadOnlyList<float> beats, Func<int, float, bool> takesRing)
    {
        var start = 0;
        for (var step = 0; step < beats.Count; step++)
        {
            var lead = beats[step] - beats[start];
            if (!takesRing(step, lead))
                continue;

            yield return new NodeInfo(step, lead);
            start = step + 1;
        }
    }
}

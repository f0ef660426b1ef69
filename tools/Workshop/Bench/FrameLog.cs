/*
 * Records the cost of each frame that a window host runs during an activity, and sums the frames
 * up as a mean or percentiles.
 */
using Torlinde.Desktop.Windowing;

namespace Torlinde.Workshop.Bench;

/// <summary>What each frame cost while something was done in a window.</summary>
public sealed class FrameLog
{
    /// <summary>
    /// At least one frame must have run before a figure is asked for, as neither the mean nor a
    /// percentile exists for an empty list.
    /// </summary>
    private readonly List<FrameCost> _frames = [];

    public double MeanAllocatedBytes => _frames.Average(frame => frame.AllocatedBytes);

    public static FrameLog Of(WindowHost host, Action activity)
    {
        var log = new FrameLog();
        void Note() => log._frames.Add(host.LastFrame);
        // Listens only during the activity, so frames run earlier to settle are left out.
        host.FrameRan += Note;
        activity();
        host.FrameRan -= Note;
        return log;
    }

    public double FrameMilliseconds(double percent) =>
        _frames.Select(f => f.Whole.TotalMilliseconds).Percentile(percent);

    public double LogicMilliseconds(double percent) =>
        _frames.Select(f => f.Logic.TotalMilliseconds).Percentile(percent);
}

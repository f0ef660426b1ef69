namespace Torlinde.Engine.Timing;

/// <summary>
/// The game's time, in seconds. A fixed step, or a callback that fell due in the middle of a frame, reads the moment it
/// was due and not the frame's end: whatever it starts counts from there, so chained waits gather no lateness.
/// </summary>
public static class Clock
{
    /// <summary>A power of two, so that a float that adds up steps stays exact through a whole song.</summary>
    public const float DefaultFixedStep = 1f / 256;

    private const float ShortestFixedStep = 0.0001f;

    private static readonly double[] FrameEnd = new double[3];
    private static readonly double[] FrameLength = new double[3];
    private static double _lastFixedStep;

    public static double Time => Now(TimeBase.Scaled);

    public static double RealTime => Now(TimeBase.Real);

    public static double HostTime => Now(TimeBase.Host);

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => DeltaOf(TimeBase.Scaled);

    public static float RealDelta => DeltaOf(TimeBase.Real);

    /// <summary>0 is paused, 1 is normal speed. A change holds from the next frame on.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public static float FixedStep
    {
        get;
        set => field = Math.Max(ShortestFixedStep, value);
    } = DefaultFixedStep;

    public static long Frame { get; private set; }

    /// <summary>How far before the frame's end the present moment lies, as a fraction of the frame.</summary>
    internal static double Earliness { get; set; }

    public static double Now(TimeBase time) => FrameEnd[(int)time] - Earliness * FrameLength[(int)time];

    public static float DeltaOf(TimeBase time) => (float)FrameLength[(int)time];

    /// <summary>What stands above the game knows no other time than the host's.</summary>
    public static TimeBase BaseFor(SceneObject? owner, TimeBase wanted) =>
        owner?.IsAboveGame == true ? TimeBase.Host : wanted;

    internal static void Reset(double hostTime)
    {
        Array.Clear(FrameEnd);
        Array.Clear(FrameLength);
        FrameEnd[(int)TimeBase.Host] = hostTime;
        (Scale, FixedStep, Frame, Earliness, _lastFixedStep) = (1, DefaultFixedStep, 0, 0, 0);
    }

    internal static void BeginFrame(double hostTime, bool gameRuns)
    {
        var host = hostTime - FrameEnd[(int)TimeBase.Host];
        var real = gameRuns ? host : 0;
        Pass(TimeBase.Scaled, real * Scale);
        Pass(TimeBase.Real, real);
        (FrameLength[(int)TimeBase.Host], FrameEnd[(int)TimeBase.Host]) = (host, hostTime);
        Earliness = 0;
        Frame++;
    }

    /// <summary>
    /// Moves to the moment of this frame's next fixed step or, when none is left, to the frame's end.
    /// </summary>
    internal static bool MoveToNextFixedStep()
    {
        Earliness = 0;
        if (_lastFixedStep + FixedStep > Time)
            return false;

        _lastFixedStep += FixedStep;
        MoveTo(TimeBase.Scaled, _lastFixedStep);
        return true;
    }

    internal static void MoveTo(TimeBase time, double moment)
    {
        // Something started late in the last frame may have fallen due in it, hence up to two frames back.
        var length = FrameLength[(int)time];
        Earliness = length > 0 ? Math.Clamp((FrameEnd[(int)time] - moment) / length, 0, 2) : 0;
    }

    private static void Pass(TimeBase time, double seconds)
    {
        FrameLength[(int)time] = seconds;
        FrameEnd[(int)time] += seconds;
    }
}

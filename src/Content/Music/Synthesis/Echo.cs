using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>Repeats of the tune that bounce from side to side, softer and darker each time.</summary>
internal sealed class Echo(double seconds, float level)
{
    private const float Feedback = 0.55f;
    private const double DampingHertz = 2200;

    /// <summary>A longer line would be put on the large-object heap.</summary>
    private const int MostFrames = 21_000;

    private DelayLine _left = new(Frames(seconds)), _right = new(Frames(seconds));
    private Filter _damping = new(DampingHertz);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Stereo mix, Stereo input)
    {
        for (var i = 0; i < Signal.Block; i++)
        {
            float left = _left.Oldest, right = _right.Oldest;
            _left.Push(_damping.Low((input.Left[i] + input.Right[i]) / 2 + right * Feedback));
            _right.Push(left * Feedback);
            mix.Left[i] += left * level;
            mix.Right[i] += right * level;
        }
    }

    /// <summary>A delay that is too long is cut by thirds, which turns a dotted quaver into a plain one.</summary>
    private static int Frames(double seconds) =>
        seconds * Signal.Rate > MostFrames ? Frames(seconds * 2 / 3) : (int)(seconds * Signal.Rate);
}

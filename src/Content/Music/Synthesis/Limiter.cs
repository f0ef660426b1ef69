using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>
/// Keeps peaks under a ceiling. It holds each block back until it has seen the next, so it turns down in time.
/// </summary>
internal sealed class Limiter
{
    /// <summary>About -2 dB, which leaves room for the peaks between samples.</summary>
    private const float Ceiling = 0.78f;

    private const float RecoveryPerBlock = 0.012f;
    private const double RumbleHertz = 28;

    private readonly Stereo _held = new();
    private Filter _leftRumble = new(RumbleHertz), _rightRumble = new(RumbleHertz);
    private float _gain = 1, _heldLimit = 1;

    /// <summary>Takes a block in, at a level, and writes the one before it as interleaved samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pass(Stereo block, float level, Span<short> samples)
    {
        var peak = Ceiling;
        for (var i = 0; i < Signal.Block; i++)
        {
            block.Left[i] = _leftRumble.High(block.Left[i]) * level;
            block.Right[i] = _rightRumble.High(block.Right[i]) * level;
            peak = Math.Max(peak, Math.Max(Math.Abs(block.Left[i]), Math.Abs(block.Right[i])));
        }

        var limit = Ceiling / peak;
        var target = Math.Min(Math.Min(limit, _heldLimit), float.Lerp(_gain, 1, RecoveryPerBlock));
        for (var i = 0; i < samples.Length / AudioClip.Channels; i++)
        {
            var gain = float.Lerp(_gain, target, (float)i / Signal.Block) * short.MaxValue;
            samples[2 * i] = (short)MathF.Round(_held.Left[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(_held.Right[i] * gain);
        }

        (_gain, _heldLimit) = (target, limit);
        block.Left.CopyTo(_held.Left, 0);
        block.Right.CopyTo(_held.Right, 0);
    }
}

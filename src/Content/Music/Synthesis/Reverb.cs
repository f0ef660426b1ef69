using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>A hall: eight delay lines of unrelated lengths that feed one another and darken as they go.</summary>
internal sealed class Reverb
{
    private const float Wet = 0.42f;
    private const double LowestHertz = 220;
    private const double DampingHertz = 5200;

    private static readonly int[] _lengths = [1699, 2053, 2423, 2797, 3301, 3833, 4409, 5087];

    private readonly DelayLine[] _lines = new DelayLine[_lengths.Length];
    private readonly DelayLine[] _leftDiffusers = [new(229), new(173), new(613), new(443)];
    private readonly DelayLine[] _rightDiffusers = [new(251), new(157), new(571), new(479)];
    private readonly float[] _gains = new float[_lengths.Length];
    private readonly float[] _damped = new float[_lengths.Length];
    private readonly float _damping = Signal.Smoothing(DampingHertz);
    private Filter _leftInput = new(LowestHertz), _rightInput = new(LowestHertz);

    public Reverb(double seconds)
    {
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i] = new DelayLine(_lengths[i]);

            // Mixing each line into all the others multiplies their power by their number.
            _gains[i] = Signal.Fade((double)_lengths[i] / Signal.Rate, seconds) / MathF.Sqrt(_lines.Length);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Stereo mix, Stereo input)
    {
        var taps = _damped;
        for (var frame = 0; frame < Signal.Block; frame++)
        {
            var left = _leftInput.High(input.Left[frame]) + Signal.Floor;
            var right = _rightInput.High(input.Right[frame]) + Signal.Floor;
            for (var i = 0; i < _leftDiffusers.Length; i++)
            {
                left = _leftDiffusers[i].Diffuse(left);
                right = _rightDiffusers[i].Diffuse(right);
            }

            for (var i = 0; i < taps.Length; i++)
                taps[i] += (_lines[i].Oldest - taps[i]) * _damping;

            mix.Left[frame] += (taps[0] - taps[3] + taps[4] - taps[7]) * Wet;
            mix.Right[frame] += (taps[1] - taps[2] + taps[5] - taps[6]) * Wet;

            var (a, b, c, d) = Scatter(taps[0], taps[1], taps[2], taps[3]);
            var (e, f, g, h) = Scatter(taps[4], taps[5], taps[6], taps[7]);
            ReadOnlySpan<float> scattered = [a + e, b + f, c + g, d + h, a - e, b - f, c - g, d - h];
            for (var i = 0; i < scattered.Length; i++)
                _lines[i].Push(scattered[i] * _gains[i] + (i % 2 == 0 ? left : right));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float, float, float, float) Scatter(float a, float b, float c, float d) =>
        (a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d);
}

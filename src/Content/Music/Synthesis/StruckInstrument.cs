using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torlinde.Content.Music;

/// <summary>
/// Strings, bars and bells that are struck and left to ring: a sum of partials, each dying in its own time.
/// </summary>
/// <param name="Partials">Gives the partials of a note from its frequency and velocity.</param>
internal sealed record StruckInstrument(Func<double, double, StruckInstrument.Partial[]> Partials) : Instrument
{
    public override ITone Sound(Note note) => new Tone(Partials(Pitch.Hertz(note.Pitch), note.Velocity));

    /// <summary>One way in which the body vibrates. It loses 60 dB in <paramref name="Ring"/> seconds.</summary>
    public readonly record struct Partial(double Hertz, double Level, double Ring, double Pan = 0);

    private sealed class Tone : ITone
    {
        private const int Lanes = 8;
        private const double Inaudible = 1e-4;

        private readonly Spiral[] _spirals;
        private int _count;

        public Tone(Partial[] partials)
        {
            _spirals = new Spiral[partials.Length];
            foreach (var partial in partials)
            {
                if (partial.Hertz < Signal.Highest && partial.Level > Inaudible)
                    _spirals[_count++] = new Spiral(partial);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Fill(Stereo block, double age)
        {
            for (var i = _count - 1; i >= 0; i--)
            {
                if (age > _spirals[i].Life)
                    _spirals[i] = _spirals[--_count];
            }

            for (var frame = 0; frame < Signal.Block; frame += Lanes)
            {
                Vector256<float> middle = default, side = default;
                foreach (ref var spiral in _spirals.AsSpan(0, _count))
                {
                    var (x, y) = (spiral.X, spiral.Y);
                    middle += y;
                    side += y * spiral.Pan;
                    spiral.X = x * spiral.Cos - y * spiral.Sin;
                    spiral.Y = x * spiral.Sin + y * spiral.Cos;
                }

                (middle - side).CopyTo(block.Left, frame);
                (middle + side).CopyTo(block.Right, frame);
            }

            return _count > 0;
        }

        /// <summary>A dying sine wave as a point that spirals inwards, followed for eight frames at once.</summary>
        private struct Spiral
        {
            public readonly float Cos, Sin, Pan, Life;
            public Vector256<float> X, Y;

            public Spiral(Partial partial)
            {
                var turn = Math.Tau * partial.Hertz / Signal.Rate;
                for (var lane = 0; lane < Lanes; lane++)
                {
                    X = X.WithElement(lane, (float)(partial.Level * Math.Cos(turn * lane)));
                    Y = Y.WithElement(lane, (float)(partial.Level * Math.Sin(turn * lane)));
                }

                var fade = Signal.Fade((double)Lanes / Signal.Rate, partial.Ring);
                Cos = (float)(fade * Math.Cos(turn * Lanes));
                Sin = (float)(fade * Math.Sin(turn * Lanes));
                Pan = (float)partial.Pan;
                Life = (float)(partial.Ring * Math.Log10(partial.Level / Inaudible) / 3);
            }
        }
    }
}

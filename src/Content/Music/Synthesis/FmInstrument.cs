using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>
/// Tines and bells: a sine wave bent by another, less and less as the note dies (frequency modulation).
/// </summary>
/// <param name="Ratio">The bending wave's frequency against the note's.</param>
/// <param name="Depth">How far it bends at first, in radians.</param>
/// <param name="Mellowing">Seconds in which the bending dies away.</param>
internal sealed record FmInstrument(double Ratio, double Depth, double Mellowing) : Instrument
{
    private const int TableSize = 4096;
    private const int IndexShift = 20;
    private const double Turn = 1L << 32;

    private static readonly float[] _sine = Sine();

    /// <summary>Cents between the left and the right, which makes the sound sway.</summary>
    public double Detune { get; init; } = 5;

    public override ITone Sound(Note note) => new Tone(this, note);

    private static float[] Sine()
    {
        var table = new float[TableSize];
        Harmonics.Draw(table, [1]);
        return table;
    }

    private sealed class Tone(FmInstrument kind, Note note) : ITone
    {
        private const float Bleed = 0.2f;

        private readonly uint _leftStep = Step(note.Pitch - kind.Detune / 200, 1);
        private readonly uint _rightStep = Step(note.Pitch + kind.Detune / 200, 1);
        private readonly uint _benderStep = Step(note.Pitch, kind.Ratio);

        // High notes are bent less, which keeps their sidebands within hearing.
        private readonly double _depth =
            kind.Depth * note.Velocity * Math.Min(1.2, Math.Sqrt(500 / Pitch.Hertz(note.Pitch)));
        private uint _left, _right, _bender;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Fill(Stereo block, double age)
        {
            var sine = _sine;
            var depth = (float)(_depth * (0.2 + 0.8 * Signal.Fade(age, kind.Mellowing)) * Turn / Math.Tau);
            for (var i = 0; i < Signal.Block; i++)
            {
                var bend = (uint)(long)(sine[(_bender += _benderStep) >> IndexShift] * depth);
                var a = sine[((_left += _leftStep) + bend) >> IndexShift];
                var b = sine[((_right += _rightStep) + bend) >> IndexShift];
                block.Left[i] = a + (b - a) * Bleed;
                block.Right[i] = b + (a - b) * Bleed;
            }

            return true;
        }

        private static uint Step(double pitch, double ratio) => (uint)(Pitch.Hertz(pitch) * ratio / Signal.Rate * Turn);
    }
}

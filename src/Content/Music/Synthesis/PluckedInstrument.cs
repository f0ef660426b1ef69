using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>
/// A pair of plucked strings, one to each side. Each is a wave that runs round a loop one period long and loses some
/// of its brightness every time (the Karplus-Strong model).
/// </summary>
internal sealed record PluckedInstrument : Instrument
{
    /// <summary>Seconds in which middle C loses 60 dB. Higher notes are shorter.</summary>
    public double Ring { get; init; } = 4;

    /// <summary>The hertz above which the pluck itself is dull: low for a thumb, high for a plectrum.</summary>
    public double Hardness { get; init; } = 2500;

    /// <summary>How fast the overtones die, from 0 to 0.25.</summary>
    public double Dulling { get; init; } = 0.2;

    /// <summary>Where the string is plucked, as a share of its length.</summary>
    public double Position { get; init; } = 0.2;

    /// <summary>Cents between the two strings.</summary>
    public double Detune { get; init; } = 3;

    public float Width { get; init; } = 0.4f;

    /// <summary>Gain into an overdriven amplifier; 0 for none.</summary>
    public float Drive { get; init; }

    /// <summary>The hertz above which the body or the loudspeaker is dull.</summary>
    public double Body { get; init; } = 7000;

    public override ITone Sound(Note note) =>
        new Tone(new Wire(this, note, -Detune / 2, note.Seed), new Wire(this, note, Detune / 2, ~note.Seed), Width);

    private sealed class Tone(Wire left, Wire right, float width) : ITone
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Fill(Stereo block, double age)
        {
            var bleed = (1 - width) / 2;
            for (var i = 0; i < Signal.Block; i++)
            {
                float a = left.Next(), b = right.Next();
                block.Left[i] = a + (b - a) * bleed;
                block.Right[i] = b + (a - b) * bleed;
            }

            return true;
        }
    }

    private sealed class Wire
    {
        private const int MostHarmonics = 48;

        private readonly float[] _loop;
        private readonly float _edge, _centre, _allPass, _drive;
        private Filter _body;
        private float _last, _beforeLast, _allPassState;
        private int _position;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Wire(PluckedInstrument kind, Note note, double cents, int seed)
        {
            var hertz = Pitch.Hertz(note.Pitch + cents / 100);

            // The damping filter delays by one frame, and an all-pass filter makes up the fraction that is left.
            var period = Signal.Rate / hertz;
            _loop = new float[(int)(period - 1.5)];
            var fraction = period - 1 - _loop.Length;
            _allPass = (float)((1 - fraction) / (1 + fraction));

            // High strings go round more often, so they must lose less each time.
            var fade = Signal.Fade(1 / hertz, kind.Ring * Math.Sqrt(262 / hertz));
            _edge = (float)(fade * kind.Dulling * Math.Min(1, Math.Pow(440 / hertz, 1.5)));
            _centre = fade - 2 * _edge;
            _drive = kind.Drive;
            _body = new Filter(kind.Body, _drive > 0 ? 1.1 : 0.7);

            var noise = new Noise(seed);
            var hardness = hertz + kind.Hardness * note.Velocity;
            var levels = new double[Math.Min(MostHarmonics, (int)(Signal.Highest / hertz))];
            for (var n = 1; n <= levels.Length; n++)
            {
                var shape = Math.Sin(Math.PI * n * kind.Position) / Math.Pow(n, 1.25);
                levels[n - 1] = shape * (1 + 0.25 * noise.Next()) / (1 + Math.Pow(n * hertz / hardness, 2));
            }

            Harmonics.Draw(_loop, levels);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Next()
        {
            var sample = _loop[_position];
            var damped = _edge * (sample + _beforeLast) + _centre * _last;
            (_beforeLast, _last) = (_last, sample);
            var tuned = _allPass * damped + _allPassState;
            _allPassState = damped - _allPass * tuned;
            _loop[_position] = tuned;
            if (++_position == _loop.Length)
                _position = 0;
            return _body.Low(_drive > 0 ? Signal.Saturate(sample * _drive) : sample);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>
/// Bowed, blown and electronic sounds: detuned copies of one wave, with vibrato, through a moving filter.
/// </summary>
/// <param name="Spectrum">Gives a harmonic's level from its number and its frequency.</param>
internal sealed record SustainedInstrument(Func<int, double, double> Spectrum) : Instrument
{
    private const int TableBits = 10;
    private const int TableSize = 1 << TableBits;
    private const int MostHarmonics = 96;

    private readonly float[]?[] _waves = new float[]?[160];

    public int Copies { get; init; } = 1;

    /// <summary>Cents from the middle copy to the outermost.</summary>
    public double Detune { get; init; }

    /// <summary>Cents of vibrato, which a long note grows into.</summary>
    public double Vibrato { get; init; }

    /// <summary>Cents from which the note slides up to its pitch.</summary>
    public double Scoop { get; init; }

    /// <summary>Hertz above the note at which the filter comes to rest.</summary>
    public double Cutoff { get; init; } = 5000;

    /// <summary>Further hertz that the filter is open by at first.</summary>
    public double Sweep { get; init; }

    public double SweepSeconds { get; init; } = 0.6;

    public double Resonance { get; init; } = 0.7;

    /// <summary>The loudness of the breath or bow noise that lasts through the note.</summary>
    public float Breath { get; init; }

    /// <summary>Gain into an overdriven amplifier; 0 for none.</summary>
    public float Drive { get; init; }

    public override ITone Sound(Note note) =>
        new Tone(this, note, _waves[note.Pitch] ??= Wave(Pitch.Hertz(note.Pitch)));

    private float[] Wave(double hertz)
    {
        var levels = new double[Math.Min(MostHarmonics, (int)(Signal.Highest / hertz))];
        for (var n = 1; n <= levels.Length; n++)
            levels[n - 1] = Spectrum(n, n * hertz);

        // The value after the last is the first again, which is zero.
        var wave = new float[TableSize + 1];
        Harmonics.Draw(wave.AsSpan(0, TableSize), levels);
        return wave;
    }

    private sealed class Tone : ITone
    {
        private const int FractionBits = 32 - TableBits;
        private const double VibratoHertz = 5.4;
        private const double VibratoDelay = 0.14;
        private const double VibratoGrowth = 0.35;
        private const double ScoopSeconds = 0.15;
        private const double RatioPerCent = 0.000578;
        private const double Spread = 0.8;

        private readonly SustainedInstrument _kind;
        private readonly float[] _wave;
        private readonly uint[] _phases;
        private readonly double _hertz, _velocity;
        private Filter _left, _right;
        private Noise _noise;

        public Tone(SustainedInstrument kind, Note note, float[] wave)
        {
            (_kind, _wave, _hertz, _velocity) = (kind, wave, Pitch.Hertz(note.Pitch), note.Velocity);
            _noise = new Noise(note.Seed);
            _phases = new uint[kind.Copies];

            // Copies start nearly in step: far enough apart not to whoosh, close enough never to cancel the attack.
            for (var i = 1; i < _phases.Length; i++)
                _phases[i] = (uint)(int)(_noise.Next() * 0.5f * int.MaxValue);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Fill(Stereo block, double age)
        {
            block.Clear();
            for (var copy = 0; copy < _phases.Length; copy++)
                AddCopy(block, copy, age);

            var cutoff =
                _hertz + (_kind.Cutoff + _kind.Sweep * Signal.Fade(age, _kind.SweepSeconds)) * (0.3 + _velocity);
            _left.Tune(cutoff, _kind.Resonance);
            _right.Tune(cutoff, _kind.Resonance);
            var (drive, breath) = (_kind.Drive, _kind.Breath);
            for (var i = 0; i < Signal.Block; i++)
            {
                var air = _noise.Next() * breath;
                float left = block.Left[i] + air, right = block.Right[i] + air;
                block.Left[i] = _left.Low(drive > 0 ? Signal.Saturate(left * drive) : left);
                block.Right[i] = _right.Low(drive > 0 ? Signal.Saturate(right * drive) : right);
            }

            return true;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void AddCopy(Stereo block, int copy, double age)
        {
            // The first copy is in tune and in the middle; the others go in pairs, further and further out.
            var place = copy == 0 ? 0 : (copy % 2 * 2 - 1) * ((copy + 1) / 2) / (double)(_phases.Length / 2);
            var vibrato = Math.Clamp((age - VibratoDelay) / VibratoGrowth, 0, 1)
                * Math.Sin(Math.Tau * VibratoHertz * (1 + 0.13 * place) * age + copy);
            var cents = _kind.Detune * place * (1 - 0.11 * copy) + _kind.Vibrato * vibrato
                - (age < ScoopSeconds ? _kind.Scoop * Signal.Fade(age, ScoopSeconds) : 0);
            var step = (uint)(_hertz * (1 + cents * RatioPerCent) / Signal.Rate * uint.MaxValue);

            var level = (copy == 0 ? 1 : 0.6) / Math.Sqrt(1 + 0.36 * (_phases.Length - 1));
            var (toLeft, toRight) = ((float)(level * (1 - Spread * place)), (float)(level * (1 + Spread * place)));
            var (wave, left, right, phase) = (_wave, block.Left, block.Right, _phases[copy]);
            for (var i = 0; i < Signal.Block; i++, phase += step)
            {
                var index = phase >> FractionBits;
                var fraction = (int)(phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits));
                var sample = wave[index] + (wave[index + 1] - wave[index]) * fraction;
                left[i] += sample * toLeft;
                right[i] += sample * toRight;
            }

            _phases[copy] = phase;
        }
    }
}

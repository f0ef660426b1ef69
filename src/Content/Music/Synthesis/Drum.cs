using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>
/// A drum or cymbal, in layers: a skin whose pitch drops as it is struck, a rattle, and the stick's bite.
/// </summary>
internal sealed record Drum : Instrument
{
    public Membrane Skin { get; init; } = new(100, 100, 0, 0.01);

    public Hiss Rattle { get; init; } = new(1000, 1, 0, 0.01);

    /// <summary>Whether the accompaniment gives way to it, and it plays on through fills.</summary>
    public bool IsKick { get; init; }

    /// <summary>Whether it grows until the end of its passage instead of dying away.</summary>
    public bool Swells { get; init; }

    /// <summary>How many times it is struck in quick succession, as by several hands.</summary>
    public int Flams { get; init; } = 1;

    public override ITone Sound(Note note) => new Tone(this, note);

    /// <summary>
    /// A tone that drops from one frequency to another and loses 60 dB in <paramref name="Ring"/> seconds.
    /// </summary>
    public sealed record Membrane(double From, double To, float Level, double Ring);

    /// <summary>A band of noise that loses 60 dB in <paramref name="Ring"/> seconds.</summary>
    public sealed record Hiss(double Hertz, double Sharpness, float Level, double Ring);

    private sealed class Tone(Drum drum, Note note) : ITone
    {
        private const double DropSeconds = 0.11;
        private const double FlamSeconds = 0.009;
        private const float Warmth = 1.6f;
        private const float Width = 0.6f;

        private Noise _noise = new(~note.Seed);
        private Filter _middle = new(drum.Rattle.Hertz, drum.Rattle.Sharpness);
        private Filter _side = new(drum.Rattle.Hertz, drum.Rattle.Sharpness);
        private float _phase;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Fill(Stereo block, double age)
        {
            var (skin, next) = (drum.Skin, age + Signal.BlockSeconds);
            var turn = (float)(Math.Tau * double.Lerp(skin.To, skin.From, Signal.Fade(age, DropSeconds)) / Signal.Rate);
            var (skinFrom, skinTo) = (Signal.Fade(age, skin.Ring), Signal.Fade(next, skin.Ring));
            var (rattleFrom, rattleTo) = (RattleAt(age), RattleAt(next));
            for (var i = 0; i < Signal.Block; i++)
            {
                var share = (float)i / Signal.Block;
                var rattle = float.Lerp(rattleFrom, rattleTo, share);
                var middle = _middle.Band(_noise.Next()) * rattle;
                var side = _side.Band(_noise.Next()) * rattle * Width;
                if (age < skin.Ring)
                {
                    var swing = MathF.Sin(_phase += turn) * float.Lerp(skinFrom, skinTo, share);
                    middle += Signal.Saturate(swing * Warmth) * skin.Level;
                }

                block.Left[i] = middle - side;
                block.Right[i] = middle + side;
            }

            return age < (drum.Swells ? note.Seconds : Math.Max(skin.Ring, drum.Rattle.Ring));
        }

        private float RattleAt(double age)
        {
            var lastFlam = (drum.Flams - 1) * FlamSeconds;
            return drum.Rattle.Level * (drum.Swells ? Swell(age / note.Seconds)
                : age < lastFlam ? Signal.Fade(age % FlamSeconds, 4 * FlamSeconds)
                : Signal.Fade(age - lastFlam, drum.Rattle.Ring));
        }

        /// <summary>Stops just short of the downbeat, to leave room for it.</summary>
        private static float Swell(double progress) =>
            (float)(Math.Pow(progress, 3) * Math.Clamp((1 - progress) * 12, 0, 1));
    }
}

namespace Torlinde.Content.Music;

/// <summary>How a note's loudness moves. Times are in seconds; decay and release are times to lose 60 dB.</summary>
internal sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>For a sound that dies away by itself and is only damped at the note's end.</summary>
    public static Envelope Damped(double release) => new(0, 1, 1, release);

    public float At(double age, double held)
    {
        var down = Math.Min(age, held);
        var level = down < Attack ? down / Attack : Sustain + (1 - Sustain) * Signal.Fade(down - Attack, Decay);
        return (float)(age > held ? level * Signal.Fade(age - held, Release) : level);
    }
}

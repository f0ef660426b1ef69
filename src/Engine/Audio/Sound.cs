namespace Torlinde.Engine.Audio;

/// <summary>The running game's sound as a whole.</summary>
public static class Sound
{
    public static Mixer Mixer { get; internal set; } = new();

    /// <summary>The listener's volume, from 0 to 1, over everything that plays.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = value;
    }
}

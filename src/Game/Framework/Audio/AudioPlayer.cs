namespace Varnex.Audio;

/// <summary>Holds the two speakers and their mixer.</summary>
public sealed class AudioPlayer : SingletonComponent<AudioPlayer>
{
    public required MixerAudioManager mixerAudioManager;
    public required AudioSource musicSpeaker;
    public required AudioSource soundSpeaker;
}

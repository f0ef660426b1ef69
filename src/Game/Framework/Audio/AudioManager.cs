/*
 * Turns a music or sound key into a clip for one of AudioPlayer's two speakers, and passes volumes
 * to its mixer. Clips come first from the lists in Serializers, which are entered in the
 * dictionaries when the singleton is set up, and otherwise from the AudioTable resource, whose
 * results join the same dictionaries. The Set operations write to GameData as well, and the first
 * frame applies the volumes found there.
 */
namespace Varnex.Audio;

/// <summary>Plays one music track at a time and any number of sound effects, by key, and keeps the volumes.</summary>
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    /// <summary>As the position of a clip among its key's: one at random.</summary>
    public const int AnyClip = -1;

    /// <summary>
    /// Read only while the singleton is set up, so assigning it later has no effect.
    /// </summary>
    public AudioAsset? Serializers;

    private readonly Dictionary<eMusicName, List<AudioClip>> MusicTracks = [];
    private readonly Dictionary<eSoundName, List<AudioClip>> SoundTracks = [];

    public MixerAudioManager mixerAudioManager => AudioPlayer.Instance.mixerAudioManager;

    public AudioSource musicSpeaker => AudioPlayer.Instance.musicSpeaker;

    public AudioSource soundSpeaker => AudioPlayer.Instance.soundSpeaker;

    private static AudioTable? Table => Resources.Load<AudioTable>(AudioTable.Path);

    /// <summary>
    /// The table is searched by the enum member's name, so renaming a member cuts it off from its
    /// row.
    /// </summary>
    public AudioClip? GetAudioClip(eMusicName s, int index = AnyClip) => Pick(
        MusicTracks, s, index, static name => Table?.musicTracksSerializers.Find(row => row.key == name)?.track);

    public AudioClip? GetAudioClip(eSoundName s, int index = AnyClip) => Pick(
        SoundTracks, s, index, static name => Table?.soundTracksSerializers.Find(row => row.key == name)?.track);

    /// <summary>
    /// The index defaults to the first clip and not to a random one, so that repeated calls measure
    /// the same clip. A clip that isn't found counts as 0 seconds.
    /// </summary>
    public float LengthOfAudioClip(eMusicName s, int index = 0) => GetAudioClip(s, index)?.Seconds ?? 0;

    public float LengthOfAudioClip(eSoundName s, int index = 0) => GetAudioClip(s, index)?.Seconds ?? 0;

    /// <summary>
    /// Starts from the beginning even if the same clip is playing; IsSameMusicClip lets a caller
    /// check first.
    /// </summary>
    public void PlayMusic(eMusicName filename, bool loop = true, int id = AnyClip)
    {
        musicSpeaker.Clip = GetAudioClip(filename, id);
        musicSpeaker.Loop = loop;
        musicSpeaker.PlayFromStart();
    }

    public bool IsSameMusicClip(AudioClip? clip) => clip is not null && musicSpeaker.Clip == clip;

    public void PauseMusic() => musicSpeaker.Pause();

    public void ResumeMusic() => musicSpeaker.Resume();

    public void StopMusic() => musicSpeaker.Stop();

    public void ChangePitch(float pitch) => musicSpeaker.Pitch = pitch;

    public void Shot(eSoundName filename, float volume = 1) => Shot(GetAudioClip(filename), volume);

    public void ShotWithIndex(eSoundName filename, int index = 0, float volume = 1) =>
        Shot(GetAudioClip(filename, index), volume);

    public void Shot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            soundSpeaker.PlayOneShot(clip, volume);
    }

    public void StopSFX() => soundSpeaker.Stop();

    // The Change operations only apply a volume; the Set operations also save it.
    public void ChangeMasterVolume(float value) => mixerAudioManager.ChangeMasterVolume(value);

    public void ChangeMusicVolume(float value) => mixerAudioManager.ChangeMusicVolume(value);

    public void ChangeSFXVolume(float value) => mixerAudioManager.ChangeSFXVolume(value);

    /// <summary>
    /// The value is saved as given. Only the mixer limits it to the range from 0 to 1.
    /// </summary>
    public void SetMasterVolume(float value) => ChangeMasterVolume(GameData.Instance.MasterVolume = value);

    public void SetMusicVolume(float value) => ChangeMusicVolume(GameData.Instance.MusicVolume = value);

    public void SetSFXVolume(float value) => ChangeSFXVolume(GameData.Instance.SoundFXVolume = value);

    /// <summary>
    /// True means silence here, but sound in SetMusic and SetSFX. Like them, it also replaces a
    /// saved volume, with 0 or 1.
    /// </summary>
    public void Mute(bool value)
    {
        GameData.Instance.MuteAll = value;
        SetMasterVolume(value ? 0 : 1);
    }

    public void SetMusic(bool value)
    {
        GameData.Instance.Music = value;
        SetMusicVolume(value ? 1 : 0);
    }

    public void SetSFX(bool value)
    {
        GameData.Instance.SoundFX = value;
        SetSFXVolume(value ? 1 : 0);
    }

    /// <summary>
    /// Does nothing while music is switched off, as a fade would make it audible again. The saved
    /// volume stays as it is.
    /// </summary>
    public void Fade(float volume, float duration = 1)
    {
        if (GameData.Instance.Music)
            mixerAudioManager.FadeMusicVolume(volume, duration);
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        UpdateKey();
    }

    protected override void OnFirstFrame()
    {
        ChangeMasterVolume(GameData.Instance.MasterVolume);
        ChangeMusicVolume(GameData.Instance.MusicVolume);
        ChangeSFXVolume(GameData.Instance.SoundFXVolume);
    }

    private static AudioClip? Pick<TKey>(
        Dictionary<TKey, List<AudioClip>> known, TKey key, int index, Func<string, TrackAudio?> lookUp)
        where TKey : struct, Enum
    {
        // What the table yields is kept even if it is an empty list, so a key with a bad row is
        // looked up and logged once, not at each call.
        if (!known.TryGetValue(key, out var clips))
            known[key] = clips = ResourceRows.LoadAll<AudioClip>(key, lookUp(key.ToString())?.resourcePaths);
        // A negative index picks at random, and one past the end gives null: of three clips, index
        // 2 is the last and 3 finds nothing.
        return index < 0 ? clips.GetRandom() : clips.ElementAtOrDefault(index);
    }

    private void UpdateKey()
    {
        MusicTracks.Clear();
        SoundTracks.Clear();
        // TryAdd lets the first of several rows with the same key win. The row's own list is
        // stored, not a copy.
        Serializers?.musicAsset.ForEach(row => MusicTracks.TryAdd(row.key, row.listAudio));
        Serializers?.soundAsset.ForEach(row => SoundTracks.TryAdd(row.key, row.listAudio));
    }
}

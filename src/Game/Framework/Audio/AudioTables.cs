namespace Varnex.Audio;

/// <summary>The clips that the audio service is given directly.</summary>
public sealed record AudioAsset(List<MusicAssetItem> musicAsset, List<SoundAssetItem> soundAsset);

/// <summary>The clips of a music key. <paramref name="_key"/> is only a label.</summary>
public sealed record MusicAssetItem(eMusicName key, List<AudioClip> listAudio, string _key = "None");

/// <summary>The clips of a sound key. <paramref name="_key"/> is only a label.</summary>
public sealed record SoundAssetItem(eSoundName key, List<AudioClip> listAudio, string _key = "None");

/// <summary>The resource in which the audio service looks up a key that it was not given.</summary>
public sealed record AudioTable(
    List<SerializerMusic> musicTracksSerializers, List<SerializerSound> soundTracksSerializers)
{
    public const string Path = "AudioTable";
}

/// <summary>A row of the audio table, under the music key's name.</summary>
public sealed record SerializerMusic(string key, TrackAudio track);

/// <summary>
/// A row of the audio table, under the sound key's name. Nothing reads <paramref name="isFrequently"/>.
/// </summary>
public sealed record SerializerSound(string key, TrackAudio track, bool isFrequently = false);

/// <summary>Where each of a key's clips is.</summary>
public sealed record TrackAudio(List<string> resourcePaths);

/// <summary>The place of a clip in a table, for authored data.</summary>
public sealed record IndexOfAudioClip(int indexArray, int indexAudio);

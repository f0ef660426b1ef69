using Torlinde.Content.Music;

namespace Torlinde.Content.Tables;

/// <summary>
/// Fills the audio table: every music and sound key has one clip, the one of its name in the song book.
/// </summary>
public static class AudioResources
{
    /// <summary>The sound key <see cref="eSoundName.None"/> has a clip; the music key of that name has none.</summary>
    private static IEnumerable<string> MusicKeys => Enum.GetNames<eMusicName>().Except([nameof(eMusicName.None)]);

    private static string[] SoundKeys => Enum.GetNames<eSoundName>();

    public static ResourceCatalog AddAudio(this ResourceCatalog catalog)
    {
        foreach (var key in MusicKeys.Concat(SoundKeys))
            catalog.Add(PathOf(key), () => SongBook.Clip(key));
        return catalog.Add(AudioTable.Path, () => new AudioTable(
            [.. MusicKeys.Select(key => new SerializerMusic(key, new TrackAudio([PathOf(key)])))],
            [.. SoundKeys.Select(key => new SerializerSound(key, new TrackAudio([PathOf(key)])))]));
    }

    /// <summary>
    /// Starts rendering the effects and the menu music, so that none is late when it is first wanted.
    /// </summary>
    public static void PrepareEverydayClips()
    {
        foreach (var key in SoundKeys.Append(nameof(eMusicName.BGUI)))
            SongBook.Clip(key).Prepare();
    }

    private static string PathOf(string key) => $"Audio/{key}";
}

using System.Diagnostics;
using Torlinde.Content.Music;

namespace Torlinde.Workshop.Bench;

/// <summary>
/// How soon the synthesiser has a song's first sound, and how much faster than playing it makes the rest.
/// </summary>
internal static class MusicMeasurements
{
    /// <summary>Both figures are those of the worst song.</summary>
    public static void Synthesiser()
    {
        // The game has played its menu loop before any song is asked for.
        SongBook.Clip("BGUI").ReadAll();
        var songs = Enumerable.Range(0, SongBook.Count).Select(SongBook.Get).ToList();
        var times =
            songs.ConvertAll(song => (First: SecondsUntilReady(song, 0), Later: SecondsUntilReady(song, 0.999)));
        Figures.Print("first_sound_ms", times.Max(time => time.First) * 1000);
        Figures.Print("synth_speed", songs.Zip(times, (song, time) => song.Seconds / (time.First + time.Later)).Min());
    }

    private static double SecondsUntilReady(Song song, double share)
    {
        var watch = Stopwatch.StartNew();
        var frame = new short[AudioClip.Channels];
        while (song.Clip.Read((int)(song.Clip.Frames * share), frame) == 0)
            Thread.Sleep(1);
        return watch.Elapsed.TotalSeconds;
    }
}

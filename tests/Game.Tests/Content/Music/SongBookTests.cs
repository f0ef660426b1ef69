/*
 * Checks the finished songs and clips of SongBook: their length, beat spacing and loudness, how
 * they can be read while still being made, and how a loop joins its own start. Samples are 16-bit
 * and interleaved by channel, so frame counts are multiplied by AudioClip.Channels wherever they
 * index an array.
 */
using Torlinde.Content.Music;

namespace Torlinde.Game.Tests.Content.Music;

public sealed class SongBookTests
{
    /// <summary>
    /// Lazy: each enumeration calls SongBook.Get again for every index.
    /// </summary>
    private static readonly IEnumerable<Song> Songs = Enumerable.Range(0, SongBook.Count).Select(SongBook.Get);

    [Fact]
    public void Every_song_has_a_playable_length_and_a_tune_that_starts_within_its_preview() =>
        Assert.All(Songs, song =>
        {
            Assert.InRange(song.Seconds, 50, 90);
            Assert.InRange(song.Beats[0].Time, 0, 3);
            // Pairs each beat with the next one; the 1e-4 allows for float rounding in the times.
            Assert.All(song.Beats.Zip(song.Beats.Skip(1)), hop =>
                Assert.True(hop.Second.Time - hop.First.Time >= Song.ShortestHop - 1e-4));
        });

    [Fact]
    [Trait("Length", "Long")]
    public void Every_song_is_as_loud_as_the_others_and_ends_in_silence() => Parallel.ForEach(Songs, song =>
    {
        var samples = song.Clip.ReadAll();
        // The mean of the squares, whose root is the RMS level checked below.
        var power = samples.Average(sample => (double)sample * sample);

        Assert.InRange(Decibels(Math.Sqrt(power)), -21, -16);
        // The cast to int matters because Math.Abs throws on short.MinValue.
        Assert.InRange(Decibels(samples.Max(sample => Math.Abs((int)sample))), -6, -1.5);
        Assert.All(samples[^100..], sample => Assert.InRange(sample, -30, 30));
    });

    [Fact]
    public void A_clip_heard_while_it_is_made_has_the_samples_of_one_made_whole()
    {
        var clip = SongBook.Clip("UI_Win");
        var heard = new short[clip.Frames * AudioClip.Channels];
        var frames = 0;

        // Read reports how many frames it delivered, and the next read continues after them. A
        // timeout is not checked here; it shows as a mismatch in the comparison below.
        SpinWait.SpinUntil(
            () => (frames += clip.Read(frames, heard.AsSpan(frames * AudioClip.Channels))) == clip.Frames,
            TimeSpan.FromMinutes(1));

        Assert.Contains(heard, sample => sample != 0);
        Assert.Equal(clip.ReadAll(), heard);
    }

    [Fact]
    public void The_menu_loop_has_no_seam()
    {
        const int Edge = AudioClip.SampleRate / 20 * AudioClip.Channels;
        var loop = SongBook.Clip("BGUI").ReadAll();
        var ending = loop[^Edge..];
        // Skipping one frame compares each sample with its successor in the same channel. The
        // largest such step near the end is the jump allowed from the last frame back to the
        // first.
        var largestStep = ending.Zip(ending.Skip(AudioClip.Channels), (a, b) => Math.Abs(b - a)).Max();

        Assert.True(largestStep > 0, "The loop dies away before its end.");
        Assert.InRange(Math.Abs(loop[0] - loop[^AudioClip.Channels]), 0, largestStep);
    }

    private static double Decibels(double sample) => 20 * Math.Log10(sample / short.MaxValue);
}

/*
 * Runs the onset analyser on a real song and compares what it lists with the song's own beats,
 * then feeds it silence.
 */
using System.Globalization;
using Torlinde.Content.Music;
using Torlinde.Toolkit;
using Torlinde.Workshop.Authoring;

namespace Torlinde.Game.Tests.Toolkit;

[Trait("Length", "Long")]
public sealed class OnsetTests
{
    [Fact]
    public void The_analyser_hears_nine_in_ten_beats_of_a_song_and_little_beside_them()
    {
        var song = SongBook.Get(12);
        var example = new AnalyzeExample { audioClip = song.Clip };
        using var scene = TestScene.Of(new SceneObject("Analyser").Also(example));
        // The analysis runs on other threads, so simulated time alone would not bring its result.
        scene.WaitForThreads(() => example.listOnset.Length > 0);

        Assert.EndsWith(" ", example.listOnset);
        // Without the trim, the space at the end would give an empty last item, which float.Parse
        // rejects.
        Onset[] listed =
            [.. example.listOnset.TrimEnd().Split(' ')
                .Select(time => new Onset(float.Parse(time, CultureInfo.InvariantCulture), 1))];
        Assert.InRange(OnsetsCommand.ShareFound(song.Beats.Select(beat => beat.Time), listed), 0.9, 1);

        // An analyser that merely fired often would find these as well.
        Assert.InRange(OnsetsCommand.ShareFound(song.Beats.Select(beat => beat.Time + 0.06f), listed), 0, 0.1);
    }

    /// <summary>
    /// The lengths cover no samples at all, a handful, and one full second.
    /// </summary>
    [Fact]
    public void Silence_has_no_onsets() =>
        Assert.All([0, 10, AudioClip.SampleRate], length => Assert.Empty(SpectralFlux.FindOnsets(new short[length])));
}

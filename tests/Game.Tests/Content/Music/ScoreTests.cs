using Torlinde.Content.Music;

namespace Torlinde.Game.Tests.Content.Music;

public sealed class ScoreTests
{
    private const string Opening = "title Test\ntempo 120\nchords a C | G\n";

    [Fact]
    public void Beats_fall_on_the_tunes_notes_and_a_quick_run_keeps_its_strong_ones()
    {
        var song = Read(Opening + "tune a c5:2 r:2 e5:2 ~:2 | g5:1/2 a5:1/2 b5:1/2 c6:1/2 g5:6\nplay a piano:tune");

        // A bar of eight steps lasts 2 s here, so a step is 0.25 s. The second bar's half steps
        // fall 0.125 s apart, and the run keeps only every other note: g5 at 2, b5 at 2.25 and g5
        // at 2.5, while a5 and c6 are dropped.
        Assert.Equal([0, 1, 2, 2.25f, 2.5f], song.Beats.Select(beat => beat.Time));
        Assert.Equal([72, 76, 79, 83, 79], song.Beats.Select(beat => beat.Pitch));
    }

    [Theory]
    [InlineData("tune a c5:8 | g5:7", 4, "bar 2 has 7 steps")]
    [InlineData("tune a c5:8 | h5:8", 4, "\"h5:8\" is not a note")]
    [InlineData("chords b C | Xm", 4, "\"Xm\" is not a chord")]
    [InlineData("tune a c5:8\nplay a piano:tune", 5, "1 bars of tune but 2 of chords")]
    [InlineData("tune a c5:8 | g5:8\n\nplay a kazoo:tune", 6, "no instrument \"kazoo\"")]
    [InlineData("tune a c5:8 | g5:8\nplay a harp:ripple", 5, "nobody plays the tune")]
    [InlineData("tune a c5:8 | g5:8\nplay a piano:tune tempo=fast", 5, "\"fast\" is not a number")]
    public void A_mistake_names_its_file_and_line_and_says_what_is_wrong(string rest, int line, string what)
    {
        // Beats is read inside the lambda, so the test holds whether the score is parsed on
        // construction or on first use.
        var mistake = Assert.Throws<ScoreException>(() => Read(Opening + rest).Beats);

        Assert.StartsWith($"test.score, line {line}:", mistake.Message);
        Assert.Contains(what, mistake.Message);
    }

    private static Song Read(string score) => new("test.score", () => score);
}

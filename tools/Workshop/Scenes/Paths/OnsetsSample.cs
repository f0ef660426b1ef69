/*
 * Compares a song's score with the onsets that an analyser finds in its clip. The beats are put on
 * a tall roll at once; a routine adds a bar for each onset when the analysis is done, writes the
 * share of beats that were met, and only then starts the music. The roll's position is taken from
 * the speaker, so it rests until the music plays.
 */
using Torlinde.Content.Music;
using Torlinde.Workshop.Authoring;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>Plays a song, and lets the onsets heard in it roll past beside the beats of its score.</summary>
internal static class OnsetsSample
{
    /// <summary>
    /// One scale for beats, onsets and the roll's movement; they only line up while all three use
    /// it.
    /// </summary>
    private const float UnitsPerSecond = 330;

    public static GameDefinition Define() => GameDefinition.Of("Onsets", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var song = SongBook.Get(PathSample.SongNumber);
        var example = new SceneObject("Analyser").With(new AnalyzeExample { audioClip = song.Clip });
        var speaker = example.With(new AudioSource { Clip = song.Clip, Loop = true });
        var verdict = Text("Listening...", TextStyle.Strong, Metrics.ContentWidth);
        var roll = Box.New("Roll").Holding(song.Beats.Select(beat =>
            Image(Icons.Note, 70).Tinted(Palette.Gold).At(-270 + (beat.Pitch - 76) * 13, beat.Time * UnitsPerSecond)));

        Routine ShowWhenHeard()
        {
            // The bars have to wait for the analysis, as Max throws on an empty track.
            yield return Wait.Until(() => example.listOnset.Length > 0);
            var strongest = example.track.Max(onset => onset.Strength);
            // Widths are relative to the strongest onset, which gets 30 + 420 = 450; one half as
            // strong gets 240.
            roll.Holding(example.track.Select(onset => Pill(Palette.Cyan, 30 + 420 * onset.Strength / strongest, 18)
                .Pinned(Anchor.Left, 30, onset.Timestamp * UnitsPerSecond)));
            var found = OnsetsCommand.ShareFound(song.Beats.Select(beat => beat.Time), example.track);
            verdict.Text = $"{example.track.Count} onsets meet {found:P0} of the beats";
            speaker.Play();
        }

        // Following the speaker instead of adding up frame times keeps picture and sound together,
        // and takes the roll back to its start when the clip loops. After 2 seconds the roll is
        // 660 down, which brings a beat at 2 seconds to the pink line.
        roll.EveryFrame(() => roll.AnchoredPosition = new Vector2(0, -speaker.Position * UnitsPerSecond));
        return
        [
            example.AtFirstFrame(() => example.StartRoutine(ShowWhenHeard())),
            Headed("Onsets", "On the left what the score says, on the right what was heard.", NightSky(),
                Group("Window", roll.At(Anchor.Bottom), Pill(Palette.Pink, 980, 8).At(Anchor.Bottom, 0, 4))
                    .Stretched(0, HeaderHeight, 0, 330).Also(new Mask()),
                Row(30, Image(Covers.Square(PathSample.SongNumber), 110), Text(song.Title, TextStyle.Action))
                    .At(Anchor.Bottom, 0, 230),
                verdict.At(Anchor.Bottom, 0, 100)),
        ];
    }
}

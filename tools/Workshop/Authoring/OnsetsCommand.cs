/*
 * Offers the `onsets` command, which runs SpectralFlux over a song's samples and measures how many
 * of the score's beats have an onset close by. The times go to standard output and the summary to
 * the error stream, so the times can be piped on alone.
 */
using System.CommandLine;
using Torlinde.Content.Music;
using Torlinde.Toolkit;

namespace Torlinde.Workshop.Authoring;

/// <summary>`onsets N`: lists the onsets heard in a song, and compares them with the beats of its score.</summary>
public static class OnsetsCommand
{
    /// <summary>
    /// In seconds, to either side: a beat at 1.00 is met by an onset from about 0.97 to 1.03.
    /// </summary>
    private const float Tolerance = 0.03f;

    public static Command Create()
    {
        var song = new Argument<int>("song") { Description = $"A number from 0 to {SongBook.Count - 1}." };
        var command = new Command("onsets", "Lists the moments, in seconds, at which sounds begin in a song.") { song };
        command.SetAction(given => Run(given.GetValue(song)));
        return command;
    }

    /// <summary>The share of the moments that have an onset within 30 ms.</summary>
    public static double ShareFound(IEnumerable<float> moments, IReadOnlyList<Onset> onsets) =>
        moments.Average(moment => onsets.Any(onset => Math.Abs(onset.Timestamp - moment) <= Tolerance) ? 1 : 0);

    private static int Run(int number)
    {
        // The parser takes any integer, so the range is checked before SongBook is asked.
        if (number is < 0 or >= SongBook.Count)
        {
            Console.Error.WriteLine($"There is no song {number}. Give a number from 0 to {SongBook.Count - 1}.");
            return 1;
        }

        var song = SongBook.Get(number);
        var onsets = SpectralFlux.FindOnsets(song.Clip.ReadAll());
        // The share is of beats, not of onsets: three of four beats met give 0.75, however many
        // other onsets were heard.
        var found = ShareFound(song.Beats.Select(beat => beat.Time), onsets);
        Console.WriteLine(string.Join(' ', onsets.Select(onset => onset.Timestamp)));
        Console.Error.WriteLine(
            $"{song.Title}: {onsets.Count} onsets, which meet {found:P1} of its {song.Beats.Count} beats within 30 ms");
        return 0;
    }
}

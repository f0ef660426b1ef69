/*
 * Exports songs from SongBook as sound files, each with a text file of beat times beside it.
 * Create binds the two arguments to Run, which turns the first into song numbers, makes the folder
 * and has Write export them in ascending order. The failures Run expects become a message on the
 * error stream and exit code 1; files written before the failure stay on disk.
 */
using System.CommandLine;
using System.Globalization;
using NAudio.Wave;
using Torlinde.Content.Music;

namespace Torlinde.Workshop;

/// <summary>
/// "song N DIR": writes a song as N.wav, and the times of its beats as N.beats, to hear or to measure.
/// </summary>
internal static class SongCommand
{
    public static Command Create()
    {
        var which =
            new Argument<string>("song") { Description = $"A number from 0 to {SongBook.Count - 1}, or \"all\"." };
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write the files." };
        var command = new Command("song", "Writes a song's sound (N.wav) and beat times (N.beats).") { which, folder };
        command.SetAction(given => Run(given.GetRequiredValue(which), given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string which, DirectoryInfo folder)
    {
        // Compares text instead of parsing a number, so "7" picks song 7, while "07" and "All"
        // match nothing and lead to the message below.
        var numbers = Enumerable.Range(0, SongBook.Count).Where(number => which == "all" || which == $"{number}")
            .ToList();
        if (numbers.Count == 0)
            return Fail($"There is no song \"{which}\". Give a number from 0 to {SongBook.Count - 1}, or \"all\".");

        try
        {
            folder.Create();
            foreach (var number in numbers)
                Write(number, folder);
            return 0;
        }
        catch (Exception error) when (error is ScoreException or IOException or UnauthorizedAccessException)
        {
            return Fail(error.Message);
        }
    }

    private static void Write(int number, DirectoryInfo folder)
    {
        var song = SongBook.Get(number);
        var samples = song.Clip.ReadAll();
        var path = Path.Combine(folder.FullName, $"{number}");
        // The using covers only the next statement. Disposing the writer completes the lengths in
        // the WAV header, so the sound file is finished before the beats are written.
        using (var wav = new WaveFileWriter(path + ".wav", new WaveFormat(AudioClip.SampleRate, AudioClip.Channels)))
            wav.WriteSamples(samples, 0, samples.Length);

        // The invariant culture keeps a point as the decimal separator whatever the machine's
        // language: a beat at 1.5 is the line "1.5000".
        File.WriteAllLines(
            path + ".beats", song.Beats.Select(beat => beat.Time.ToString("0.0000", CultureInfo.InvariantCulture)));
        Console.WriteLine($"{number,2}  {song.Title}: {song.Seconds:0.0} s, {song.Beats.Count} beats");
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

/*
 * Turns the players of each passage into timed notes that share one list. Play picks a method by
 * the kind of player; pitched parts go through Strike, which sets length, loudness and strum,
 * while drums go straight to Add. Positions within a passage are counted in bars, and become
 * seconds through passage.TimeAt. Notes writes out every part, and Tune the lead alone, by the
 * same path, so the two agree on the lead's times and pitches.
 */
namespace Torlinde.Content.Music;

/// <summary>
/// Writes out a score's passages as notes: voices the chords, swings, accents and balances the parts.
/// </summary>
internal sealed class Arranger(Heading heading, Passage passage, List<Note> notes)
{
    private const double Tolerance = Phrase<Touch>.Tolerance;
    private const double StaccatoShare = 0.5;

    public static List<Note> Notes(Score score)
    {
        var notes = new List<Note>();
        foreach (var passage in score.Passages)
        {
            var arranger = new Arranger(score.Heading, passage, notes);
            foreach (var player in passage.Players)
                arranger.Play(player);
        }

        // Players are written one after another, so their notes must be put in order of time. The
        // sort is stable: notes that start together keep the order of their players.
        return [.. notes.OrderBy(note => note.Time)];
    }

    /// <summary>Only the notes of the lead.</summary>
    public static List<Note> Tune(Score score)
    {
        var notes = new List<Note>();
        foreach (var passage in score.Passages)
        {
            // A passage without a lead adds nothing to the tune.
            if (LeadOf(passage) is { } lead)
                new Arranger(score.Heading, passage, notes).Play(lead);
        }

        return notes;
    }

    /// <summary>Of those who play the tune, the first leads and the others double.</summary>
    private static Player? LeadOf(Passage passage) =>
        passage.Players.Find(player => player is Player.OfTune { Under: false });

    private void Play(Player player)
    {
        switch (player)
        {
            case Player.OfTune singer: PlayTune(singer); break;
            case Player.OfLine line: PlayLine(line); break;
            case Player.OfFigure accompanist: PlayFigure(accompanist); break;
            case Player.OfGroove drummer: PlayGroove(drummer); break;
        }
    }

    private void PlayTune(Player.OfTune player)
    {
        // Compared by identity, so that of two players with equal settings one still leads and the
        // other doubles.
        var role = ReferenceEquals(player, LeadOf(passage)) ? Role.Lead : Role.Doubling;
        foreach (var note in passage.Tune.Entries)
        {
            // A player who goes under the tune takes a pitch from the chord of the moment. Where
            // there is no chord, or it offers no pitch, the note is left out.
            var pitch = player.Under ? passage.ChordAt(note.Start)?.Under(note.Value.Value) : note.Value.Value;
            if (pitch is not null)
                Strike(player, player.Instrument, role, note, [pitch.Value]);
        }
    }

    private void PlayLine(Player.OfLine player)
    {
        var role = player.Instrument.IsBass ? Role.Bass : Role.Counter;
        foreach (var note in player.Notes.Over(passage.Bars))
            Strike(player, player.Instrument, role, note, [note.Value.Value]);
    }

    private void PlayFigure(Player.OfFigure player)
    {
        var instrument = player.Instrument;
        foreach (var note in player.Figure.Over(passage.Bars))
        {
            foreach (var chord in passage.Chords.Entries)
            {
                // A note that is held over a change of chord is struck again in the new one.
                var start = Math.Max(note.Start, chord.Start);
                // The stretch that note and chord share. A note from 0.5 to 1.5 over a change at 1
                // is struck for 0.5 to 1 and again for 1 to 1.5; a short one is struck only the
                // first time. Chords that do not meet the note give a length of nought or less and
                // are skipped.
                var end = Math.Min(note.End, chord.End);
                if (end - start < Tolerance || (note.Value.Short && start > note.Start + Tolerance))
                    continue;

                // Lets the note ring to the next bar line, but not past its chord: an end at 1.25
                // becomes 2. Taking off the tolerance first keeps an end at 2 from being pushed to
                // 3 by a rounding error.
                if (instrument.RingsOn && !note.Value.Short)
                    end = Math.Min(chord.End, Math.Ceiling(end - Tolerance));

                var pitches = chord.Value.Pitches((char)note.Value.Value, instrument.Lowest);
                Strike(player, instrument, instrument.IsBass ? Role.Bass : Role.Backing,
                    note with { Start = start, Length = end - start }, pitches);
            }
        }
    }

    private void PlayGroove(Player.OfGroove player)
    {
        var place = player.Groove.Where;
        // A fill is written as a single bar, so it is moved to the passage's last one.
        var offset = place == Groove.Place.LastBar ? passage.Bars - 1 : 0;
        foreach (var (drum, strokes) in player.Groove.Lanes)
        {
            var throughout = place == Groove.Place.Throughout;
            // Kicks play on through a fill, while the other drums of the groove stop where it
            // begins.
            var stop = throughout && !drum.IsKick ? FillStart() : passage.Bars;
            foreach (var stroke in strokes.Over(throughout ? passage.Bars : 1))
            {
                var start = offset + stroke.Start;
                // A drum note may sound until the passage ends. Its pitch is 0, with neither key
                // nor shift added.
                if (start < stop - Tolerance)
                    Add(drum, Role.Drums, start, passage.End - passage.TimeAt(start), 0, stroke.Value, player.Level, 0);
            }
        }
    }

    /// <summary>Where the drummer's hands leave the groove for a fill.</summary>
    private double FillStart()
    {
        // Counted within the last bar, where 1 means its end, so that without a fill the groove
        // runs to the end of the passage. In 8 bars, a fill whose first stroke is at 0.5 gives
        // 7.5. Drums that swell do not count.
        var start = 1.0;
        foreach (var player in passage.Players)
        {
            if (player is not Player.OfGroove { Groove: { Where: Groove.Place.LastBar } fill })
                continue;

            foreach (var (drum, strokes) in fill.Lanes)
            {
                if (!drum.Swells && strokes.Entries is [var first, ..])
                    start = Math.Min(start, first.Start);
            }
        }

        return passage.Bars - 1 + start;
    }

    private void Strike(Player player, Instrument instrument, Role role, Phrase<Touch>.Entry note, int[] pitches)
    {
        var seconds = passage.TimeAt(note.End) - passage.TimeAt(note.Start);
        // A held note gives up the instrument's gap but never more than half its length. With a
        // gap of 0.05, a note of 1 second keeps 0.95, and one of 0.06 keeps 0.03 instead of 0.01.
        seconds =
            note.Value.Short ? seconds * StaccatoShare : Math.Max(seconds * StaccatoShare, seconds - instrument.Gap);

        // A backing note on the bar line gets 0.6 + 0.14 = 0.74. An accented lead note there
        // reaches 1.01, so values above 1 can occur.
        var velocity =
            (role == Role.Backing ? 0.6 : 0.72) + 0.14 * Stress(note.Start) + (note.Value.Accented ? 0.15 : 0);
        // Makes each note of a chord quieter, so that fuller chords do not drown the rest: one
        // pitch loses nothing, three lose about 3.8 decibels each.
        var sharedOut = -8 * Math.Log10(pitches.Length);
        for (var i = 0; i < pitches.Length; i++)
        {
            var pitch = pitches[i] + player.Shift + passage.Key;
            // The pitches of a chord start one after another, by the instrument's strum in
            // seconds.
            Add(instrument, role, note.Start, seconds, pitch, velocity, player.Level + sharedOut, i * instrument.Strum);
        }
    }

    private void Add(
        Instrument instrument, Role role, double start, double seconds, int pitch, double velocity, double level,
        double late)
    {
        var time = passage.TimeAt(start) + late;
        // Made from time and pitch alone, so that a score gives the same notes whenever it is
        // written out. ScoreClip counts on equal samples when it renders a song again.
        var seed = (int)(time * 1000) * 131 + pitch;
        var unevenness = 1 + 0.04 * new Noise(seed).Next();
        notes.Add(new Note(instrument, role, time, seconds, pitch)
        {
            Velocity = (float)(velocity * passage.Force * unevenness),
            Level = (float)(level + Balance(role)),
            Stress = Stress(start),
            Seed = seed,
        });
    }

    private float Stress(double position)
    {
        var beats = position * heading.BeatsPerBar;
        // The first match wins, from strong to weak. With four beats to the bar, 0 gives 1, 0.25
        // gives 0.7, 0.125 (half a beat) and 1/12 (a third) give 0.35, and 1/16 gives 0.1.
        return IsWhole(position) ? 1
            : IsWhole(beats) ? 0.7f
            : IsWhole(beats * 2) || IsWhole(beats * 3) ? 0.35f
            : IsWhole(beats * 4) ? 0.1f
            : 0;

        // Positions such as thirds are not exact in binary, so a near miss on either side counts
        // as whole.
        static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-4;
    }

    /// <summary>
    /// Decibels against the lead. Instruments are equally loud, so this is the whole of the usual mix.
    /// </summary>
    private static double Balance(Role role) => role switch
    {
        Role.Doubling => -7,
        Role.Counter => -7,
        Role.Backing => -8,
        Role.Bass => -5,
        _ => 0,
    };
}

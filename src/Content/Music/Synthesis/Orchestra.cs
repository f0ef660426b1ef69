/*
 * Keeps one table from instrument name to playing settings, filled once before the first lookup
 * and read through Find. The class of an entry chooses how the sound is made: struck, plucked,
 * sustained, or one sine wave bending another. Its initialiser then sets loudness, envelope, place
 * in the mix and manner of playing over the defaults of Instrument. Entries are shared between
 * lookups and hold settings, while the state of a sounding note belongs to the tone that Sound
 * makes for it, as in FmInstrument. A change to an entry is therefore heard wherever its name is
 * used.
 */
namespace Torlinde.Content.Music;

/// <summary>The instruments that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// The Lowest of both bass and synthbass. It is five semitones under the 36 of cello and
    /// triangle, and nine under the 40 that Instrument gives by default, so a figure can take these
    /// two deeper than the rest. Pitches count in semitones, as FmInstrument's detuning shows when
    /// it divides cents by 200 for each side. A new number here moves both basses together; to move
    /// one alone, give it a Lowest of its own.
    /// </summary>
    private const int BassFloor = 31;

    /// <summary>
    /// Names match by exact case, and a second entry under the same name would silently replace the
    /// first, since the initialiser assigns by key. Envelopes list attack, decay, sustain and
    /// release: strings, with 0.16, 1, 1 and 0.9, reach half level after 0.08 seconds, stay full
    /// from 0.16, and lose 60 dB in the 0.9 seconds after the note. Keys have a sustain of 0 and so
    /// fade over 5 seconds even while held; an FM tone never reports its own end. Harp's strum of
    /// 0.022 starts a chord's fourth note 0.066 seconds after its first.
    /// </summary>
    private static readonly Dictionary<string, Instrument> _instruments = new()
    {
        // Struck
        ["piano"] = new StruckInstrument(Spectra.Piano)
        {
            Level = 3.5,
            Envelope = Envelope.Damped(0.6),
            Bite = 0.3f,
            BiteHertz = 1800,
            RingsOn = true,
            Strum = 0.004,
        },
        ["marimba"] = new StruckInstrument(Spectra.Marimba)
        {
            Level = 5,
            Envelope = Envelope.Damped(1.5),
            Bite = 0.4f,
            BiteHertz = 2000,
            Pan = -0.35,
        },
        ["vibes"] = new StruckInstrument(Spectra.Vibraphone)
        {
            Level = 2,
            Envelope = Envelope.Damped(0.9),
            Bite = 0.3f,
            Pan = 0.3,
            Room = 0.4f,
        },
        ["musicbox"] = new StruckInstrument(Spectra.MusicBox)
        {
            Level = 2,
            Envelope = Envelope.Damped(2),
            Bite = 0.2f,
            BiteHertz = 6000,
            Pan = 0.2,
            Room = 0.5f,
        },
        ["keys"] = new FmInstrument(1, 2.4, 2.2)
        {
            Level = 4,
            Envelope = new(0, 5, 0, 0.35),
            Bite = 0.3f,
            Pan = -0.15,
            Strum = 0.009,
        },
        ["bells"] = new FmInstrument(3.5, 1.6, 1.4)
        {
            Level = 1.5,
            Envelope = new(0, 3, 0, 2),
            Bite = 0.1f,
            Pan = 0.2,
            Room = 0.55f,
        },

        // Plucked
        ["harp"] = new PluckedInstrument
        {
            Level = 3,
            Position = 0.37,
            Hardness = 2200,
            Ring = 4.5,
            Dulling = 0.25,
            Envelope = Envelope.Damped(1.1),
            Bite = 0.2f,
            Pan = -0.3,
            Room = 0.45f,
            RingsOn = true,
            Strum = 0.022,
        },
        ["guitar"] = new PluckedInstrument
        {
            Level = 4,
            Position = 0.17,
            Hardness = 3200,
            Bite = 0.3f,
            Pan = 0.3,
            RingsOn = true,
            Strum = 0.012,
        },
        ["harpsichord"] = new PluckedInstrument
        {
            Level = 4.5,
            Position = 0.11,
            Hardness = 9000,
            Dulling = 0.07,
            Detune = 5,
            Body = 9000,
            Envelope = Envelope.Damped(0.25),
            Bite = 0.3f,
            Pan = -0.25,
            Strum = 0.008,
        },
        ["pizzicato"] = new PluckedInstrument
        {
            Level = 8.5,
            Position = 0.3,
            Hardness = 1700,
            Ring = 0.8,
            Dulling = 0.25,
            Detune = 12,
            Width = 0.7f,
            Bite = 0.25f,
            BiteHertz = 1500,
            Pan = 0.3,
            Room = 0.5f,
            Strum = 0.006,
        },
        ["crunch"] = new PluckedInstrument
        {
            Level = 0.5,
            Position = 0.13,
            Drive = 7,
            Body = 3300,
            Detune = 12,
            Width = 1,
            Ring = 3,
            Envelope = new(0, 0.6, 0.7, 0.12),
            Bite = 0.3f,
            Room = 0.12f,
            Gap = 0.015,
            Strum = 0.004,
        },

        // Bowed and blown
        ["violin"] = new SustainedInstrument(Spectra.Bowed)
        {
            Level = -1,
            Copies = 3,
            Detune = 6,
            Vibrato = 17,
            Cutoff = 3600,
            Sweep = 4000,
            SweepSeconds = 0.3,
            Breath = 0.03f,
            Envelope = new(0.01, 0.8, 0.7, 0.3),
            Bite = 0.8f,
            Gap = 0.04,
            Pan = -0.35,
            Room = 0.45f,
        },
        ["strings"] = new SustainedInstrument(Spectra.Bowed)
        {
            Level = -3.5,
            Copies = 5,
            Detune = 13,
            Vibrato = 9,
            Cutoff = 2500,
            Envelope = new(0.16, 1, 1, 0.9),
            Pan = 0.1,
            Room = 0.6f,
        },
        ["cello"] = new SustainedInstrument(Spectra.Bowed)
        {
            Level = -0.5,
            Copies = 3,
            Detune = 5,
            Vibrato = 10,
            Cutoff = 1100,
            Envelope = new(0.03, 1.5, 0.7, 0.4),
            Pan = 0.15,
            IsBass = true,
            Lowest = 36,
            Gap = 0.02,
        },
        ["flute"] = new SustainedInstrument(Spectra.Flute)
        {
            Level = 0,
            Vibrato = 13,
            Scoop = 25,
            Cutoff = 4200,
            Sweep = 3000,
            SweepSeconds = 0.2,
            Breath = 0.07f,
            Envelope = new(0.01, 0.7, 0.75, 0.2),
            Bite = 1f,
            Gap = 0.04,
            Pan = 0.3,
            Room = 0.5f,
        },
        ["oboe"] = new SustainedInstrument(Spectra.Oboe)
        {
            Level = -0.5,
            Vibrato = 11,
            Scoop = 15,
            Cutoff = 2600,
            Sweep = 3000,
            SweepSeconds = 0.25,
            Breath = 0.02f,
            Envelope = new(0.008, 0.7, 0.72, 0.2),
            Bite = 0.7f,
            Gap = 0.045,
            Pan = -0.2,
            Room = 0.5f,
        },
        ["accordion"] = new SustainedInstrument(Spectra.Reed)
        {
            Level = -0.5,
            Copies = 3,
            Detune = 11,
            Cutoff = 3000,
            Sweep = 2500,
            SweepSeconds = 0.2,
            Envelope = new(0.008, 0.5, 0.75, 0.13),
            Bite = 0.5f,
            Gap = 0.04,
            Pan = -0.3,
        },
        ["brass"] = new SustainedInstrument(Spectra.Saw)
        {
            Level = -0.5,
            Copies = 3,
            Detune = 7,
            Vibrato = 7,
            Scoop = 50,
            Cutoff = 1400,
            Sweep = 3200,
            SweepSeconds = 0.9,
            Envelope = new(0.012, 0.8, 0.7, 0.22),
            Bite = 0.5f,
            Gap = 0.04,
            Pan = 0.25,
            Room = 0.4f,
        },
        ["choir"] = new SustainedInstrument(Spectra.Vowel)
        {
            Level = -4,
            Copies = 5,
            Detune = 14,
            Vibrato = 14,
            Cutoff = 3000,
            Breath = 0.03f,
            Envelope = new(0.25, 1, 1, 1),
            Room = 0.8f,
        },
        ["organ"] = new SustainedInstrument(Spectra.Drawbars)
        {
            Level = -1,
            Copies = 3,
            Detune = 7,
            Vibrato = 6,
            Envelope = new(0.004, 0.4, 0.75, 0.1),
            Bite = 0.5f,
            Gap = 0.03,
            Pan = -0.3,
        },

        // Electric
        ["solo"] = new SustainedInstrument(Spectra.Pulse)
        {
            Level = 1.5,
            Copies = 3,
            Detune = 4,
            Drive = 1.6f,
            Vibrato = 26,
            Scoop = 60,
            Cutoff = 2300,
            Sweep = 3500,
            SweepSeconds = 0.35,
            Resonance = 1.2,
            Envelope = new(0.002, 0.8, 0.68, 0.16),
            Bite = 0.8f,
            Gap = 0.035,
            Pan = 0.3,
        },
        ["saw"] = new SustainedInstrument(Spectra.Saw)
        {
            Level = -0.5,
            Copies = 5,
            Detune = 19,
            Vibrato = 8,
            Cutoff = 2600,
            Sweep = 7000,
            Envelope = new(0.002, 0.9, 0.6, 0.25),
            Bite = 0.4f,
            Gap = 0.03,
            Room = 0.35f,
        },
        ["pluck"] = new SustainedInstrument(Spectra.Saw)
        {
            Level = 1.5,
            Copies = 3,
            Detune = 12,
            Cutoff = 500,
            Sweep = 6500,
            SweepSeconds = 0.5,
            Resonance = 1.2,
            Envelope = new(0, 1.6, 0.1, 0.45),
            Bite = 0.2f,
            Pan = -0.2,
            Room = 0.4f,
        },
        ["pad"] = new SustainedInstrument(Spectra.Saw)
        {
            Level = -2,
            Copies = 5,
            Detune = 16,
            Cutoff = 1100,
            Envelope = new(0.22, 1, 1, 1),
            Room = 0.6f,
        },
        ["square"] = new SustainedInstrument(Spectra.Square)
        {
            Level = 2.5,
            Vibrato = 22,
            Cutoff = 4500,
            Sweep = 6000,
            SweepSeconds = 0.25,
            Envelope = new(0, 0.7, 0.55, 0.08),
            Bite = 0.3f,
            Gap = 0.03,
            Pan = 0.4,
            Room = 0.18f,
        },
        ["pulse"] = new SustainedInstrument(Spectra.Pulse)
        {
            Level = 3,
            Vibrato = 18,
            Cutoff = 4000,
            Sweep = 6000,
            SweepSeconds = 0.25,
            Envelope = new(0, 0.6, 0.5, 0.08),
            Bite = 0.3f,
            Gap = 0.03,
            Pan = -0.4,
            Room = 0.18f,
        },

        // Basses
        ["bass"] = new PluckedInstrument
        {
            Level = 3.5,
            Position = 0.24,
            Hardness = 1100,
            Ring = 2.4,
            Dulling = 0.25,
            Detune = 0,
            Width = 0,
            Body = 2000,
            Envelope = Envelope.Damped(0.14),
            Room = 0.03f,
            IsBass = true,
            Lowest = BassFloor,
            Gap = 0.02,
        },
        ["synthbass"] = new SustainedInstrument(Spectra.DeepSaw)
        {
            Level = 2,
            Cutoff = 320,
            Sweep = 1700,
            SweepSeconds = 0.4,
            Resonance = 1.3,
            Envelope = new(0.003, 0.8, 0.75, 0.09),
            Room = 0,
            IsBass = true,
            Lowest = BassFloor,
            Gap = 0.02,
        },
        ["triangle"] = new SustainedInstrument(Spectra.Triangle)
        {
            Level = 2,
            Cutoff = 2500,
            Envelope = new(0.002, 0.5, 0.8, 0.06),
            Room = 0,
            IsBass = true,
            Lowest = 36,
            Gap = 0.025,
        },
    };

    /// <summary>
    /// Gives null for a name that is not in the table, so the caller has to deal with unknown
    /// names; a null name throws. The result is the shared entry itself, unlike that of
    /// DrumKit.Find, which builds a new record at each call for a known name. The settings in
    /// Instrument can be set only while a record is being created, so a caller that needs a variant
    /// makes one using a with expression, which leaves the table as it was.
    /// </summary>
    public static Instrument? Find(string name) => _instruments.GetValueOrDefault(name);
}

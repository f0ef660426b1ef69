/*
 * Turns the name of a drum into its sound settings. Each named drum is a copy of one shared
 * template with a few settings replaced, so whatever a line leaves out comes from the template,
 * and behind it from Drum and Instrument. The figures only describe the drum; Drum's tone makes
 * samples of them later.
 */
namespace Torlinde.Content.Music;

/// <summary>The drums that a groove can name.</summary>
internal static class DrumKit
{
    /// <summary>
    /// The envelope stays at full level while the note is held, so the shape of a hit comes from
    /// the rings of its skin and rattle. Both layers are silent here, since Drum gives them level
    /// 0.
    /// </summary>
    private static readonly Drum _dry = new() { Room = 0.12f, Envelope = Envelope.Damped(3) };

    /// <summary>
    /// A skin takes its first and last hertz, level and ring; a rattle takes hertz, sharpness,
    /// level and ring. The longer ring ends the tone: a kick falls from 150 towards 54 Hz and ends
    /// after about 0.34 seconds. A swell lasts as long as its note instead, so its ring of 1 has no
    /// effect. An unknown name gives null.
    /// </summary>
    public static Drum? Find(string name) => name switch
    {
        "kick" => _dry with { Skin = new(150, 54, 1.5f, 0.34), Bite = 0.8f, IsKick = true, Room = 0.02f },
        "thump" => _dry with { Skin = new(210, 48, 1.7f, 0.48), Bite = 0.7f, IsKick = true, Room = 0 },
        "felt" => _dry with { Skin = new(105, 52, 1.1f, 0.38), Bite = 0.2f, BiteHertz = 1200, IsKick = true },
        "snare" => _dry with { Skin = new(270, 185, 0.8f, 0.19), Rattle = new(3200, 0.45, 2f, 0.3), Room = 0.3f },
        "brush" => _dry with { Skin = new(220, 180, 0.2f, 0.12), Rattle = new(3600, 0.5, 0.8f, 0.3), Room = 0.3f },
        "clap" => _dry with { Rattle = new(1500, 1.1, 3.6f, 0.26), Flams = 3, Room = 0.4f },
        "rim" => _dry with { Skin = new(820, 470, 0.5f, 0.07), Rattle = new(2100, 3, 2f, 0.07), Room = 0.35f },
        "hat" => _dry with { Rattle = new(9500, 1.6, 0.6f, 0.09), Pan = 0.3 },
        "open" => _dry with { Rattle = new(8800, 1.6, 0.5f, 0.38), Pan = 0.3 },
        "ride" => _dry with { Skin = new(3350, 3350, 0.025f, 0.8), Rattle = new(7400, 3, 0.42f, 1), Pan = -0.3 },
        "shaker" => _dry with { Rattle = new(6800, 2, 0.5f, 0.13), Pan = -0.4, Envelope = new(0.008, 1, 1, 1) },
        "jingle" => _dry with { Rattle = new(7800, 5, 1.1f, 0.28), Flams = 2, Pan = 0.4, Room = 0.3f },
        "crash" => _dry with { Rattle = new(6000, 0.9, 0.55f, 2.6), Pan = -0.2, Room = 0.3f },
        "swell" => _dry with { Rattle = new(5200, 0.9, 0.45f, 1), Swells = true, Room = 0.5f },
        "tom" => _dry with { Skin = new(220, 140, 1f, 0.4), Bite = 0.6f, Pan = 0.3, Room = 0.3f },
        "floor" => _dry with { Skin = new(150, 88, 1.1f, 0.55), Bite = 0.5f, Pan = -0.3, Room = 0.3f },
        "frame" => _dry with { Skin = new(135, 78, 1f, 0.36), Rattle = new(700, 1, 1f, 0.1), Room = 0.25f },
        "conga" => _dry with { Skin = new(290, 235, 0.45f, 0.2), Bite = 0.25f, Pan = 0.45, Room = 0.25f },
        "boom" => _dry with { Skin = new(85, 52, 1.1f, 1.4), Rattle = new(180, 1, 3f, 0.7), Room = 0.5f },
        "zap" => _dry with { Skin = new(420, 56, 1.4f, 0.22), IsKick = true, Room = 0 },
        "fizz" => _dry with { Skin = new(480, 200, 0.5f, 0.1), Rattle = new(4200, 0.4, 1.3f, 0.2) },
        _ => null,
    };
}

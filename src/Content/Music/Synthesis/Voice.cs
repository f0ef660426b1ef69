using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>A note that is sounding: its tone, shaped by its envelope and placed between the loudspeakers.</summary>
internal sealed class Voice
{
    private const double BiteSeconds = 0.05;
    private const double LeadPanShare = 0.2;
    private const double PanPerSemitone = 0.012;
    private const int CentrePitch = 64;

    private readonly ITone _tone;
    private readonly float _left, _right;
    private Noise _noise;
    private Filter _biteFilter;
    private float _envelope;
    private int _blocks;

    public Voice(Note note)
    {
        Note = note;
        var instrument = note.Instrument;
        _tone = instrument.Sound(note);
        _noise = new Noise(note.Seed);
        _biteFilter = new Filter(instrument.BiteHertz, 0.6);

        var pan = note.Role switch
        {
            Role.Lead => instrument.Pan * LeadPanShare,
            Role.Bass or Role.Drums => instrument.Pan,
            _ => Math.Clamp(instrument.Pan + (note.Pitch - CentrePitch) * PanPerSemitone, -1, 1),
        };
        var gain = Signal.Gain(note.Level + instrument.Level) * Math.Pow(note.Velocity, 1.5);
        _left = (float)(gain * Math.Sqrt(1 - pan));
        _right = (float)(gain * Math.Sqrt(1 + pan));
    }

    public Note Note { get; }

    /// <summary>Adds the next block to a bus and to the reverberation's feed, and says whether there is more.</summary>
    public bool AddTo(Stereo bus, Stereo room, Stereo scratch)
    {
        var instrument = Note.Instrument;
        var age = _blocks++ * Signal.BlockSeconds;
        var more = _tone.Fill(scratch, age) && age < Note.Seconds + instrument.Envelope.Release;
        if (age < BiteSeconds && instrument.Bite > 0)
            AddBite(scratch, age);

        var from = _envelope;
        _envelope = more ? instrument.Envelope.At(age + Signal.BlockSeconds, Note.Seconds) : 0;
        AddTo(bus, scratch, from, _envelope);
        AddTo(room, scratch, from * instrument.Room, _envelope * instrument.Room);
        return more;
    }

    private void AddTo(Stereo target, Stereo block, float from, float to)
    {
        Stereo.Add(target.Left, block.Left, from * _left, to * _left);
        Stereo.Add(target.Right, block.Right, from * _right, to * _right);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddBite(Stereo block, double age)
    {
        var level = Note.Instrument.Bite * Signal.Fade(age, BiteSeconds);
        var fade = Signal.Fade(1.0 / Signal.Rate, BiteSeconds);
        for (var i = 0; i < Signal.Block; i++, level *= fade)
        {
            var bite = _biteFilter.Band(_noise.Next()) * level;
            block.Left[i] += bite;
            block.Right[i] += bite;
        }
    }
}

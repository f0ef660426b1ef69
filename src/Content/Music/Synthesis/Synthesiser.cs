namespace Torlinde.Content.Music;

/// <summary>One performance of a score, from its first frame to its last, made a stretch at a time.</summary>
internal sealed class Synthesiser
{
    /// <summary>Decibels that bring a usual arrangement near to the loudness we want.</summary>
    private const double Headroom = -16;

    /// <summary>
    /// A loop's end is played this long, unheard, before its start, so that it rings on across the seam.
    /// </summary>
    private const double RunUpSeconds = 4;

    private const double EchoBeats = 0.75;
    private const double FadeShareOfTail = 0.4;

    /// <summary>How far the accompaniment gives way to each note of the tune.</summary>
    private const float LeadDuck = 0.12f;

    private const float DuckAttack = 0.3f;
    private const float DuckRecovery = 0.988f;

    private readonly Score _score;
    private readonly List<Note> _notes;
    private readonly List<Voice> _voices = [];
    private readonly Stereo _mix = new(), _lead = new(), _backing = new(), _room = new(), _scratch = new();
    private readonly Reverb _reverb;
    private readonly Echo _echo;
    private readonly Limiter _limiter = new();
    private readonly float _level;
    private float _duckWanted, _duck;
    private int _nextNote;
    private int _frame;

    public Synthesiser(Score score)
    {
        _score = score;
        _notes = Arranger.Notes(score);
        _reverb = new Reverb(score.Heading.Room);
        _echo = new Echo(EchoBeats * 60 / score.Heading.Tempo, (float)score.Heading.Echo);
        _level = Signal.Gain(Headroom + score.Heading.Gain);
        if (score.Loops)
        {
            var ending = _notes.FindAll(note => note.Time >= score.Seconds - RunUpSeconds);
            _notes.InsertRange(0, ending.ConvertAll(note => note with { Time = note.Time - score.Seconds }));
            _frame = -(int)Math.Round(RunUpSeconds / Signal.BlockSeconds) * Signal.Block;
        }
    }

    /// <summary>
    /// Carries on until at least so many frames of <paramref name="samples"/> are written, and says how many are.
    /// </summary>
    public int RenderUpTo(int frames, short[] samples)
    {
        var total = _score.Frames;
        while (_frame < Math.Min(frames, total))
        {
            MixBlock();
            var count = _frame < 0 ? 0 : Math.Min(Signal.Block, total - _frame);
            var target = samples.AsSpan(Math.Max(0, _frame) * AudioClip.Channels, count * AudioClip.Channels);
            _limiter.Pass(_mix, _level * FadeOut(), target);
            _frame += Signal.Block;
        }

        return Math.Min(_frame, total);
    }

    private void MixBlock()
    {
        StartDueNotes();
        _mix.Clear();
        _lead.Clear();
        _backing.Clear();
        _room.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var bus = _voices[i].Note.Role switch
            {
                Role.Lead => _lead,
                Role.Backing or Role.Bass or Role.Counter => _backing,
                _ => _mix,
            };
            if (!_voices[i].AddTo(bus, _room, _scratch))
                _voices.RemoveAt(i);
        }

        var duckBefore = _duck;
        _duck = float.Lerp(_duck, _duckWanted, DuckAttack);
        _duckWanted = _duckWanted * DuckRecovery + Signal.Floor;
        _mix.Add(_backing, 1 - duckBefore, 1 - _duck);
        _mix.Add(_lead, 1, 1);
        _echo.AddTo(_mix, _lead);
        _reverb.AddTo(_mix, _room);
    }

    private void StartDueNotes()
    {
        // A block early, because the limiter holds one back.
        var until = (_frame + 1.5 * Signal.Block) / Signal.Rate;
        for (; _nextNote < _notes.Count && _notes[_nextNote].Time < until; _nextNote++)
        {
            var note = _notes[_nextNote];
            _voices.Add(new Voice(note));
            if (note.Instrument is Drum { IsKick: true })
                _duckWanted = Math.Max(_duckWanted, (float)_score.Heading.Pump);
            else if (note.Role == Role.Lead)
                _duckWanted = Math.Max(_duckWanted, LeadDuck);
        }
    }

    private float FadeOut()
    {
        if (_score.Heading.Tail is not { } tail)
            return 1;

        var secondsLeft = (double)(_score.Frames - _frame - 2 * Signal.Block) / Signal.Rate;
        var share = (float)Math.Clamp(secondsLeft / (tail * FadeShareOfTail), 0, 1);
        return share * share;
    }
}

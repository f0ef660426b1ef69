namespace Torlinde.Engine.Skeletons;

/// <summary>
/// The animations that a skeleton plays at once. A higher track overrides what it keys of those below.
/// </summary>
public sealed class Tracks
{
    private readonly List<Playback?> _playing = [];

    /// <summary>Raised for each cue that a playing animation passes.</summary>
    public event Action<Playback, Cue>? Cued;

    /// <summary>One more than the highest track that was ever used.</summary>
    public int Count => _playing.Count;

    public Playback? this[int track] => track >= 0 && track < Count ? _playing[track] : null;

    /// <summary>Replaces what a track plays and what was queued on it.</summary>
    public Playback Play(int track, RigAnimation animation, bool loop) => Begin(track, new Playback(animation, loop));

    /// <summary>Plays an animation when all before it on the track have reached their ends.</summary>
    public Playback Queue(int track, RigAnimation animation, bool loop)
    {
        if (this[track] is not { } last)
            return Play(track, animation, loop);

        while (last.Next is not null)
            last = last.Next;
        return last.Next = new Playback(animation, loop);
    }

    public void Clear(int track)
    {
        if (this[track] is not { } playback)
            return;

        playback.IsRetired = true;
        _playing[track] = null;
    }

    public void ClearAll()
    {
        for (var track = 0; track < Count; track++)
            Clear(track);
    }

    internal void Advance(float seconds)
    {
        for (var track = 0; track < Count; track++)
        {
            if (_playing[track] is { } playback && playback.Advance(seconds, Cued)
                && playback is { IsRetired: false, Next: { } next })
                Begin(track, next);
        }
    }

    private Playback Begin(int track, Playback playback)
    {
        while (Count <= track)
            _playing.Add(null);

        playback.Previous = _playing[track];
        Clear(track);
        return _playing[track] = playback;
    }
}

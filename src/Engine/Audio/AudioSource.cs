namespace Torlinde.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It ignores the time scale, waits while the game is
/// suspended, and stops when it is deactivated.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _heldPosition;
    private State _state;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Halt(State.Stopped);
            field = value;
        }
    }

    public MixerGroup? Output { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, Mixer.HighestPitch);
    } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>How far the sound is meant to come from its object's place. Only kept: the mix has no space.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => _state == State.Playing && (Loop || Position < Clip?.Seconds);

    /// <summary>The playback position in seconds. Set while nothing plays, it is where playing will begin.</summary>
    public float Position
    {
        get
        {
            var length = Clip?.Seconds ?? 0;
            var position = Math.Max(0, _voice is null ? _heldPosition : Sound.Mixer.PositionOf(_voice, Clock.HostTime));
            return (float)(Loop && length > 0 ? position % length : Math.Min(position, length));
        }
        set
        {
            var wasPlaying = IsPlaying;
            Halt(State.Paused);
            _heldPosition = Math.Max(0, value);
            if (wasPlaying)
                Play();
        }
    }

    internal float Gain => Mute ? 0 : Volume * (Output?.Gain ?? 1);

    /// <summary>Plays on from where it was paused or was put, else from the start. A playing source plays on.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null || !Object.IsActiveInScene)
            return;

        if (_state == State.Playing)
            Halt(State.Stopped);
        _state = State.Playing;
        StartVoice();
    }

    public void PlayFromStart()
    {
        Halt(State.Stopped);
        Play();
    }

    public void Pause()
    {
        if (IsPlaying)
            Halt(State.Paused);
    }

    /// <summary>Plays on only if it was paused.</summary>
    public void Resume()
    {
        if (_state == State.Paused)
            Play();
    }

    /// <summary>Stops the clip and the one-shots, and goes back to the start.</summary>
    public void Stop()
    {
        Halt(State.Stopped);
        Sound.Mixer.Stop(this, oneShotsToo: true);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!Object.IsActiveInScene || Suspension.IsSuspended)
            return;

        Sound.Mixer.Start(new Voice(this, clip, volume, isOneShot: true), 0, Clock.HostTime);
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Halt(IsPlaying || _state == State.Paused ? _state : State.Stopped);
            Sound.Mixer.Stop(this, oneShotsToo: true);
        }
        else if (_state == State.Playing && _voice is null)
        {
            StartVoice();
        }
    }

    private void StartVoice()
    {
        if (Clip is null || Suspension.IsSuspended)
            return;

        _voice = new Voice(this, Clip, 1, isOneShot: false);
        Sound.Mixer.Start(_voice, _heldPosition, Clock.HostTime);
    }

    private void Halt(State next)
    {
        _heldPosition = next == State.Stopped ? 0 : Position;
        _state = next;
        if (_voice is not null)
            Sound.Mixer.Stop(this, oneShotsToo: false);
        _voice = null;
    }
}

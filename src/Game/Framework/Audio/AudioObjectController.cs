/*
 * Wraps one AudioSource so that callers needn't check for it: without a source, reads give a
 * default and commands do nothing. Clips named by key are looked up in AudioManager but play on
 * this object's source, not on the shared speakers. The first frame subscribes to the pause and
 * mute events and finds a source if none was assigned; destruction ends the subscriptions.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnex.Audio;

/// <summary>Drives an object's own audio source, and pauses or mutes it when the event bus says so.</summary>
public sealed class AudioObjectController : Component
{
    public AudioSource? audioSource;

    private readonly Subscriptions _subscriptions = new();

    public AudioSource? AudioSource => audioSource;

    public bool IsPlaying => Source?.IsPlaying == true;

    public bool Mute { get => Source?.Mute == true; set => Source?.Mute = value; }

    public bool Loop { get => Source?.Loop == true; set => Source?.Loop = value; }

    public float Volume { get => Source?.Volume ?? 0; set => audioSource?.Volume = value; }

    public float SpatialBlend
    {
        get => Source?.SpatialBlend ?? 0;
        set => Source?.SpatialBlend = Math.Clamp(value, 0, 1);
    }

    /// <summary>
    /// Each access checks again and logs an error if there is no source, so a property read every
    /// frame also logs every frame.
    /// </summary>
    private AudioSource? Source => HaveAudioSource() ? audioSource : null;

    [MemberNotNullWhen(true, nameof(audioSource))]
    public bool HaveAudioSource()
    {
        if (audioSource is null)
            Log.Error("AudioSource is Null");
        return audioSource is not null;
    }

    /// <summary>
    /// Stricter than HaveAudioSource: the source must also be enabled and active in the scene. Only
    /// the Shot methods ask for this; Play, Pause and the properties need just a source.
    /// </summary>
    [MemberNotNullWhen(true, nameof(audioSource))]
    public bool CanControlAudioSource()
    {
        if (!HaveAudioSource())
            return false;

        // Not IsRunning: a source that is activated together with its caller may not have had its own turn yet.
        if (audioSource is { Enabled: true, Object.IsActiveInScene: true })
            return true;

        Log.Error("AudioSource is Disable");
        return false;
    }

    public void ShotAudioClip(eSoundName name, int index = AudioManager.AnyClip, float volume = 1) =>
        ShotAudioClip(AudioManager.Instance.GetAudioClip(name, index), volume);

    public void ShotAudioClip(eMusicName name, int index = AudioManager.AnyClip, float volume = 1) =>
        ShotAudioClip(AudioManager.Instance.GetAudioClip(name, index), volume);

    /// <summary>Plays a clip in place of the source's own.</summary>
    public void ShotAudioClip(AudioClip? clip, float volume = 1)
    {
        // The source is checked first, so an unusable one is logged even when the clip is null. A
        // null clip alone is passed over silently.
        if (!CanControlAudioSource() || clip is null)
            return;

        (audioSource.Volume, audioSource.Clip) = (volume, clip);
        // The clip and volume stay on the source afterwards, so a later Play uses them again.
        audioSource.PlayFromStart();
    }

    public void ShotAudioClipNoAdd(eSoundName name, int index = AudioManager.AnyClip) =>
        ShotAudioClipNoAdd(AudioManager.Instance.GetAudioClip(name, index));

    public void ShotAudioClipNoAdd(eMusicName name, int index = AudioManager.AnyClip) =>
        ShotAudioClipNoAdd(AudioManager.Instance.GetAudioClip(name, index));

    /// <summary>Plays a clip once, over whatever plays.</summary>
    public void ShotAudioClipNoAdd(AudioClip? clip)
    {
        if (CanControlAudioSource() && clip is not null)
            audioSource.PlayOneShot(clip);
    }

    public void ClearAudioClip() => Source?.Clip = null;

    public void StopAudioClip() => Source?.Stop();

    public void Play() => Source?.Play();

    public void Pause() => Source?.Pause();

    public void UnPause() => Source?.Resume();

    /// <summary>
    /// Despite its name, fadeSpeed is passed as the tween's duration: 2 takes twice as long as 1.
    /// </summary>
    public void FadeVolume(float volume, float fadeSpeed = 1, Action? callback = null)
    {
        if (Source is not { } source)
            return;

        // Ends an earlier fade, which would otherwise go on writing the same volume. It works
        // because the tween below is started on the source too.
        source.StopTweens();
        source.TweenNumber(source.Volume, Math.Clamp(volume, 0, 1), fadeSpeed, level => source.Volume = level)
            .Eased(Ease.Linear).Then(callback);
    }

    public float LengthOfClip(eSoundName name, int index = 0) => AudioManager.Instance.LengthOfAudioClip(name, index);

    public float LengthOfClip(eMusicName name, int index = 0) => AudioManager.Instance.LengthOfAudioClip(name, index);

    protected override void OnFirstFrame()
    {
        _subscriptions.Add(EventID.PauseGame, Pause);
        _subscriptions.Add(EventID.ContinueGame, UnPause);
        _subscriptions.Add(EventID.Mute, () => Mute = true);
        _subscriptions.Add(EventID.Unmute, () => Mute = false);
        audioSource ??= Object.Find<AudioSource>();
        // Called only for its error message, once the search above has had its chance.
        HaveAudioSource();
    }

    /// <summary>
    /// The static bus would otherwise keep calling this component. RemoveRedundancies can't find
    /// these listeners, because their target is the wrapper made by Subscriptions and not a
    /// component.
    /// </summary>
    protected override void OnDestroyed() => _subscriptions.RemoveAll();
}

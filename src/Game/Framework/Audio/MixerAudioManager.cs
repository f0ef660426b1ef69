/*
 * Finds a mixer group by its configured name and sets its level, at once or through a tween.
 * Volumes become decibels on a logarithmic scale on the way in, but reading back uses the linear
 * Remap, so the two don't cancel out.
 */
using System.Globalization;

namespace Varnex.Audio;

/// <summary>Sets the mixer's groups, which count in decibels, by volumes from 0 to 1.</summary>
public sealed class MixerAudioManager : Component
{
    /// <summary>The volume that comes to <see cref="MixerGroup.Silence"/>.</summary>
    private const double Quietest = 0.0001;

    public required List<MixerGroup> masterMixer;
    public string masterMixerGroupName = "Master";
    public string musicMixerGroupName = "Music";
    public string soundFXMixerGroupName = "SoundFX";

    /// <summary>A straight line from silence (0) to 0 dB (1), which is not the inverse of setting a volume.</summary>
    public static float Remap(float value) => (value - MixerGroup.Silence) / -MixerGroup.Silence;

    public void ChangeMasterVolume(float value) => Change(masterMixerGroupName, value);

    public void ChangeMusicVolume(float value) => Change(musicMixerGroupName, value);

    public void ChangeSFXVolume(float value) => Change(soundFXMixerGroupName, value);

    public void FadeMasterVolume(float value, float duration = 1, Action? callback = null) =>
        Fade(masterMixerGroupName, value, duration, callback);

    public void FadeMusicVolume(float value, float duration = 1, Action? callback = null) =>
        Fade(musicMixerGroupName, value, duration, callback);

    public float GetMusicVolumn() => ReadBack(musicMixerGroupName);

    public float GetSoundFXVolumn() => ReadBack(soundFXMixerGroupName);

    /// <summary>
    /// A volume of 1 gives 0 dB, 0.5 about -6 and 0.1 gives -20. Zero, negative numbers and NaN
    /// fail the comparison and give -80; anything above 1 counts as 1.
    /// </summary>
    private static float Decibels(float volume) =>
        (float)(20 * Math.Log10(volume > 0 ? Math.Min(volume, 1) : Quietest));

    private MixerGroup? Group(string name) => masterMixer.Find(group => group.Name == name);

    private void Change(string name, float volume) => Group(name)?.Decibels = Decibels(volume);

    private void Fade(string name, float volume, float duration, Action? callback)
    {
        // Without the group, the callback isn't called either.
        if (Group(name) is not { } group)
            return;

        // Runs evenly in decibels, not in volume: halfway from 1 to 0 the level is -40 dB, a
        // volume of 0.01.
        this.TweenNumber(group.Decibels, Decibels(volume), duration, level => group.Decibels = level)
            .Eased(Ease.Linear).Then(callback);
    }

    private float ReadBack(string name)
    {
        // A missing group counts as 0 dB and so reads as 1. A volume set to 0.5 reads back as
        // about 0.92.
        var level = Group(name)?.Decibels ?? 0;
        Log.Info(level.ToString(CultureInfo.InvariantCulture));
        return Remap(level);
    }
}

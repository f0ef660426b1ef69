namespace Varnex.Audio;

/// <summary>Plays a sound, once or in a loop, whenever its object becomes active.</summary>
public sealed class SetAudioEnable : Component
{
    public required AudioObjectController audioControl;
    public eSoundName soundName;
    public bool loop;
    public float spatialBlendStart = 1;

    protected override void OnActivate()
    {
        if (!Exists(audioControl))
            return;

        audioControl.SpatialBlend = spatialBlendStart;
        audioControl.Loop = loop;
        if (loop)
            audioControl.ShotAudioClip(soundName);
        else
            audioControl.ShotAudioClipNoAdd(soundName);
    }
}

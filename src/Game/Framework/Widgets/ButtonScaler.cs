/*
 * A press eases the object to endScale and, if sound is on and an AudioManager exists, plays a
 * click; the release eases it back through the same EaseTo.
 */
namespace Torlinde.Framework;

/// <summary>Makes a button give under the finger, and click.</summary>
public sealed class ButtonScaler : Component, IPressHandler
{
    private const float PressSeconds = 0.05f;
    private const float ReleaseSeconds = 0.1f;
    private const float ClickVolume = 0.5f;

    /// <summary>The scale when released.</summary>
    public Vector3 startScale = Vector3.One;

    /// <summary>The scale while pressed.</summary>
    public Vector3 endScale = Vector3.One;

    public bool useAudio = true;
    public bool useScaleEffect = true;

    // Authored data that nothing reads.
    public bool resetTimeCollapsible;
    public bool stopTimeCollapsible;

    public void OnPointerDown(Pointer pointer)
    {
        EaseTo(endScale, PressSeconds);
        // A SoundFXVolume of 0.8 gives a click at 0.4.
        if (useAudio && AudioManager.IsInstanceValid)
            AudioManager.Instance.Shot(eSoundName.ButtonClick, GameData.Instance.SoundFXVolume * ClickVolume);
    }

    public void OnPointerUp(Pointer pointer) => EaseTo(startScale, ReleaseSeconds);

    private void EaseTo(Vector3 scale, float seconds)
    {
        if (!useScaleEffect)
            return;

        // Ends an unfinished press, so that it can't pull against the release after a quick tap.
        // Real time keeps the button moving while the time scale is 0.
        this.StopTweens();
        this.ScaleTo(scale, seconds).Eased(Ease.Linear).InRealTime();
    }
}

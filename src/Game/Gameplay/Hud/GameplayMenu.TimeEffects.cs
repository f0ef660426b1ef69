namespace Torlinde.Gameplay;

// The tutorial's slow motion and fade. They run in real time, so a pause has to hold them.
public sealed partial class GameplayMenu
{
    private const float SlowScale = 0.3f, SlowingSeconds = 0.15f, StoppingSeconds = 1;
    private const float FadedShare = 0.25f, FadeOutSeconds = 1.35f, FadeInSeconds = 2.5f;

    private Tween? _slowMotion, _fade;

    /// <summary>Slows time to a stop, and then lets the player tap.</summary>
    public void SlowMotion(bool isShowBtn) => ScaleTime(1, SlowScale, SlowingSeconds).Then(() =>
        ScaleTime(SlowScale, 0, StoppingSeconds).Then(() =>
        {
            Level.canTap = true;
            ShowContinue(isShowBtn);
        }));

    public void EndSlowMotion()
    {
        RestoreSpeed();
        if (!IsPaused)
            Level.SetTimeAudio();
        FadeMusicTo(Level.volume1, FadeInSeconds);
    }

    /// <summary>Fades the music down and then pauses it.</summary>
    public void FadeVolume() => FadeMusicTo(FadedShare * Level.volume1, FadeOutSeconds).Then(Level.audioSource.Pause);

    /// <summary>Goes back to normal speed and full volume at once.</summary>
    public void CancelTimeEffects()
    {
        RestoreSpeed();
        _fade?.Stop();
        Level.audioSource.Volume = Level.volume1;
    }

    private void RestoreSpeed()
    {
        _slowMotion?.Stop();
        if (IsPaused)
            _timeScale = 1;
        else
            Clock.Scale = 1;
    }

    private void HoldTimeEffects(bool isHeld)
    {
        _slowMotion?.IsHeld = isHeld;
        _fade?.IsHeld = isHeld;
    }

    private Tween ScaleTime(float from, float to, float seconds) =>
        Replace(ref _slowMotion, this.TweenNumber(from, to, seconds, static scale => Clock.Scale = scale));

    private Tween FadeMusicTo(float volume, float seconds)
    {
        var music = Level.audioSource;
        return Replace(ref _fade, this.TweenNumber(music.Volume, volume, seconds, now => music.Volume = now));
    }

    private static Tween Replace(ref Tween? effect, Tween next)
    {
        effect?.Stop();
        return effect = next.Eased(Ease.Linear).InRealTime();
    }
}

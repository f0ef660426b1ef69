namespace Torlinde.Gameplay;

// The first play's tutorial: the song fades and slows to a stop just before a ring's beat, and waits for the tap.
public sealed partial class LevelController
{
    /// <summary>How long before the beat the slow-down and the fade begin.</summary>
    private const float SlowDownLead = 0.15f, FadeLead = 1.3f + SlowDownLead;

    private const float OverlayDarkness = 170, OverlayFadeSeconds = 0.15f;

    public bool _slowedTutorial;
    public bool _volumedTutorial;

    /// <summary>The tutorial has slowed this play down, which makes a revive free.</summary>
    public bool LevelTutorial => _slowedTutorial;

    /// <summary>
    /// The lesson is given on the next ring that is due. That is the level's first, except when the tutorial runs again
    /// after a free revive.
    /// </summary>
    public void CheckTutotialFirstClick()
    {
        if (GameData.Instance.isShowTut || indexNode == 0 || !CanTap)
            return;

        var beat = BeatOf(indexRing);
        if (timeOnSet >= beat - SlowDownLead && !_slowedTutorial)
        {
            _slowedTutorial = true;
            DarkScreen.Instance.Dark(OverlayDarkness);
            DarkScreen.Instance.ShowText();
            Hud.SlowMotion(isShowBtn: false);
            TransformRing.Get<RingZoom>().HoldGreen();

            // Rings that a revive hid may still be live, and the tap would go to them.
            listTempNodeId.RemoveRange(0, Math.Max(0, listTempNodeId.IndexOf(indexRing + 1)));
        }

        if (timeOnSet >= beat - FadeLead && !_volumedTutorial)
        {
            _volumedTutorial = true;
            Hud.FadeVolume();
        }
    }

    public void ResetTutorial() => (_slowedTutorial, _volumedTutorial) = (false, false);

    private static void HideTutorial()
    {
        DarkScreen.Instance.UnDark(OverlayFadeSeconds);
        DarkScreen.Instance.DisableText();
    }

    private static Routine EndSlowMotionOnceLight()
    {
        yield return Wait.Until(static () => !DarkScreen.Instance.IsDark);
        Hud.EndSlowMotion();
    }

    private void CompleteTutorial()
    {
        GameData.Instance.isShowTut = true;
        HideTutorial();
        StartRoutine(EndSlowMotionOnceLight());
    }

    /// <summary>Breaks off a lesson that has begun, so that time runs for whatever screen comes next.</summary>
    private void InterruptTutorial()
    {
        if (GameData.Instance.isShowTut || !_volumedTutorial)
            return;

        _volumedTutorial = false;
        HideTutorial();
        Hud.CancelTimeEffects();
    }
}

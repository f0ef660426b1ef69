/*
 * Judges a tap against the rings that AdvanceRings has put in listTempNodeId. OnFrame calls
 * ButtonDown on a tap key while the ball runs; the ring's colour gives the judgement, which Score
 * turns into points and combo, and Announce into text and vibration. Rings missed untapped share
 * Announce and the combo count.
 */
using Torlinde.Scripts.GamePlay.ComboFxScripts;

namespace Torlinde.Gameplay;

// The judgement of a tap.
public sealed partial class LevelController
{
    private const int PerfectPoints = 40, GoodPoints = 35;
    private const float BurstScale = 2, BurstSeconds = 0.2f;

    public bool canTap;

    private int _comboCount;

    /// <summary>The perfect taps in a row.</summary>
    public int ComboCount
    {
        get => _comboCount;
        set => _comboCount = value;
    }

    /// <summary>One tap. It judges the oldest live ring by its colour, whether or not that is still shown.</summary>
    public void ButtonDown()
    {
        if (!canTap || !IsPlayed || Hud.IsPaused)
            return;

        VibrationManager.Instance.Vibrate(HapticType.Sort);
        // Comes before the check for live rings, so a tap that hits none still ends the tutorial.
        if (!GameData.Instance.isShowTut)
            CompleteTutorial();
        if (listTempNodeId.Count == 0)
            return;

        var ring = RingOf(listTempNodeId[0] - 1);
        PoolingManager.Instance.GetObject(eTemplatePool.BalloonExplosion, null, ring.Position, new Vector3(BurstScale))
            ?.Disable(BurstSeconds);

        var judgement = RingColors.Judge(ring.Get<SpriteView>().Color);
        Score(judgement);
        Announce(judgement, ring);
        ring.Active = false;
        listTempNodeId.RemoveAt(0);
    }

    private static void Announce(Judgement judgement, SceneObject ring)
    {
        TextStatusController.Show(judgement, ring.Position + Vector3.UnitY);
        if (judgement == Judgement.Miss)
            VibrationManager.Instance.Vibrate(HapticType.Medium);
    }

    private void Score(Judgement judgement)
    {
        if (judgement != Judgement.Miss)
        {
            // The maximum counts 32 a ring, so with ten rings eight perfect taps (8 × 40 = 320)
            // already fill the bar.
            Hud.score += judgement == Judgement.Perfect ? PerfectPoints : GoodPoints;
            Hud.UpdateProgress();
        }

        if (judgement == Judgement.Perfect)
        {
            ComboFx.Instance.SetData(++_comboCount);
            return;
        }

        // A good tap scores but breaks the combo, just as a miss does.
        _comboCount = 0;
        _trail?.Active = false;
    }
}

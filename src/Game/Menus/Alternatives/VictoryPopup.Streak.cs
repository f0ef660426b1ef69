/*
 * Each showing advances the stored count before any animation starts, so what follows is only
 * display. The fill tween and the percentage routine then run side by side from the same two
 * values, and blockClickObj stays active until the routine ends.
 */
namespace Torlinde.Menus;

// The bar that fills a little with each showing, and starts again when it is full.
public partial class VictoryPopup
{
    private const int WinsToFill = GameConfig.MaxCountSkinProgressVictory, Full = 100;
    private const float FillSeconds = 1, BadgeSwell = 1.2f, BadgeSwellSeconds = 0.25f;

    /// <summary>The badge at the end of the bar.</summary>
    public required Picture skinCompleteProgress;
    public required Picture skinCompleteFillProgress;
    public required Label progressValueText;

    public virtual void CheckSkinVictoryProgress()
    {
        // The limit keeps a stored count that is too high within the last step. If WinsToFill were
        // 4, a count of 3 would store 0 and run the text from 75 to 100.
        var before = Math.Min(GameData.Instance.ProgressSkinVictoryCurrentCount, WinsToFill - 1);
        GameData.Instance.ProgressSkinVictoryCurrentCount = (before + 1) % WinsToFill;
        // The cast matters: whole-number division would give 0 for each unfinished bar.
        skinCompleteFillProgress.FillAmount = (float)before / WinsToFill;
        skinCompleteFillProgress.FillTo((before + 1f) / WinsToFill, FillSeconds).Eased(Ease.Linear);
        EffectSkinVictoryProgress(Full * before / WinsToFill, Full * (before + 1) / WinsToFill);
    }

    public virtual void EffectSkinVictoryProgress(int currentProgress, int maxProgress)
    {
        blockClickObj.Active = true;
        StartRoutine(WaitShowEffectSkinProgress(currentProgress, maxProgress));
    }

    public virtual Routine WaitShowEffectSkinProgress(int currentProgress, int maxProgress)
    {
        // The text gains one percent per frame, so its pace follows the frame rate and not
        // FillSeconds.
        for (var percent = currentProgress; percent <= maxProgress; percent++)
        {
            progressValueText.Text = $"{percent}%";
            yield return Wait.NextFrame;
        }

        if (maxProgress >= Full)
        {
            Pulse(skinCompleteProgress, BadgeSwell, BadgeSwellSeconds);
            // Also lets the fill tween finish, which would otherwise write over the reset below.
            yield return GameData.WaitFor1s;
            Log.Error("No reward is joined to a full bar of wins.");
            (skinCompleteFillProgress.FillAmount, progressValueText.Text) = (0, "0%");
        }

        blockClickObj.Active = false;
    }
}

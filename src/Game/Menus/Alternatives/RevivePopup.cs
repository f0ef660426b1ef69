/*
 * Activation resets the offer through SetUpEnable and starts a countdown that shares
 * currentTimeWaitRevive with the label. The revive button, the end of the countdown and the
 * refusal button all end in Pop, which reads isRevive to pick the outcome, so the flag must be set
 * before Pop runs.
 */
using System.Globalization;

namespace Torlinde.Menus;

/// <summary>
/// A revive offer for one advert that no flow opens yet; plays use <see cref="GameplayRevivePopup"/>. It reports the
/// choice, and neither revives nor loses the play.
/// </summary>
public sealed class RevivePopup : BaseUI
{
    private const float NoThanksDelay = 2;

    public required Button btnRevive, btnNoThanks;
    public required Label waitTimeReviveText;
    public float timeWaitRevive = 5;
    public float currentTimeWaitRevive = 5;
    public bool isRevive;

    /// <summary>
    /// With no level in the scene the pattern fails, so this is false.
    /// </summary>
    private static bool IsInTutorial => LevelController.Find() is { _slowedTutorial: true };

    public void SetUpEnable()
    {
        StopAllRoutines();
        Log.Error("The revive offer is not joined to a play.");
        (isRevive, waitTimeReviveText.Text, currentTimeWaitRevive) = (false, "", timeWaitRevive);
        btnNoThanks.SetActive(false);
        RunCountDown();
        if (!IsInTutorial)
            StartRoutine(nameof(DelayShowNoThanks), DelayShowNoThanks());
    }

    public void ReviveClick()
    {
        // The countdown must not run out behind the advert. If the advert isn't earned,
        // RunCountDown goes on from the number last shown, since the stopped wait hadn't yet
        // lowered it.
        StopRoutine(nameof(SetTimeWaitRevive));
        Price.WatchAdvert(LocationTracking.revive_popup, () => Close(revive: true), notEarned: RunCountDown);
    }

    /// <summary>Being hidden ends both routines.</summary>
    public override void Pop()
    {
        base.Pop();
        if (isRevive)
        {
            TrackingManager.Instance.TrackGamePlay(
                GamePlayEvent.game_playing, GameData.Instance.CurrentLevel, GameManager.Find()?.gameMode ?? default,
                new Extras { [nameof(GamePlayParam.state)] = nameof(GamePlayState.revive) });
            return;
        }

        CanvasManager.Instance.Pop(eUIType.Menu);
        Log.Error("The revive was declined, and no lose screen is joined to this offer.");
    }

    protected override void OnFirstFrame()
    {
        btnNoThanks.Clicked += Pop;
        btnRevive.Clicked += ReviveClick;
    }

    protected override void OnActivate()
    {
        SetUpEnable();
        btnNoThanks.SetActive(!IsInTutorial);
        btnRevive.SetActive(!IsInTutorial);
    }

    private void RunCountDown() => RestartRoutine(nameof(SetTimeWaitRevive), SetTimeWaitRevive());

    private Routine SetTimeWaitRevive()
    {
        // The test comes after the wait, so zero is shown for its own second: from 5 the label
        // reads 5, 4, 3, 2, 1, 0, which takes six waits.
        do
        {
            waitTimeReviveText.Text = currentTimeWaitRevive.ToString(CultureInfo.InvariantCulture);
            yield return GameData.WaitFor1s;
        }
        while (--currentTimeWaitRevive >= 0);

        // Running out of time counts as a refusal, except in the tutorial, where it revives.
        Close(revive: IsInTutorial);
    }

    private Routine DelayShowNoThanks() => btnNoThanks.ShowAfter(NoThanksDelay);

    private void Close(bool revive)
    {
        isRevive = revive;
        Pop();
    }
}

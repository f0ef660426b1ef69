namespace Torlinde.Menus;

// The wait for the next free spin, which is measured on the wall clock and so goes on while the game is closed.
public sealed partial class SpinPopup
{
    /// <summary>The count runs through zero before the spin is back.</summary>
    private const int CountEnd = -1;

    private static readonly Wait WaitRealtime1Seconds = Wait.RealSeconds(1);

    /// <summary>The time left. Its parent is the badge that is shown during the wait.</summary>
    public required Label txt_notif;

    private SceneObject? Badge => txt_notif.Object.Parent;

    public void CheckCountDownSpin()
    {
        if (!GameData.Instance.CanSpin)
            RestartRoutine(nameof(TimeCountDownSpin), TimeCountDownSpin());
    }

    public void SetNotifText(string text) => txt_notif.Text = text;

    /// <summary>The count stood still in the background, but the wall clock did not.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            CheckCountDownSpin();
    }

    private void UseUpFreeSpin()
    {
        var data = GameData.Instance;
        (data.TimeSpin, data.CountDownTimeSpin) = (Utility.GetCurrentTime(), _configResources.TimeResetSpin);
        data.CanSpin = _isFreeSpin = false;
    }

    private Routine TimeCountDownSpin()
    {
        var (data, now) = (GameData.Instance, Utility.GetCurrentTime());

        // After the clock is set back, the wait counts from now instead of from a moment that is still to come.
        if (data.TimeSpin > now)
            data.TimeSpin = now;

        var elapsed = (now - data.TimeSpin).Ticks / TimeSpan.TicksPerSecond;
        var left = _configResources.TimeResetSpin - elapsed;
        for (; left > CountEnd; left--)
        {
            data.CountDownTimeSpin = left;
            SetNotifText(AbbrevationUtility.AbbrevationTimeHMS(left));
            yield return WaitRealtime1Seconds;
        }

        (data.CountDownTimeSpin, data.CanSpin) = (left, true);
        CheckSpinButton();
    }
}

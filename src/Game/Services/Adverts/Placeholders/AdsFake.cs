/*
 * Simulates an advert with a countdown and a close button. Init stores the callback, silences and
 * stops the game unless the object is a banner, and starts the countdown, which enables the button
 * at its end. CloseButton then undoes this and calls back with true.
 */
namespace Torlinde.Services;

/// <summary>The placeholder that takes an advert's place in the authors' tools. It always reports success.</summary>
public sealed class AdsFake : Component
{
    private const float CountSize = 150;
    private const float DoneSize = 50;

    public required Label titleAds;
    public required Label timeText;
    public required Button closeButton;
    public int timeToClose = 5;

    private Action<bool>? closeAction;
    private float timeScale;

    /// <summary>
    /// Decided by the object's name alone, so renaming a banner object to lose "Banner" would make
    /// it stop the game.
    /// </summary>
    private bool IsFullScreen => !Object.Name.Contains("Banner");

    public void Init(string title, Action<bool>? onClosed, int waitingTime)
    {
        Object.BringToFront();
        (closeAction, titleAds.Text, timeScale, timeToClose) = (onClosed, title, Clock.Scale, waitingTime);
        if (IsFullScreen)
        {
            Sound.Volume = 0;
            // The scale to restore was saved above; saving it after this line would keep the 0.
            TimeManager.Instance.SetTimeScale(0);
        }

        RestartRoutine(nameof(TimeCountDown), TimeCountDown());
    }

    public void CloseButton()
    {
        API.Instance.HideLoading();
        Sound.Volume = 1;
        this.SetActive(false);
        closeAction?.Invoke(true);

        // A banner never stopped the game, so the scale it saw may be long out of date.
        if (IsFullScreen)
            TimeManager.Instance.SetTimeScale(timeScale);
    }

    protected override void OnFirstFrame() => closeButton.Clicked += CloseButton;

    /// <summary>
    /// Waits in real time, because game time may be stopped. A waitingTime of 3 shows 3, 2 and 1
    /// for a second each and then the button; 0 or less shows the button at once.
    /// </summary>
    private Routine TimeCountDown()
    {
        for (; timeToClose > 0; timeToClose--)
        {
            Show($"{timeToClose}", CountSize, canClose: false);
            yield return Wait.RealSeconds(1);
        }

        Show("SUCCESSFULLY", DoneSize, canClose: true);
    }

    private void Show(string text, float size, bool canClose)
    {
        (timeText.Text, timeText.Size) = (text, size);
        closeButton.SetActive(canClose);
    }
}

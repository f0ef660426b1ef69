/*
 * Keeps the player's answer in the preferences and derives both the consent status and the right
 * to write analytics from it. The answer is read anew each time, so a change takes effect at once.
 */
namespace Torlinde.Services;

/// <summary>Asks once, if it is required to, whether the analytics file may be written, and keeps the answer.</summary>
public sealed class LocalConsent(bool isRequired) : IConsentService, IConsentForm
{
    private const string AnswerKey = "AnalyticsConsent";
    private const string Yes = "yes", No = "no";

    public ConsentStatus Status =>
        Answer is Yes or No ? ConsentStatus.Obtained : isRequired ? ConsentStatus.Required : ConsentStatus.NotRequired;

    public bool IsFormAvailable => true;

    /// <summary>
    /// A stored "no" makes the status Obtained, so it forbids analytics even where consent isn't
    /// required; with no answer, isRequired decides.
    /// </summary>
    public bool AllowsAnalytics => Answer == Yes || Status == ConsentStatus.NotRequired;

    private static string Answer => Preferences.GetText(AnswerKey);

    public void Update(ConsentRequest request, Action<string?> completed) =>
        MainThread.Current.Post(() => completed(null));

    public void LoadForm(Action<IConsentForm?, string?> completed) =>
        MainThread.Current.Post(() => completed(this, null));

    public void Show(Action<string?> dismissed) =>
        SystemView.Open<ConsentForm>(ConsentForm.ResourcePath).Answered += agrees =>
        {
            // Stored before dismissed runs, so the callback already sees the new status.
            Preferences.Set(AnswerKey, agrees ? Yes : No);
            dismissed(null);
        };
}

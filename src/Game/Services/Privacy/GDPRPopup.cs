/*
 * Chains the consent service's callbacks: the first frame's update leads to loading a form, and
 * loading leads to showing it. A dismissal starts another load. An error, no available form after
 * the update, or a status other than Required ends the chain.
 */
namespace Torlinde.Services;

/// <summary>Shows the consent service's form for as long as the service says that consent is required.</summary>
public sealed class GDPRPopup : Component
{
    private IConsentForm? _consentForm;

    private static IConsentService Service => ServicePorts.Current.Consent;

    public void OnConsentInfoUpdated(string? error)
    {
        if (WentWell(error) && Service.IsFormAvailable)
            LoadConsentForm();
    }

    public void LoadConsentForm() => Service.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (!WentWell(error))
            return;

        _consentForm = form;
        // Read anew after each load: once a dismissal leaves the status at Obtained, the next form
        // is kept but not shown.
        if (Service.Status == ConsentStatus.Required)
            _consentForm?.Show(OnShowForm);
    }

    public void OnShowForm(string? error)
    {
        if (WentWell(error))
            LoadConsentForm();
    }

    protected override void OnFirstFrame() => Service.Update(
        new ConsentRequest(IsUnderAgeOfConsent: false, DebugGeography.EuropeanEconomicArea), OnConsentInfoUpdated);

    private static bool WentWell(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is null;
    }
}

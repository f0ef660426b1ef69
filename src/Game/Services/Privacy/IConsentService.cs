namespace Torlinde.Services;

/// <summary>Where the player stands on consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>A region whose rules a test device follows, wherever it is.</summary>
public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
}

/// <summary>What the consent service is told about the player.</summary>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, DebugGeography DebugGeography);

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}

/// <summary>The port of the consent service. Each callback gets an error's text, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> completed);

    void LoadForm(Action<IConsentForm?, string?> completed);
}

namespace Velm.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where a test device pretends to be.</summary>
public enum DebugGeography
{
    Off,
    Regulated,
    Unregulated,
}

/// <summary>What a consent update is asked with; by default nothing.</summary>
public sealed record ConsentRequest(
    bool? UnderAgeOfConsent = null,
    DebugGeography? Geography = null,
    IReadOnlyList<string>? TestDeviceIds = null
);

/// <summary>Asks for the consent to ads and remembers it. A completion gets an error's message, or none.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);

    void Reset();
}

namespace NightHaul.Game;

/// <summary>What the publisher's services hand to initialisation callbacks; the game reads none of it.</summary>
public sealed record ZorvikBrixInitCallbackResult(
    bool AdsConsentGranted,
    bool AnalyticsConsentGranted,
    bool IsEmbargoCountry,
    bool IsAnalyticsEnforcementEnabled,
    string CountryCode
);

namespace Pellucor.Publisher;

/// <summary>What the publisher reports once it is ready: the player's consent answers and where they play from.</summary>
public sealed record QuorrelInitCallbackResult
{
    public bool AdsConsentGranted { get; init; }

    public bool AnalyticsConsentGranted { get; init; }

    public bool IsEmbargoCountry { get; init; }

    public bool IsAnalyticsEnforcementEnabled { get; init; }

    public string CountryCode { get; init; } = "";
}

using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: when interstitials are requested. The values here are the built-in defaults.</summary>
public sealed class AdsSettings
{
    public bool showBanner = false;
    public bool showInterstitialAdsLevelStart = true;
    public bool enableInterstitialAdsOnLastStand = false;

    [Range(0, 10_000)]
    public int showInterEveryXWaveOnLastStand = 999;
}

using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: notices around ads. The values here are the built-in defaults.</summary>
public sealed class ParallelAdsSettings
{
    public bool showMessageOnFirstAd = false;

    [Range(-1, 10_000)]
    public int showMessageOnEveryXAds = -1;
}

using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: upgrade tracks per aircraft. The values here are the built-in defaults.</summary>
public sealed class IncrementalPerDroneConfig
{
    public bool IsEnabled = true;
    public bool UseUnlimitedLevels = true;

    [Range(0, 100)]
    public float CostMultiplier = 1.0f;
}

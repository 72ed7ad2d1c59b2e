using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: air-defence sites. The values here are the built-in defaults.</summary>
public sealed class SAMConfig
{
    public bool IsEnabled = true;

    [Range(0, 1_000_000_000)]
    public int levelStartSAM = 6;

    [Range(0, 1_000_000_000)]
    public int everyXLevelAddSAM = 1;
}

using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: the six-building base. The values here are the built-in defaults.</summary>
public sealed class Base2Config
{
    public bool IsEnabled = false;

    [Range(0, 10_000_000)]
    public int gemAmountForSupply = 30;
}

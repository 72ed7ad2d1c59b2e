using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>The saved state of one diorama: the piece under construction, the hammers spent on it, and whether all stand.</summary>
#pragma warning disable CA1051, IDE1006 // The stored record's field names.
public sealed class BaseObjectData
{
    /// <summary>The piece under construction; on a complete diorama the last piece.</summary>
    [System.ComponentModel.DataAnnotations.Range(0, 1000)]
    public int currentBaseIndex;

    [System.ComponentModel.DataAnnotations.Range(0, 1_000_000_000)]
    public int usedHammer;

    public bool IsComplete;
}

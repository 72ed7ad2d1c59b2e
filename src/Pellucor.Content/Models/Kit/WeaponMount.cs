namespace Pellucor.Content.Models.Kit;

/// <summary>
/// Marks a weapon slot on an aircraft: the object is tagged "RWCPoint", and the weapon models are created under it.
/// A two-sided slot carries a mirrored twin at twice its offset on the far side.
/// </summary>
public sealed class WeaponMount : Component
{
    public const string Tag = "RWCPoint";

    /// <summary>1, 2 or 3.</summary>
    public required int SlotId { get; init; }

    public required bool IsTwoSided { get; init; }
}

/*
 * Copies an assignment member by member into its saved form and back, handing the nested weapon to
 * SerializableWeaponConfig in both directions. A null weapon stays null both ways.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>The saved form of an assignment; a slot saved without a weapon holds an empty weapon record.</summary>
public sealed class SerializableAssignedWeaponData
{
#pragma warning disable CA1051 // Saved fields under their stored names.
    public string DroneName = "";
    public int SlotId;
    public SerializableWeaponConfig? AssignedWeaponConfig;
    public bool IsDefault;
    public int MaxClipAmount;
#pragma warning restore CA1051

    public static SerializableAssignedWeaponData FromAssignedWeaponData(AssignedWeaponData data) =>
        new()
        {
            DroneName = data.DroneName,
            SlotId = data.SlotId,
            AssignedWeaponConfig = data.AssignedWeaponConfig is { } config
                ? SerializableWeaponConfig.FromWeaponConfig(config)
                : null,
            IsDefault = data.IsDefault,
            MaxClipAmount = data.MaxClipAmount,
        };

    /// <summary>
    /// The list goes straight on to ToWeaponConfig, which looks up the icon there. Only a null
    /// record gives an assignment without a weapon; a record with an empty name still becomes a
    /// weapon object.
    /// </summary>
    public AssignedWeaponData ToAssignedWeaponData(IReadOnlyList<Weapons.WeaponConfig> originalConfigs) =>
        new()
        {
            DroneName = DroneName,
            SlotId = SlotId,
            AssignedWeaponConfig = AssignedWeaponConfig?.ToWeaponConfig(originalConfigs),
            IsDefault = IsDefault,
            MaxClipAmount = MaxClipAmount,
        };
}

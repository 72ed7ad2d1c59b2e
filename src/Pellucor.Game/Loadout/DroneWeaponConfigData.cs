using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The clip entry of one weapon in one slot of one aircraft: the clip it carries now and whether it was bought there.
/// <see cref="WeaponName"/> holds the weapon's config key; the original name and maximum clip name the catalogue weapon.
/// </summary>
public sealed class DroneWeaponConfigData
{
#pragma warning disable CA1051, CA1707, IDE1006 // Saved fields under their stored names.
    public string DroneName = "";
    public string WeaponName = "";
    public int SlotId;
    public int CurrentClipAmount;
    public int MaxClipAmount;
    public string originalConfigWeaponName = "";
    public int originalConfigMaxClipAmount;
    public bool wasPurchased;
#pragma warning restore CA1051, CA1707, IDE1006

    public DroneWeaponConfigData() { }

    public DroneWeaponConfigData(
        string droneName,
        string weaponName,
        int slotId,
        int currentClipAmount,
        int maxClipAmount,
        string originalWeaponName,
        int originalMaxClipAmount,
        bool purchased
    )
    {
        DroneName = droneName;
        WeaponName = weaponName;
        SlotId = slotId;
        CurrentClipAmount = currentClipAmount;
        MaxClipAmount = maxClipAmount;
        originalConfigWeaponName = originalWeaponName;
        originalConfigMaxClipAmount = originalMaxClipAmount;
        wasPurchased = purchased;
    }

    /// <summary>The template on a slot of the garage's aircraft that carries this weapon, or null.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Weapons.WeaponConfig? OriginalConfig =>
        RWCDroneWeaponController.Instance?.GetOriginalConfigFromSlot(originalConfigWeaponName);
}

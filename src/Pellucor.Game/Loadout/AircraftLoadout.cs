using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The weapon slots of one aircraft model, by the model's name: what each of its "RWCPoint" markers accepts and
/// carries from the start. The garage and the level put these settings on the markers as <see cref="RWCSlotPoint"/>.
/// </summary>
public sealed class AircraftLoadout : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227 // Data fields under their stored names.
    public List<SlotSettings> Slots = [];
#pragma warning restore CA1051, CA1002, CA2227

    /// <summary>The loadout of the aircraft of that name, by its hangar model; null for an unknown aircraft.</summary>
    public static AircraftLoadout? Of(string droneName)
    {
        var drone = DataAssets.All<Aircraft.DroneConfig>().FirstOrDefault(d => d.Name == droneName);
        return drone is not null && DataAssets.TryGet<AircraftLoadout>(GarageAircraft.ModelName(drone), out var loadout)
            ? loadout
            : null;
    }

    /// <summary>Whether the slot of that id lists the weapon among those it takes.</summary>
    public bool Accepts(int slotId, Weapons.WeaponConfig weapon) =>
        Slots.Find(s => s.slotId == slotId) is { } slot
        && slot.availableConfigs.Exists(p => weapon.IsSameWeapon(p.weaponConfig));

    /// <summary>Whether any slot takes the weapon: a merged weapon list numbers its entries, not the slots.</summary>
    public bool AcceptsAnywhere(Weapons.WeaponConfig weapon) => Slots.Exists(s => Accepts(s.slotId, weapon));

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            var slot = Slots[i];
            if (slot.slotId is < 1 or > 3)
                yield return ($"$.Slots[{i}].slotId", "must be 1, 2 or 3");
            if (slot.isUnlockedByDefault && slot.isDefaultConfig && slot.defaultConfig is null)
                yield return ($"$.Slots[{i}].defaultConfig", "an open default slot needs its weapon");
            if (slot.defaultConfig is { } d && !slot.availableConfigs.Exists(p => p.weaponConfig == d))
                yield return ($"$.Slots[{i}].availableConfigs", "must list the default weapon");
        }
    }
}

using Pellucor.Content.Models;
using Pellucor.Content.Models.Kit;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>Puts the designer's slot settings on the "RWCPoint" markers of an aircraft model, by its model's name.</summary>
public static class GarageSlots
{
    /// <summary>
    /// Adds a slot point to each marker that the aircraft's loadout describes; the points of a model off the deck are
    /// told whose they are.
    /// </summary>
    public static void Equip(SceneObject model, string modelName, string? droneName = null)
    {
        if (!DataAssets.TryGet<AircraftLoadout>(modelName, out var loadout))
            return;
        foreach (var marker in model.SelfAndDescendants().Where(node => node.Tag == WeaponMount.Tag).ToList())
        {
            var mount = marker.Get<WeaponMount>()!;
            if (loadout.Slots.Find(s => s.slotId == mount.SlotId) is not { } settings)
                continue;
            marker.Add(new RWCSlotPoint { isTwoSided = mount.IsTwoSided, droneName = droneName }).Apply(settings);
        }
    }

    /// <summary>The hangar showed a model: equip it and hand it to the loadout with the selected aircraft.</summary>
    public static void OnShown(SceneObject model, string modelName)
    {
        Equip(model, modelName);
        var drone =
            DroneManager.Instance?.CurrentSelectedDrone is { } selected && selected.DroneType.ToString() == modelName
                ? selected
                : DataAssets.All<DroneConfig>().FirstOrDefault(d => d.DroneType.ToString() == modelName);
        if (drone is not null)
            Fill(model, drone, placeModels: true);
        GarageAircraft.Show(drone, model);
    }

    /// <summary>A model of the aircraft off the deck, its slots equipped and filled, with no weapon models hung.</summary>
    public static SceneObject? BuildFitted(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        var name = GarageAircraft.ModelName(drone);
        if (ModelCatalogue.Find(name) is not { } entry)
            return null;
        var model = entry.Build();
        Equip(model, name, drone.Name);
        Fill(model, drone, placeModels: false);
        return model;
    }

    /// <summary>Puts on each slot what the store says the aircraft chose and bought there.</summary>
    private static void Fill(SceneObject model, DroneConfig drone, bool placeModels)
    {
        if (RWCWeaponManager.Instance is not { } store)
            return;
        foreach (var slot in model.GetAllInChildren<RWCSlotPoint>(includeInactive: true))
        {
            if (
                store.GetAssignedWeapon(drone.Name, slot.slotId) is { } chosen
                && store.IsOwned(drone.Name, slot.slotId, chosen)
            )
                slot.assignedConfig = chosen;
            slot.isPurchased = store.IsSlotPurchased(drone.Name, slot.slotId);
            if (placeModels && slot.assignedConfig is { } weapon && slot.IsOpen)
            {
                var clip = store
                    .GetCurrentWeaponDisplayData(drone.Name, slot.slotId, weapon.WeaponName, weapon.maxClipAmount)
                    ?.CurrentClipAmount;
                WeaponModels.Place(slot, weapon, clip ?? weapon.currentClipAmount, owned: true);
            }
        }
    }
}

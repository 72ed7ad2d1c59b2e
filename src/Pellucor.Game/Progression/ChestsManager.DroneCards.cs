using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>The drone-card lootboxes that the chests manager opens for the lootbox progress and the shop.</summary>
public sealed partial class ChestsManager
{
    /// <summary>The card items that drone-card lootboxes and drone offers draw from, one per card aircraft.</summary>
#pragma warning disable CA1819 // Set by the builder, read as a list.
    public DroneCardItemConfig[] droneCardConfigs { get; init; } = [];
#pragma warning restore CA1819

    /// <summary>A generator over this manager's card items, for one chest or the lootbox chest.</summary>
    public DroneChestLootGenerator DroneCardsGenerator(ChestConfig? chest) => new(droneCardConfigs, chest);

    /// <summary>
    /// Whether a drone-card box built now would hold any card: lootbox mode is on and an aircraft is left that
    /// cards open. An offer of drone cards alone grants nothing otherwise and is not to be sold.
    /// </summary>
    public bool CanGrantDroneCards() => DroneCardsGenerator(null).HasAnythingToGrant();

    /// <summary>
    /// Builds a drone-card lootbox, grants its cards, refreshes the hangar's card widget and announces the opening.
    /// The shop reports its own lootbox openings, so a box from the shop sends no report here.
    /// </summary>
    public void OpenDroneCardsChest(ChestConfig? chest, Action? callback, string source)
    {
        var loot = DroneCardsGenerator(chest).GenerateDroneChestLoot();
        if (source != "Shop")
            EventAnalyticsManager.LootboxOpenEvent(
                1,
                loot.Loots.Sum(entry => entry.Amount),
                DataManager.Level.Value,
                GetPlayerLevel(),
                source
            );
        if (loot.Loots.Count == 0)
        {
            Log.Warning("OpenDroneCardsChest: No loot generated!");
            Announce(loot, callback);
            return;
        }
        var affected = new List<DroneConfig>();
        foreach (var entry in loot.Loots)
        {
            if (entry.Config is not { } item)
                continue;
            item.Collect(entry.Amount);
            if (
                item is DroneCardItemConfig card
                && DroneManager.Instance?.GetDroneList().FirstOrDefault(drone => drone.DroneType == card.droneType)
                    is { } drone
                && !affected.Contains(drone)
            )
                affected.Add(drone);
        }
        Preferences.Save();
        if (SceneManager.FindFirst<DroneLootboxUIManager>() is { } widget)
        {
            foreach (var drone in affected)
                widget.UpdateDroneUI(drone);
            if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown)
                widget.UpdateDroneUI(shown);
        }
        else
            Log.Warning("DroneLootboxUIManager not found or inactive!");
        Announce(loot, callback);
    }
}

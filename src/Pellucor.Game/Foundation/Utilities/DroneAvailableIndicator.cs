using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation.RemoteParameters;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The hangar's badge that a new aircraft waits further along the roster: one that the player may fly or unlock now,
/// past both the aircraft on display and the highest one the player has already had selected. Once the player has
/// looked at it, it is no longer new. Hidden while aircraft are sold for coins, where the lock panel says it all.
/// </summary>
public sealed class DroneAvailableIndicator : Component
{
    public const string LastSeenKey = "lastDroneSeenAvailable";

    public required SceneObject Content { get; init; }

    /// <summary>The highest roster position the player has had selected while it was unlocked.</summary>
    private readonly SavedInt _lastDroneSeenAvailable = new(LastSeenKey, 0);

    private bool started;

    protected override void OnEnable()
    {
        UIEvents.OnMenuDroneTypeChanged += Refresh;
        // Coming back to the screen after a rank-up shows the news at once.
        if (started)
            Refresh();
    }

    protected override void OnStart()
    {
        started = true;
        Refresh();
    }

    protected override void OnDisable() => UIEvents.OnMenuDroneTypeChanged -= Refresh;

    public void Refresh() => Content.SetActive(IsNewDroneAvailable());

    /// <summary>Whether an aircraft past the one on display and past the highest seen may be flown or unlocked.</summary>
    public bool IsNewDroneAvailable()
    {
        var remote = RemoteConfigLoader.DronesConfig;
        if (remote.UnlockWithMoney)
            return false;
        var manager = DroneManager.Instance;
        var selected = manager?.CurrentSelectedDrone;
        var shown = UIDronesHandler.CurrentMenuVisibleDrone;
        if (manager is null || selected is null || shown is null)
            return false;
        if (selected.IsUnlocked() && selected.Identifier > _lastDroneSeenAvailable.Value)
        {
            _lastDroneSeenAvailable.Value = selected.Identifier;
            Preferences.Save();
        }
        var seen = Math.Max(_lastDroneSeenAvailable.Value, shown.Identifier);
        foreach (var drone in manager.GetDroneList())
        {
            if (drone.Identifier <= seen || !IsNew(drone, manager, remote))
                continue;
            if (remote.enableOpenDronesWithLootboxes && drone.CanBeUnlockedWithCards)
            {
                if (DroneCardManager.Instance is not { } cards)
                    Log.Warning("CardManager is null, skipping card check.");
                else if (cards.droneCardDictionary.TryGetValue(drone.DroneType, out var data))
                {
                    if (data.requiredCardsAmount <= 0)
                    {
                        Log.Info($"Invalid required cards for {drone.DroneType}: {data.requiredCardsAmount}");
                        continue;
                    }
                    if (data.currentCardsAmount >= data.requiredCardsAmount)
                        return true;
                    continue;
                }
            }
            if (drone.CanBeUnlockedByRankOrMoney && manager.CanUnlock(drone))
                return true;
        }
        return false;
    }

    /// <summary>
    /// With lootboxes an aircraft is new while it is still locked: opening it is a step of its own. With thresholds
    /// reaching the rank opens it at once, so it is new while its threshold is above every one the player has flown.
    /// </summary>
    private static bool IsNew(DroneConfig drone, DroneManager manager, DronesConfig remote) =>
        remote.enableOpenDronesWithLootboxes
            ? !drone.IsUnlocked()
            : DroneManager.GetDroneUnlockRank(drone) > manager.LastDroneLevelShown.Value;
}

using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The main menu's aircraft carousel: the roster in menu order, one aircraft on display at a time. Putting an unlocked
/// aircraft on display also selects it for the next mission; a locked one is only shown. The 3D stage follows
/// <see cref="CurrentMenuVisibleDrone"/> through <see cref="UIEvents.OnMenuDroneTypeChanged"/>.
/// </summary>
public sealed class UIDronesHandler : SingletonMB<UIDronesHandler>
{
    private readonly List<DroneConfig> _droneDataList = [];
    private readonly Dictionary<DroneConfig, SceneObject> _visualBase = [];
    private int _currentMenuVisibleDroneIndexInList;

    /// <summary>The aircraft on display; none before the roster registers.</summary>
    public static DroneConfig? CurrentMenuVisibleDrone => Instance?.Visible;

    /// <summary>The model of the aircraft on display, as the hangar's stage put it on the deck; none outside the menu.</summary>
    public static SceneObject? CurrentMenuVisibleDroneTransform => Loadout.GarageAircraft.Model;

    /// <summary>The carousel's order.</summary>
    public IReadOnlyList<DroneConfig> Drones => _droneDataList;

    private DroneConfig? Visible { get; set; }

    private static DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    /// <summary>Fills the carousel from the roster, ordered by unlock threshold (stable).</summary>
    public void RegisterDrones(IReadOnlyList<DroneConfig> drones)
    {
        ArgumentNullException.ThrowIfNull(drones);
        _droneDataList.Clear();
        if (Remote.enableOpenDronesWithLootboxes && !Remote.enableCheckRankWithLootboxes)
        {
            if (DronesLootboxProgressManager.Instance is { } lootboxes)
            {
                // The lootbox order first, then the rest in roster order.
                foreach (var drone in lootboxes.GetDroneOrder())
                    if (drones.Contains(drone))
                        _droneDataList.Add(drone);
                _droneDataList.AddRange(drones.Where(drone => !_droneDataList.Contains(drone)));
                return;
            }
            Log.Warning(
                "Fallback to sorting by Identifier: unexpected config state or DronesLootboxProgressManager is null"
            );
            _droneDataList.AddRange(drones.OrderBy(drone => drone.Identifier));
        }
        else
            _droneDataList.AddRange(drones.OrderBy(DroneManager.GetDroneUnlockRank));
    }

    /// <summary>Puts an aircraft on display, and selects it when it is unlocked; one not in the carousel changes nothing.</summary>
    public void ShowAndTrySelectDrone(DroneConfig? drone)
    {
        UIEvents.OnWeaponsListClosed?.Invoke();
        var index = drone is null ? -1 : _droneDataList.IndexOf(drone);
        if (index < 0)
            return;
        Visible = drone;
        _currentMenuVisibleDroneIndexInList = index;
        foreach (var (shown, model) in _visualBase)
            if (model.Exists())
                model.SetActive(ReferenceEquals(shown, drone));
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
        DroneManager.Instance?.UpdateBaseDroneName(drone);
        if (drone!.IsUnlocked())
            DroneManager.Instance?.TrySelectDrone(drone, false);
        UIEvents.OnDroneVisibleSelected?.Invoke();
    }

    /// <summary>
    /// Pairs a model standing in the building base's hangar with the aircraft whose menu model it is named like, and
    /// shows it exactly while that aircraft is on display; a model that names no aircraft is left alone.
    /// </summary>
    public void AddBaseDrone(SceneObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        foreach (var drone in _droneDataList)
        {
            var visual = drone.MenuVisualMesh;
            if (
                visual.Contains(model.Name, StringComparison.Ordinal)
                && (
                    visual.StartsWith(model.Name, StringComparison.Ordinal)
                    || model.Name.StartsWith(visual, StringComparison.Ordinal)
                )
            )
            {
                _visualBase[drone] = model;
                model.SetActive(ReferenceEquals(drone, Visible));
                return;
            }
        }
    }

    public void ShowNextDrone() => Step(+1);

    public void ShowPreviousDrone() => Step(-1);

    /// <summary>
    /// The carousel position a step lands on from the current one, skipping aircraft hidden until unlocked; the
    /// current position when no other qualifies.
    /// </summary>
    public static int StepIndex(int current, int direction, int count, Func<int, bool> skipped)
    {
        ArgumentNullException.ThrowIfNull(skipped);
        var index = current;
        while (true)
        {
            index =
                direction > 0 ? (index + 1) % count
                : index <= 0 ? count - 1
                : (index - 1) % count;
            if (index == current || !skipped(index))
                return index;
        }
    }

    private void Step(int direction)
    {
        if (_droneDataList.Count == 0)
            return;
        var next = StepIndex(_currentMenuVisibleDroneIndexInList, direction, _droneDataList.Count, i =>
            _droneDataList[i].HiddenInMenuUntilUnlocked && !_droneDataList[i].IsUnlocked()
        );
        if (next == _currentMenuVisibleDroneIndexInList)
            return;
        _currentMenuVisibleDroneIndexInList = next;
        ShowAndTrySelectDrone(_droneDataList[next]);
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
    }
}

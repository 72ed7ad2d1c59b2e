using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The garage's owner: it makes one slot card per "RWCPoint" marker of the shown aircraft, left to right, fills the
/// weapon list of the slot that is opened and remembers which one is open.
/// </summary>
public sealed class RWCMenuManager : SingletonMB<RWCMenuManager>
{
    public required Func<Transform, RWCWeaponSlotMenu> SlotMenuTemplate { get; init; }

    public required Func<Transform, RWCWeaponItem> WeaponItemTemplate { get; init; }

    public required Transform WeaponSlotsParent { get; init; }

    public required Transform WeaponListParent { get; init; }

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Fields under their specified names.
    public List<RWCWeaponSlotMenu> weaponSlotsMenu = [];
    public RWCWeaponSlotMenu? currentOpenedSlot;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private static bool SystemOn => RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;

    protected override void OnEnable()
    {
        GarageAircraft.Changed += RefreshWeaponsSlots;
        UIEvents.OnWeaponsListClosed += CloseWeaponsList;
        UIEvents.OnMissionStart += CloseWeaponsList;
        RefreshWeaponsSlots();
    }

    protected override void OnDisable()
    {
        GarageAircraft.Changed -= RefreshWeaponsSlots;
        UIEvents.OnWeaponsListClosed -= CloseWeaponsList;
        UIEvents.OnMissionStart -= CloseWeaponsList;
        if (currentOpenedSlot is not null)
            UIEvents.OnWeaponsListClosed?.Invoke();
    }

    /// <summary>Rebuilds the slot cards for the shown aircraft; a locked aircraft shows none.</summary>
    public void RefreshWeaponsSlots()
    {
        if (!SystemOn)
            return;
        foreach (var menu in weaponSlotsMenu)
            menu.Owner.DestroyImmediate();
        weaponSlotsMenu.Clear();
        if (GarageAircraft.Drone is not { } drone || !drone.IsUnlocked())
            return;
        var fpvDefaults =
            drone.Name.Contains("FPV", StringComparison.Ordinal) && !RemoteConfigLoader.DronesConfig.enableFpvConfigs;
        foreach (var slot in GarageAircraft.Slots.OrderBy(ScreenX))
        {
            var menu = SlotMenuTemplate(WeaponSlotsParent);
            menu.Owner.Get<WorldFollowerHolder>()?.Follow(slot.Transform);
            menu.OnWeaponAssignedLocal += RefreshAllWeaponItems;
            weaponSlotsMenu.Add(menu);
            // The name goes first, so that an early default lands on this aircraft.
            menu.Initialization(slot, drone.Name);
            if (fpvDefaults && slot.isDefaultConfig && slot.defaultConfig is { } d)
                menu.AssignWeapon(d);
        }
    }

    /// <summary>Where the slot shows across the screen, so that the cards' lines to their pylons do not cross.</summary>
    private static float ScreenX(RWCSlotPoint slot) =>
        Camera.Main is { } camera ? camera.WorldToScreenPoint(slot.Transform.Position).X : slot.Transform.Position.X;

    /// <summary>Fills the list with what the slot accepts: weapons for sale first, dearest first, then the owned ones.</summary>
    public void OpenWeaponsList(RWCWeaponSlotMenu slotMenu)
    {
        currentOpenedSlot = slotMenu;
        ClearList();
        if (slotMenu.slotPoint is not { } slot || RWCWeaponManager.Instance is not { } store)
            return;
        var fpvOnly =
            slotMenu.DroneName.Contains("FPV", StringComparison.Ordinal)
            && !RemoteConfigLoader.DronesConfig.enableFpvConfigs;
        var owned = new List<WeaponConfig>();
        var forSale = new List<WeaponConfig>();
        foreach (var config in slot.Accepted)
        {
            if (
                store.GetDroneWeaponConfig(slotMenu.DroneName, slotMenu.SlotId, config.WeaponName, config.maxClipAmount)
                is null
            )
                continue;
            var isAssigned = config == slot.assignedConfig;
            if (config.GetLevelUnlockValue() is > 0 and var level && DataManager.Level.Value < level)
                continue;
            if (fpvOnly && !isAssigned)
                continue;
            (
                isAssigned
                || store.IsOwned(slotMenu.DroneName, slotMenu.SlotId, config)
                || config.IsSameWeapon(slot.defaultConfig)
                    ? owned
                    : forSale
            ).Add(config);
        }
        foreach (var config in SortWeaponConfigsByPrice(forSale).Concat(SortWeaponConfigsByPrice(owned)))
            WeaponItemTemplate(WeaponListParent).Initialize(config);
        if (slot.assignedConfig is { } assigned)
            RWCSlotPoint.UpdateHighlightedWeapon(assigned);
        UIEvents.OnWeaponsListOpened?.Invoke();
    }

    public static List<WeaponConfig> SortWeaponConfigsByPrice(List<WeaponConfig> configs) =>
        [.. configs.OrderByDescending(c => c.purchasePrice)];

    public void CloseWeaponsList()
    {
        if (!SystemOn)
            return;
        currentOpenedSlot = null;
        ClearList();
    }

    private void ClearList()
    {
        foreach (var child in WeaponListParent.Children.ToList())
            child.Owner.DestroyImmediate();
    }

    public void RefreshAllWeaponItems()
    {
        foreach (var item in WeaponListParent.Owner.GetAllInChildren<RWCWeaponItem>())
            item.Refresh();
    }
}

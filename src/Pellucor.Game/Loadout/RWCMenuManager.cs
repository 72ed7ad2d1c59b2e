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
    public bool isHomePageActive = true;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>The points that the cards' lines go to: the twin's side of a two-sided pylon where that reads better.</summary>
    private readonly List<SceneObject> anchors = [];

    private static bool SystemOn => RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;

    protected override void OnEnable()
    {
        GarageAircraft.Changed += RefreshWeaponsSlots;
        UIEvents.OnUpgradePanelOpened += RefreshWeaponsSlots;
        UIEvents.OnWeaponsListClosed += CloseWeaponsList;
        UIEvents.OnBaseOpened += CloseWeaponsList;
        UIEvents.OnBoostersViewOpened += CloseWeaponsList;
        UIEvents.OnMissionStart += CloseWeaponsList;
        UIEvents.OnBaseOpened += CloseWeaponSlots;
        UIEvents.OnBoostersViewOpened += CloseWeaponSlots;
        UIEvents.OnMissionStart += CloseWeaponSlots;
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        RefreshWeaponsSlots();
    }

    protected override void OnDisable()
    {
        GarageAircraft.Changed -= RefreshWeaponsSlots;
        UIEvents.OnUpgradePanelOpened -= RefreshWeaponsSlots;
        UIEvents.OnWeaponsListClosed -= CloseWeaponsList;
        UIEvents.OnBaseOpened -= CloseWeaponsList;
        UIEvents.OnBoostersViewOpened -= CloseWeaponsList;
        UIEvents.OnMissionStart -= CloseWeaponsList;
        UIEvents.OnBaseOpened -= CloseWeaponSlots;
        UIEvents.OnBoostersViewOpened -= CloseWeaponSlots;
        UIEvents.OnMissionStart -= CloseWeaponSlots;
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        if (currentOpenedSlot is not null)
            UIEvents.OnWeaponsListClosed?.Invoke();
    }

    public void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before) =>
        isHomePageActive = now == ButtonCategory.Home;

    /// <summary>Takes the cards away, until the next refresh brings them back.</summary>
    public void CloseWeaponSlots()
    {
        if (!SystemOn)
            return;
        foreach (var menu in weaponSlotsMenu)
            menu.Owner.DestroyImmediate();
        weaponSlotsMenu.Clear();
        foreach (var child in WeaponSlotsParent.Children.ToList())
            child.Owner.DestroyImmediate();
    }

    public RWCWeaponSlotMenu? GetCurrentOpenedSlot() => currentOpenedSlot;

    /// <summary>Rebuilds the slot cards for the shown aircraft; a locked aircraft shows none.</summary>
    public void RefreshWeaponsSlots()
    {
        if (!SystemOn)
            return;
        foreach (var menu in weaponSlotsMenu)
            menu.Owner.DestroyImmediate();
        weaponSlotsMenu.Clear();
        foreach (var anchor in anchors.Where(a => a.Exists()))
            anchor.DestroyImmediate();
        anchors.Clear();
        if (GarageAircraft.Drone is not { } drone || !drone.IsUnlocked())
            return;
        var fpvDefaults =
            drone.Name.Contains("FPV", StringComparison.Ordinal) && !RemoteConfigLoader.DronesConfig.enableFpvConfigs;
        // The cards read SLOT 1, 2, 3 from left to right; each line goes to the side of its pylon that keeps the
        // lines from crossing.
        var slots = GarageAircraft.Slots;
        var twins = UseTwins(slots);
        foreach (var slot in slots)
        {
            var menu = SlotMenuTemplate(WeaponSlotsParent);
            var pylon = twins && slot.isTwoSided ? Twin(slot) : slot.Transform;
            menu.Owner.Get<WorldFollowerHolder>()?.Follow(pylon);
            menu.OnWeaponAssignedLocal += RefreshAllWeaponItems;
            weaponSlotsMenu.Add(menu);
            // The name goes first, so that an early default lands on this aircraft.
            menu.Initialization(slot, drone.Name, pylon);
            if (fpvDefaults && slot.isDefaultConfig && slot.defaultConfig is { } d)
                menu.AssignWeapon(d);
        }
    }

    /// <summary>A point on the twin of a two-sided pylon, mirrored across the airframe where its second model hangs.</summary>
    private Transform Twin(RWCSlotPoint slot)
    {
        var twin = new SceneObject($"RWCPoint{slot.slotId} Twin");
        twin.Transform.SetParent(slot.Transform.Parent!, keepWorldPosition: false);
        var local = slot.Transform.LocalPosition;
        twin.Transform.LocalPosition = local with { X = -local.X };
        anchors.Add(twin);
        return twin.Transform;
    }

    /// <summary>
    /// Whether the lines go to the twins: the pylons on the side of the airframe that the camera sees on its right run
    /// the other way across the screen, so the side whose slots stand in their numbers' order is taken.
    /// </summary>
    private static bool UseTwins(IReadOnlyList<RWCSlotPoint> slots)
    {
        if (Camera.Main is not { } camera || !slots.Any(s => s.isTwoSided))
            return false;
        float Across(RWCSlotPoint slot, bool twin)
        {
            var local = slot.Transform.LocalPosition;
            var point =
                twin && slot.isTwoSided
                    ? slot.Transform.Parent!.TransformPoint(local with { X = -local.X })
                    : slot.Transform.Position;
            return camera.WorldToScreenPoint(point).X;
        }
        return Crossings(slots.Select(s => Across(s, true)).ToList())
            < Crossings(slots.Select(s => Across(s, false)).ToList());
    }

    /// <summary>How many pairs of points stand against the order of their slots.</summary>
    public static int Crossings(IReadOnlyList<float> across)
    {
        var count = 0;
        for (var i = 0; i < across.Count; i++)
        for (var j = i + 1; j < across.Count; j++)
            if (across[j] < across[i])
                count++;
        return count;
    }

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
        {
            var item = WeaponItemTemplate(WeaponListParent);
            item.Initialize(config);
            item.RefreshAssignedWeaponSign();
        }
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
        if (!SystemOn)
            return;
        foreach (var item in WeaponListParent.Owner.GetAllInChildren<RWCWeaponItem>())
            item.RefreshAssignedWeaponSign();
    }

    /// <summary>Turns off the equipped and the preview signs of every entry, before one of them lights its own.</summary>
    public void TurnOffAllConfigsActiveSigns()
    {
        foreach (var item in WeaponListParent.Owner.GetAllInChildren<RWCWeaponItem>())
        {
            item.TurnOffWeaponSign();
            item.SetTempWeaponSign(false);
        }
    }

    public static int GetPurchaseCost(WeaponConfig config) => config.purchasePrice;
}

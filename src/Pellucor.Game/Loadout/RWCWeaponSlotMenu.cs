using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The card of one weapon slot of the shown aircraft: its title, weapon and clip, a line to its pylon, the buy button
/// of a locked slot and the button that opens its weapon list. It keeps the slot's weapon model on the pylon.
/// </summary>
public sealed class RWCWeaponSlotMenu : Component
{
    public required Label Title { get; init; }

    public required Label WeaponText { get; init; }

    public required Label ClipText { get; init; }

    /// <summary>Shown over a locked slot, with its price and buy button.</summary>
    public required SceneObject PurchaseBlocker { get; init; }

    public required Label PriceText { get; init; }

    public required SceneObject EmptySlotImage { get; init; }

    /// <summary>Opens the weapon list; a locked slot shows its buy button instead.</summary>
    public required SceneObject OpenButton { get; init; }

    /// <summary>The marker over the pylon, and the line from the card to it.</summary>
    public required Rect Pointer { get; init; }

    public required Rect Line { get; init; }

    public required Rect LineStart { get; init; }

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public RWCSlotPoint? slotPoint;
    public WeaponConfig? assignedWeaponConfig;
    public string DroneName = "";
    public int SlotId;
#pragma warning restore CA1051, IDE1006

    private List<SceneObject> spawned = [];

    /// <summary>Raised after the slot's weapon was put on or taken off.</summary>
    public event Action? OnWeaponAssignedLocal;

    private static RWCWeaponManager? Store => RWCWeaponManager.Instance;

    private bool ReplaceableConfigs => RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots;

    public int Multiplier => slotPoint?.isTwoSided == true ? 2 : 1;

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsListClosed += OnListClosed;
        UIEvents.OnMoneyUpdated += CheckPurchaseStatus;
        if (Store is { } store)
            store.OnWeaponDataUpdated += OnWeaponDataUpdated;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListClosed -= OnListClosed;
        UIEvents.OnMoneyUpdated -= CheckPurchaseStatus;
        if (Store is { } store)
            store.OnWeaponDataUpdated -= OnWeaponDataUpdated;
    }

    /// <summary>Takes the slot, its aircraft's name first, then its weapon and look.</summary>
    public void Initialization(RWCSlotPoint slot, string droneName)
    {
        DroneName = droneName;
        slotPoint = slot;
        SlotId = slot.slotId;
        Owner.Name = $"Slot {SlotId}";
        slot.slotMenu = this;
        Title.Text = $"SLOT {SlotId}";
        LoadAssignedWeapon();
        CheckPurchaseStatus();
        if (slot.isUnlockedByDefault && slot.assignedConfig is { } assigned)
            Store?.MarkDefaultConfigAsPurchased(DroneName, SlotId, assigned);
    }

    /// <summary>Stretches the line from the card to the pylon's marker; the line turns about its foot.</summary>
    protected override void OnLateUpdate()
    {
        var from = LineStart.CanvasCenter;
        var d = Pointer.CanvasCenter - from;
        Line.SizeDelta = new Vector2(4, d.Length());
        Line.MoveToCanvas(from);
        Line.Rotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
    }

    /// <summary>Decides the slot's weapon: the stored one when the player owns it, else the slot's default.</summary>
    public void LoadAssignedWeapon()
    {
        if (slotPoint is not { } slot || Store is not { } store)
            return;
        WeaponConfig? weapon;
        if (!ReplaceableConfigs && slot.isDefaultConfig)
            weapon = slot.defaultConfig;
        else
        {
            weapon = store.GetAssignedWeapon(DroneName, SlotId);
            if (
                weapon is not null
                && !store.IsOwned(DroneName, SlotId, weapon)
                && !weapon.IsSameWeapon(slot.defaultConfig)
            )
                weapon = null;
            if (weapon is null && slot.isDefaultConfig && slot.isConfigEnabled && slot.defaultConfig is { } d)
            {
                weapon = d;
                store.AssignWeapon(DroneName, SlotId, d, true, slot);
            }
        }
        assignedWeaponConfig = weapon;
        slot.assignedConfig = weapon;
        RefreshSlotData();
        SpawnWeaponModel(weapon);
    }

    public void CheckPurchaseStatus()
    {
        if (slotPoint is not { } slot || Store is not { } store)
            return;
        slot.isPurchased = store.IsSlotPurchased(DroneName, SlotId);
        PurchaseBlocker.SetActive(!slot.IsOpen);
        OpenButton.SetActive(slot.IsOpen);
        PriceText.Text = $"<sprite=coin> {Counter.Format(slot.openSlotPrice)}";
        Pointer.Owner.SetActive(slot.IsOpen);
        Line.Owner.SetActive(slot.IsOpen);
    }

    /// <summary>Buys the locked slot when the coins suffice; its weapon starts at the smallest clip.</summary>
    public void PurchaseSlot()
    {
        if (slotPoint is not { } slot || Store is not { } store || DataManager.Money.Value < slot.openSlotPrice)
            return;
        SFXManager.Instance?.PlayUpgradeSound();
        PurchaseJournal.Begin(
            new PendingPurchase
            {
                Kind = PendingPurchase.OfSlot,
                Drone = DroneName,
                SlotId = SlotId,
            },
            slot.openSlotPrice
        );
        store.SaveSlotPurchaseData(DroneName, SlotId, true);
        PurchaseJournal.End();
        slot.isPurchased = true;
        CheckPurchaseStatus();
        LoadAssignedWeapon();
        if (assignedWeaponConfig is { } weapon)
            store.ResetWeaponConfigToOriginal(DroneName, SlotId, weapon.WeaponName, weapon.maxClipAmount);
        RWCDroneWeaponController.Instance?.CollectWeaponsConfigsData();
    }

    /// <summary>Opens the slot's weapon list; the camera flies to the pylon.</summary>
    public void OpenSlotWeaponsList()
    {
        if (!ReplaceableConfigs || slotPoint is not { IsOpen: true } slot)
            return;
        if (assignedWeaponConfig is { } a && slot.restrictedConfigs.Contains(a))
        {
            Log.Warning("Cannot open slot: Assigned weapon config is restricted.");
            return;
        }
        UIEvents.OnWeaponsSlotOpened?.Invoke(
            slot.Transform,
            slot.isTwoSided,
            slot.cameraDistanceToSlot,
            slot.cameraHeightToSlot
        );
        RWCMenuManager.Instance?.OpenWeaponsList(this);
    }

    /// <summary>Puts the weapon on the slot; the store keeps it only when the player owns it.</summary>
    public void AssignWeapon(WeaponConfig? config)
    {
        if (config is null)
        {
            assignedWeaponConfig = null;
            EmptySlotImage.SetActive(slotPoint?.IsOpen != false);
            return;
        }
        assignedWeaponConfig = config;
        if (slotPoint is { } slot)
            slot.assignedConfig = config;
        Store?.AssignWeapon(DroneName, SlotId, config, slotPoint?.isDefaultConfig ?? false, slotPoint);
        OnWeaponAssignedLocal?.Invoke();
        UIEvents.OnWeaponAssigned?.Invoke();
        RefreshSlotData();
        SpawnWeaponModel(config);
    }

    /// <summary>Takes the weapon off, except the aircraft's last; it stays owned and can go back on for free.</summary>
    public void ClearAssignedWeapon(bool withoutCheck)
    {
        if (!withoutCheck && (RWCDroneWeaponController.Instance?.currentDroneWeaponConfigs.Count ?? 0) <= 1)
            return;
        var removed = assignedWeaponConfig;
        if (slotPoint is { } slot)
        {
            if (slot.isDefaultConfig)
            {
                slot.isConfigEnabled = false;
                slot.SaveSlotState();
            }
            slot.assignedConfig = null;
        }
        // The stored assignment goes on every slot, so that a removed weapon does not come back.
        Store?.AssignWeapon(DroneName, SlotId, null, slotPoint?.isDefaultConfig ?? false, null);
        assignedWeaponConfig = null;
        SpawnWeaponModel(null);
        OnWeaponAssignedLocal?.Invoke();
        UIEvents.OnWeaponAssigned?.Invoke();
        if (
            removed is not null
            && Store?.GetDroneWeaponConfig(DroneName, SlotId, removed.WeaponName, removed.maxClipAmount) is { } entry
        )
        {
            entry.wasPurchased = true;
            Store.SaveDroneWeaponConfig(DroneName, SlotId, removed.WeaponName, entry, false);
        }
        RefreshSlotData();
    }

    /// <summary>The slot's current clip as the card shows it: both sides of a two-sided slot count.</summary>
    public WeaponDisplayData? DisplayData =>
        assignedWeaponConfig is { } w
            ? Store?.GetCurrentWeaponDisplayData(DroneName, SlotId, w.WeaponName, w.maxClipAmount)
            : null;

    public void RefreshSlotData()
    {
        Title.Text = $"SLOT {SlotId}";
        var data = DisplayData;
        WeaponText.Text = data?.WeaponName ?? (slotPoint?.IsOpen == false ? "LOCKED" : "EMPTY SLOT");
        ClipText.Text = data is null
            ? ""
            : $"{data.CurrentClipAmount * Multiplier} / {data.MaxClipAmount * Multiplier}";
        EmptySlotImage.SetActive(data is null && slotPoint?.IsOpen != false);
    }

    /// <summary>Places the models of the slot's clip on the pylon: none on a locked slot.</summary>
    public void SpawnWeaponModel(WeaponConfig? config, bool owned = true, int? clip = null)
    {
        foreach (var model in spawned)
            model.DestroyImmediate();
        spawned = [];
        foreach (var child in slotPoint?.Transform.Children.ToList() ?? [])
            child.Owner.DestroyImmediate();
        if (config is null || slotPoint is not { IsOpen: true } slot)
            return;
        var shown = clip
            ?? Store
                ?.GetCurrentWeaponDisplayData(DroneName, SlotId, config.WeaponName, config.maxClipAmount)
                ?.CurrentClipAmount
            ?? config.currentClipAmount;
        spawned = WeaponModels.Place(slot, config, shown, owned);
        // A preview is no slot change: it stays as bright as it was placed.
        if (owned)
            RWCSlotPoint.UpdateHighlightedWeapon(config);
    }

    public void RefreshWeaponDisplay()
    {
        RefreshSlotData();
        SpawnWeaponModel(assignedWeaponConfig);
    }

    private void OnListClosed()
    {
        RefreshSlotData();
        SpawnWeaponModel(assignedWeaponConfig);
        RWCDroneWeaponController.Instance?.SaveDroneConfigs();
    }

    private void OnWeaponDataUpdated(string droneName, int slotId, string? weaponName)
    {
        if (droneName == DroneName && slotId == SlotId && weaponName == assignedWeaponConfig?.WeaponName)
            RefreshWeaponDisplay();
    }
}

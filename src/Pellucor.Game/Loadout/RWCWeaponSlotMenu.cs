using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The card of one weapon slot of the shown aircraft: its title and default sign, its weapon with icon and clip, a
/// line to its pylon coloured by whether the slot is filled, the buy button of a locked slot, the clip upgrade of a
/// fixed slot and the button that opens its weapon list. It keeps the slot's weapon model on the pylon.
/// </summary>
public sealed class RWCWeaponSlotMenu : Component
{
    /// <summary>The preference that the one-time hint on the garage's cards was shown.</summary>
    public const string FirstTimeHintKey = "FirstTimeEditConfigIdentifierShown";

#pragma warning disable IDE1006 // References under their specified names.
    public required Image defaultSignImage { get; init; }

    public required Label weaponAmountAndNameText { get; init; }

    public required SceneObject emptySlotImage { get; init; }

    public required Rect slotPointer { get; init; }

    public required Rect connectionLineStartPoint { get; init; }

    public required Image slotPointerImage { get; init; }

    public required Label slotNameText { get; init; }

    public DynamicLangText? _dynamicSlotNameText { get; init; }

    public required Image connectionLine { get; init; }

    public required SceneObject firstLevelBlocker { get; init; }

    public required SceneObject firstTimeIdentifier { get; init; }

    public required Label currentWeaponAmountText { get; init; }

    public required Label nextWeaponAmountText { get; init; }

    public required Label upgradeCostText { get; init; }

    public required SceneObject notEnoughMoneyClipAmountButton { get; init; }

    public required SceneObject ammoInfoHolder { get; init; }

    public required SceneObject upgradeHolder { get; init; }

    public required SceneObject maxAmmoHolder { get; init; }

    public required Label currentAmmoInMaxHolderText { get; init; }

    public required SceneObject purchaseBlocker { get; init; }

    public required SceneObject activeUnlockButton { get; init; }

    public required SceneObject inactiveUnlockButton { get; init; }

    public required Label openSlotPrice { get; init; }

    /// <summary>The prices on the short-of-coins looks, which show the same sums greyed.</summary>
    public Label? inactiveOpenSlotPrice { get; init; }

    public Label? notEnoughMoneyUpgradeCostText { get; init; }

    public required Label lockedWeaponNameText { get; init; }

    public required SceneObject infoHolderV2 { get; init; }

    public required Label currentClipAmountTextV2 { get; init; }

    public required Image currentClipImage { get; init; }

    /// <summary>Opens the weapon list; it stands only while the player may change the slot's weapon.</summary>
    public required SceneObject openListButton { get; init; }
#pragma warning restore IDE1006

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public float lineWidth = 4;
    public float iconDefaultScale = 1;
    public Color filledSlotColor = new(1, 0.69f, 0.125f, 1);
    public Color emptySlotColor = new(0.6f, 0.65f, 0.7f, 0.7f);
    public RWCSlotPoint? slotPoint;
    public WeaponConfig? assignedWeaponConfig;
    public WeaponDisplayData? currentDisplayData;
    public string DroneName = "";
    public int SlotId;
    public string _currentSlotName = "";
#pragma warning restore CA1051, IDE1006

    private List<SceneObject> spawned = [];

    /// <summary>The side of a two-sided pylon that the card's line goes to, where the camera flies too.</summary>
    private Transform? pylonShown;
    private Vector2 originalScale = Vector2.One;

    /// <summary>Raised after the slot's weapon was put on or taken off.</summary>
    public event Action? OnWeaponAssignedLocal;

    /// <summary>Raised after any slot's weapon was taken off; the list's entries refresh their signs on it.</summary>
    public static event Action? OnWeaponCleared;

    static RWCWeaponSlotMenu() => Runtime.OnReset(() => OnWeaponCleared = null);

    private static RWCWeaponManager? Store => RWCWeaponManager.Instance;

    private bool ReplaceableConfigs => RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots;

    /// <summary>The slot's marker on the aircraft, under which its weapon models stand.</summary>
    public SceneObject? WeaponPoint => slotPoint?.Owner;

    public int Multiplier => slotPoint?.isTwoSided == true ? 2 : 1;

    protected override void OnEnable()
    {
        UIEvents.OnMissionStart += HideSlot;
        UIEvents.OnWeaponsListOpened += HideSlot;
        UIEvents.OnWeaponsListClosed += OnListClosed;
        UIEvents.OnMoneyUpdated += OnMoneyUpdated;
        UIEvents.OnConfigsDataCleaned += OnConfigsDataCleaned;
        RemoteConfigLoader.OnInitCompleted += UpdateSlotNameText;
        if (Store is { } store)
            store.OnWeaponDataUpdated += OnWeaponDataUpdated;
    }

    protected override void OnDisable()
    {
        UIEvents.OnMissionStart -= HideSlot;
        UIEvents.OnWeaponsListOpened -= HideSlot;
        UIEvents.OnWeaponsListClosed -= OnListClosed;
        UIEvents.OnMoneyUpdated -= OnMoneyUpdated;
        UIEvents.OnConfigsDataCleaned -= OnConfigsDataCleaned;
        RemoteConfigLoader.OnInitCompleted -= UpdateSlotNameText;
        if (Store is { } store)
            store.OnWeaponDataUpdated -= OnWeaponDataUpdated;
        // The marker and the line stand elsewhere on the canvas: they leave with the card.
        if (slotPointer.Owner.Exists())
            slotPointer.Owner.SetActive(false);
        if (connectionLine.Owner.Exists())
            connectionLine.Owner.SetActive(false);
    }

    /// <summary>Takes the slot, its aircraft's name first, then its weapon and look.</summary>
    public void Initialization(RWCSlotPoint slot, string droneName, Transform? pylon = null)
    {
        pylonShown = pylon;
        DroneName = droneName;
        slotPoint = slot;
        SlotId = slot.slotId;
        Owner.Name = $"Slot {SlotId}";
        originalScale = Owner.Get<Rect>()!.Scale;
        slot.slotMenu = this;
        _currentSlotName = $"SLOT {SlotId}";
        UpdateSlotNameText();
        LoadAssignedWeapon();
        UpdateDefaultSignVisibility();
        CheckPurchaseStatus();
        if (slot.isUnlockedByDefault && slot.assignedConfig is { } assigned)
            Store?.MarkDefaultConfigAsPurchased(DroneName, SlotId, assigned);
        CheckLevelAndFirstTimeIdentifier();
        if (slot.isDefaultConfig && slot.defaultConfig is { } d && !ReplaceableConfigs)
            AssignWeapon(d);
    }

    /// <summary>
    /// On the first level the card is blocked: the weapons come after the first mission. Past it, the first card
    /// that sets up shows the hint once in the game's life.
    /// </summary>
    public void CheckLevelAndFirstTimeIdentifier()
    {
        if (DataManager.Level.Value == 1)
        {
            firstLevelBlocker.SetActive(true);
            return;
        }
        firstLevelBlocker.SetActive(false);
        if (Preferences.HasKey(FirstTimeHintKey))
            firstTimeIdentifier.SetActive(false);
        else
        {
            firstTimeIdentifier.SetActive(true);
            Preferences.SetInt(FirstTimeHintKey, 1);
            Preferences.Save();
        }
    }

    public void UpdateSlotNameText()
    {
        if (_dynamicSlotNameText is { } dynamic && slotPoint is { } slot)
            dynamic.SetText("SlotName", $"Slot_{slot.slotId}", _currentSlotName);
        else
            slotNameText.Text = _currentSlotName;
        Log.Info(
            $"RWCWeaponSlotMenu: Updated slotNameText, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, SlotName: {_currentSlotName}"
        );
    }

    /// <summary>Stretches the line from the card to the pylon's marker; the line turns about its foot.</summary>
    protected override void OnLateUpdate() => UpdateConnectionLine();

    public void UpdateConnectionLine()
    {
        var from = connectionLineStartPoint.CanvasCenter;
        var d = slotPointer.CanvasCenter - from;
        var line = connectionLine.Owner.Get<Rect>()!;
        line.SizeDelta = new Vector2(lineWidth, d.Length());
        line.MoveToCanvas(from);
        line.Rotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
        UpdateLineAndPointerColor();
    }

    /// <summary>Sets the line's width at once; its length stays.</summary>
    public void SetLineWidth(float width)
    {
        lineWidth = width;
        var line = connectionLine.Owner.Get<Rect>()!;
        line.SizeDelta = line.SizeDelta with { X = width };
    }

    public void AssignDroneName(string droneName) => DroneName = droneName;

    /// <summary>Refreshes every card of the aircraft on show, as after a slot was bought.</summary>
    public static void RefreshAllSlots()
    {
        foreach (var menu in RWCDroneWeaponController.GetAllSlots())
            menu.RefreshSlotData();
    }

    /// <summary>Amber while the slot carries a weapon, grey while it is empty.</summary>
    public void UpdateLineAndPointerColor()
    {
        var color = assignedWeaponConfig is null ? emptySlotColor : filledSlotColor;
        connectionLine.Color = color.WithAlpha(color.A * 0.85f);
        slotPointerImage.Color = color;
        UpdatePointerAndLineVisibility();
    }

    /// <summary>The marker and its line stand for an open slot, and step aside with the cards while a list is open.</summary>
    public void UpdatePointerAndLineVisibility()
    {
        var shown = slotPoint is { IsOpen: true } && RWCMenuManager.Instance?.currentOpenedSlot is null;
        slotPointer.Owner.SetActive(shown);
        connectionLine.Owner.SetActive(shown);
    }

    /// <summary>The default sign stands half lit on a slot that keeps a default weapon.</summary>
    public void UpdateDefaultSignVisibility()
    {
        if (slotPoint is null)
            return;
        ChangeDefaultSignAlpha(slotPoint.isDefaultConfig ? 0.6f : 0);
    }

    public void ChangeDefaultSignAlpha(float alpha)
    {
        defaultSignImage.Color = defaultSignImage.Color.WithAlpha(alpha);
        foreach (var label in defaultSignImage.Owner.GetAllInChildren<Label>())
            label.Color = label.Color.WithAlpha(alpha / 0.6f * 0.9f);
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

    private void OnMoneyUpdated()
    {
        CheckUpgradeStatus();
        CheckPurchaseStatus();
    }

    public void CheckPurchaseStatus()
    {
        if (slotPoint is not { } slot || Store is not { } store)
            return;
        slot.isPurchased = store.IsSlotPurchased(DroneName, SlotId);
        openListButton.SetActive(slot.IsOpen && ReplaceableConfigs);
        if (slot.IsOpen)
        {
            purchaseBlocker.SetActive(false);
            activeUnlockButton.SetActive(false);
            inactiveUnlockButton.SetActive(false);
            UpdatePointerAndLineVisibility();
            return;
        }
        purchaseBlocker.SetActive(true);
        openSlotPrice.Text = $"<sprite=coin> {Counter.Format(slot.openSlotPrice)}";
        inactiveOpenSlotPrice?.Text = openSlotPrice.Text;
        lockedWeaponNameText.Text = slot.assignedConfig?.WeaponName ?? "EMPTY SLOT";
        var short_ = DataManager.Money.Value < slot.openSlotPrice;
        activeUnlockButton.SetActive(!short_);
        inactiveUnlockButton.SetActive(short_);
        UpdatePointerAndLineVisibility();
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
        RWCDroneWeaponController.Instance?.SaveDroneConfigs();
        RefreshAllSlots();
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
            pylonShown ?? slot.Transform,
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
            emptySlotImage.SetActive(slotPoint?.IsOpen != false);
            upgradeHolder.SetActive(false);
            UpdateDefaultSignVisibility();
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
        UpdateDefaultSignVisibility();
        UpdateLineAndPointerColor();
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
        OnWeaponCleared?.Invoke();
        UpdateLineAndPointerColor();
        if (removed is not null)
        {
            RWCDroneWeaponController.Instance?.RemoveWeaponConfig(removed.WeaponName);
            RWCDroneWeaponController.Instance?.UpdateAllSlotsWithWeapon(removed.WeaponName);
            if (Store?.GetDroneWeaponConfig(DroneName, SlotId, removed.WeaponName, removed.maxClipAmount) is { } entry)
            {
                entry.wasPurchased = true;
                Store.SaveDroneWeaponConfig(DroneName, SlotId, removed.WeaponName, entry, false);
            }
        }
        RefreshSlotData();
        RWCDroneWeaponController.Instance?.SaveDroneConfigs();
    }

    /// <summary>The slot's current clip as the card shows it: both sides of a two-sided slot count.</summary>
    public WeaponDisplayData? DisplayData =>
        assignedWeaponConfig is { } w
            ? Store?.GetCurrentWeaponDisplayData(DroneName, SlotId, w.WeaponName, w.maxClipAmount)
            : null;

    /// <summary>The price of the next clip step, both sides of a two-sided slot counted.</summary>
    public int GetUpgradeCost()
    {
        if (assignedWeaponConfig is not { } w || currentDisplayData is not { } data)
            return 0;
        var level = RWCUpgradePriceManager.NextLevel(data.CurrentClipAmount, data.MinClipAmount, w.upgradeStep);
        return RWCUpgradePriceManager.GetUpgradePrice(w, level) * Multiplier;
    }

    /// <summary>The clip upgrade of a fixed slot: now and next with its price, or the full clip; hidden otherwise.</summary>
    public void CheckUpgradeStatus()
    {
        if (assignedWeaponConfig is not { } w || ReplaceableConfigs)
        {
            ammoInfoHolder.SetActive(false);
            maxAmmoHolder.SetActive(false);
            upgradeHolder.SetActive(false);
            notEnoughMoneyClipAmountButton.SetActive(false);
            if (assignedWeaponConfig is null)
                upgradeCostText.Text = "";
            return;
        }
        currentDisplayData = Store?.GetCurrentWeaponDisplayData(DroneName, SlotId, w.WeaponName, w.maxClipAmount);
        if (currentDisplayData is not { } data)
            return;
        if (data.CurrentClipAmount < data.MaxClipAmount)
        {
            var cost = GetUpgradeCost();
            upgradeCostText.Text = $"<sprite=coin> {Counter.Format(cost)}";
            notEnoughMoneyUpgradeCostText?.Text = upgradeCostText.Text;
            ammoInfoHolder.SetActive(true);
            maxAmmoHolder.SetActive(false);
            var short_ = DataManager.Money.Value < cost;
            notEnoughMoneyClipAmountButton.SetActive(short_ && !emptySlotImage.ActiveSelf);
            upgradeHolder.SetActive(!short_ && !emptySlotImage.ActiveSelf);
            currentWeaponAmountText.Text = Decimal(data.CurrentClipAmount * Multiplier);
            nextWeaponAmountText.Text = Decimal((data.CurrentClipAmount + data.ClipAmountUpgradeStep) * Multiplier);
        }
        else
        {
            currentAmmoInMaxHolderText.Text = Decimal(data.CurrentClipAmount * Multiplier);
            ammoInfoHolder.SetActive(false);
            upgradeHolder.SetActive(false);
            maxAmmoHolder.SetActive(true);
            notEnoughMoneyClipAmountButton.SetActive(false);
        }
    }

    /// <summary>Buys one clip step on a fixed slot; the pylon shows the larger clip.</summary>
    public void IncreaseClipAmount()
    {
        if (assignedWeaponConfig is not { } w || Store is not { } store || currentDisplayData is not { } data)
            return;
        if (data.CurrentClipAmount >= w.maxClipAmount)
            return;
        var cost = GetUpgradeCost();
        if (DataManager.Money.Value < cost)
        {
            notEnoughMoneyClipAmountButton.SetActive(true);
            return;
        }
        if (!store.IncreaseClipAmount(DroneName, SlotId, w.WeaponName, w.maxClipAmount))
            return;
        DataManager.Money.Value -= cost;
        RefreshSlotData();
        SpawnWeaponModel(w);
        RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(WeaponPoint);
        RWCDroneWeaponController.Instance?.UpdateAllSlotsWithWeapon(w.WeaponName);
        SFXManager.Instance?.PlayUpgradeSound();
    }

    public void RefreshSlotData()
    {
        if (slotPoint is { } slot)
        {
            _currentSlotName = $"SLOT {slot.slotId}";
            UpdateSlotNameText();
        }
        currentDisplayData = DisplayData;
        var data = currentDisplayData;
        weaponAmountAndNameText.Text = data?.WeaponName ?? (slotPoint?.IsOpen == false ? "LOCKED" : "EMPTY SLOT");
        emptySlotImage.SetActive(data is null && slotPoint?.IsOpen != false);
        CheckUpgradeStatus();
        var compact = ReplaceableConfigs && data is not null;
        infoHolderV2.SetActive(compact);
        if (compact && data is not null)
        {
            currentClipAmountTextV2.Text =
                $"{Decimal(data.CurrentClipAmount * Multiplier)} / {Decimal(data.MaxClipAmount * Multiplier)}";
            if (assignedWeaponConfig is { } w && WeaponModels.Picture?.Invoke(w) is { } picture)
                currentClipImage.Picture = picture;
            else if (data.Icon.Length > 0)
                currentClipImage.Picture = new IconPicture(data.Icon);
            currentClipImage.Owner.Get<Rect>()!.Scale = new Vector2(
                iconDefaultScale * data.IconWeightMultiplier,
                iconDefaultScale
            );
        }
    }

    /// <summary>Places the models of the slot's clip on the pylon: none on a locked slot.</summary>
    public void SpawnWeaponModel(WeaponConfig? config, bool owned = true, int? clip = null)
    {
        DestroyAllChildrenOfWeaponPoint();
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
        UpdateDefaultSignVisibility();
    }

    public void DestroyAllChildrenOfWeaponPoint()
    {
        foreach (var model in spawned)
            model.DestroyImmediate();
        spawned = [];
        foreach (var child in slotPoint?.Transform.Children.ToList() ?? [])
            child.Owner.DestroyImmediate();
    }

    public void RefreshWeaponDisplay()
    {
        RefreshSlotData();
        SpawnWeaponModel(assignedWeaponConfig);
        UpdateDefaultSignVisibility();
    }

    /// <summary>While a list is open the cards step aside, shrunk to nothing but still there.</summary>
    public void HideSlot()
    {
        // A mission's start may take the cards away before this one hears it.
        if (!Owner.Exists())
            return;
        Owner.Get<Rect>()!.Scale = Vector2.Zero;
        slotPointer.Owner.SetActive(false);
        connectionLine.Owner.SetActive(false);
    }

    public void ShowSlot()
    {
        Owner.Get<Rect>()!.Scale = originalScale;
        RefreshSlotData();
    }

    public void SaveAllAssignedWeapons() => RWCDroneWeaponController.Instance?.SaveDroneConfigs();

    /// <summary>Puts back the slot's own weapon where a preview stood.</summary>
    public void RestoreAssignedWeaponModel()
    {
        if (assignedWeaponConfig is { } w)
            SpawnWeaponModel(w);
        else
            DestroyAllChildrenOfWeaponPoint();
    }

    private void OnListClosed()
    {
        if (!Owner.Exists())
            return;
        ShowSlot();
        SaveAllAssignedWeapons();
        RestoreAssignedWeaponModel();
    }

    private void OnConfigsDataCleaned()
    {
        if (slotPoint is { isDefaultConfig: true, defaultConfig: { } d })
        {
            AssignWeapon(d);
            RefreshSlotData();
            SpawnWeaponModel(assignedWeaponConfig);
        }
    }

    private void OnWeaponDataUpdated(string droneName, int slotId, string? weaponName)
    {
        if (droneName == DroneName && slotId == SlotId && weaponName == assignedWeaponConfig?.WeaponName)
            RefreshWeaponDisplay();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

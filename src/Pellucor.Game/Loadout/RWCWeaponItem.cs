/*
 * Presents one weapon of the open slot's list and turns taps on it into equipping, previewing,
 * buying or enlarging the clip. Initialize binds the entry to a config and to the open slot, takes
 * a snapshot of the store's figures into currentDisplayData, and the refresh methods draw from
 * that snapshot. After a purchase or upgrade the snapshot has to be fetched again before the texts
 * and buttons are redrawn. Events for money, cleared slots, merged records and store updates
 * trigger the same refresh methods. CheckClipAmountLimit chooses the upgrade controls without
 * asking about ownership, so CheckPurchaseStatus has the last word on what an unowned weapon
 * shows.
 */
using System.Collections;
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// One weapon in the open slot's list: its icon, name, type, power, clip and shot price. Not owned, it is for sale
/// behind a blocker and a tap previews it see-through on the pylon; owned, a tap equips it or takes it off, and its
/// button buys a larger clip, which the pylon shows.
/// </summary>
public sealed class RWCWeaponItem : Component
{
#pragma warning disable IDE1006 // References under their specified names.
    public required Image mainBackground { get; init; }

    public required Label weaponNameText { get; init; }

    public required Label weaponClipAmountText { get; init; }

    public required Label weaponPowerText { get; init; }

    public required Label weaponTypeText { get; init; }

    public DynamicLangText? _dynamicWeaponTypeText { get; init; }

    public required Image weaponImage { get; init; }

    public required SceneObject assignedWeaponSign { get; init; }

    public required SceneObject assignedTempWeaponSign { get; init; }

    public required SceneObject shotPriceHolder { get; init; }

    public required Label shotPriceText { get; init; }

    public required SceneObject maxClipAmountReached { get; init; }

    public required SceneObject upgradeClipAmountButton { get; init; }

    public required SceneObject notEnoughMoneyClipAmountButton { get; init; }

    public required SceneObject upgradePriceHolder { get; init; }

    public required Label upgradeClipAmountPriceText { get; init; }

    public required Label activeAddAmmoCounterText { get; init; }

    public required Label inactiveAddAmmoCounterText { get; init; }

    public DynamicLangText? _dynamicActiveAddAmmoText { get; init; }

    public DynamicLangText? _dynamicInactiveAddAmmoText { get; init; }

    public required SceneObject purchaseBlocker { get; init; }

    public required SceneObject buyButton { get; init; }

    public required SceneObject notEnoughMoneyButton { get; init; }

    public required Label purchasePriceText { get; init; }

    /// <summary>The prices on the short-of-coins looks, which show the same sums greyed.</summary>
    public Label? notEnoughMoneyPriceText { get; init; }

    public Label? notEnoughMoneyClipAmountPriceText { get; init; }
#pragma warning restore IDE1006

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    /// <summary>
    /// The icon's height scale; its width is this times the weapon's IconWeightMultiplier.
    /// </summary>
    public float iconDefaultScale = 2.5f;
    public WeaponConfig? weaponConfig;
    /// <summary>
    /// A snapshot, null until a fetch succeeds. While it is null the info texts stay unwritten and
    /// the upgrade cost is 0.
    /// </summary>
    public WeaponDisplayData? currentDisplayData;
    /// <summary>
    /// Taken from the open slot by Initialize and again by RefreshAssignedWeaponSign, so it turns
    /// null when a refresh finds no open slot. Texts and prices use this field, while taps and
    /// purchases read OpenSlot afresh.
    /// </summary>
    public RWCWeaponSlotMenu? currentSlot;
    public string _currentWeaponType = "";
    public string _currentAmmoCounter = "";
#pragma warning restore CA1051, IDE1006

    private static RWCWeaponSlotMenu? OpenSlot => RWCMenuManager.Instance?.currentOpenedSlot;

    private static RWCWeaponManager? Store => RWCWeaponManager.Instance;

    /// <summary>
    /// On a two-sided point the clip, the clip step and the upgrade price are counted twice: a step
    /// of 25 reads "+50 AMMO" and a price of 400 becomes 800. Without a slot or a slot point it is
    /// 1.
    /// </summary>
    private int Multiplier => currentSlot?.slotPoint?.isTwoSided == true ? 2 : 1;

    protected override void OnEnable()
    {
        UIEvents.OnMoneyUpdated += OnMoneyUpdated;
        RWCWeaponSlotMenu.OnWeaponCleared += RefreshAssignedWeaponSign;
        RWCDroneWeaponController.ConfigsMerged += RefreshAssignedWeaponSign;
        if (Store is { } store)
            store.OnWeaponDataUpdated += OnWeaponDataUpdated;
        // The localized texts are written again once the remote config has finished loading.
        RemoteConfigLoader.OnInitCompleted += DelayedLocalization;
    }

    protected override void OnDisable()
    {
        UIEvents.OnMoneyUpdated -= OnMoneyUpdated;
        RWCWeaponSlotMenu.OnWeaponCleared -= RefreshAssignedWeaponSign;
        RWCDroneWeaponController.ConfigsMerged -= RefreshAssignedWeaponSign;
        if (Store is { } store)
            store.OnWeaponDataUpdated -= OnWeaponDataUpdated;
        RemoteConfigLoader.OnInitCompleted -= DelayedLocalization;
    }

    private void OnMoneyUpdated()
    {
        // This order matters: the clip check may switch the upgrade button on for a weapon that is
        // not owned, and the purchase check then hides it.
        CheckClipAmountLimit();
        CheckPurchaseStatus();
    }

    public void Initialize(WeaponConfig config)
    {
        weaponConfig = config;
        Owner.Name = "Weapon " + config.WeaponName;
        // The slot must be known before the fetch, which returns without data otherwise, and the
        // fetch must precede the texts, which draw from its result.
        currentSlot = OpenSlot;
        FetchDisplayData();
        _currentWeaponType = currentDisplayData?.WeaponDescription ?? "";
        RefreshInfoTexts();
        RefreshAssignedWeaponSign();
        CheckClipAmountLimit();
        CheckPurchaseStatus();
    }

    protected override void OnStart()
    {
        RefreshAssignedWeaponSign();
        RefreshInfoTexts();
        CheckClipAmountLimit();
        CheckPurchaseStatus();
        RefreshAddAmmoText();
        UpdateShotPriceDisplay();
        StartRoutine(CheckActiveConfigDelayed());
    }

    /// <summary>A moment after the list opens, the slot's own weapon reports itself, so the list centres it.</summary>
    private IEnumerator CheckActiveConfigDelayed()
    {
        yield return Wait.Seconds(0.1f);
        // Asked after the wait, so a slot or assignment that changed in the meantime is respected.
        if (IsActiveConfig())
            UIEvents.OnWeaponConfigClicked?.Invoke(Owner.Get<Rect>()!);
    }

    public bool IsActiveConfig() => OpenSlot is { } slot && weaponConfig is { } w && slot.assignedWeaponConfig == w;

    private void FetchDisplayData()
    {
        // With the config, slot or store missing, the former snapshot stays in place.
        if (weaponConfig is not { } w || currentSlot is not { } slot || Store is not { } store)
            return;
        currentDisplayData = store.GetCurrentWeaponDisplayData(
            slot.DroneName,
            slot.SlotId,
            w.WeaponName,
            w.maxClipAmount
        );
    }

    /// <summary>Shows the assigned sign when the open slot's records hold this weapon; it turns off every other sign.</summary>
    public void RefreshAssignedWeaponSign()
    {
        currentSlot = OpenSlot;
        if (currentSlot is not { } slot || weaponConfig is not { } w)
        {
            assignedWeaponSign.SetActive(false);
            return;
        }
        var records = RWCDroneWeaponController.Instance?.currentDroneWeaponConfigs ?? [];
        // Either source is enough: a record for this drone and slot, or the slot's own assignment.
        // Without a controller the record list is empty and the assignment alone decides.
        var onSlot =
            records.Exists(r => r.OriginalConfig == w && r.DroneName == slot.DroneName && r.SlotId == slot.SlotId)
            || slot.assignedWeaponConfig == w;
        if (onSlot)
        {
            // The general switch-off goes first; the other way round it could put out the sign
            // just lit here.
            RWCMenuManager.Instance?.TurnOffAllConfigsActiveSigns();
            assignedWeaponSign.SetActive(true);
        }
        else
            assignedWeaponSign.SetActive(false);
    }

    public void TurnOffWeaponSign() => assignedWeaponSign.SetActive(false);

    public void SetTempWeaponSign(bool shown) => assignedTempWeaponSign.SetActive(shown);

    public void RefreshInfoTexts()
    {
        if (currentDisplayData is not { } data || weaponConfig is not { } w)
            return;
        weaponNameText.Text = data.WeaponName;
        weaponClipAmountText.Text = Decimal(Multiplier * data.CurrentClipAmount);
        weaponPowerText.Text = data.Power.ToString("0", CultureInfo.InvariantCulture);
        _currentWeaponType = data.WeaponDescription;
        UpdateWeaponTypeText();
        // A picture supplied for the model wins over the named icon; with neither, the image keeps
        // what it shows.
        if (WeaponModels.Picture?.Invoke(w) is { } picture)
            weaponImage.Picture = picture;
        else if (data.Icon.Length > 0)
            weaponImage.Picture = new IconPicture(data.Icon);
        // Width alone is weighted: a multiplier of 1.2 at the default scale of 2.5 gives 3 by 2.5.
        weaponImage.Owner.Get<Rect>()!.Scale = new Vector2(
            iconDefaultScale * data.IconWeightMultiplier,
            iconDefaultScale
        );
        _currentAmmoCounter = $"+{Decimal(Multiplier * w.upgradeStep)} AMMO";
        UpdateAmmoCounterText();
    }

    public void RefreshAddAmmoText()
    {
        if (currentSlot is null || weaponConfig is not { } w)
            return;
        _currentAmmoCounter = $"+{Decimal(Multiplier * w.upgradeStep)} AMMO";
        UpdateAmmoCounterText();
    }

    /// <summary>Nothing in the game charges by the shot, so the price reads as a blank.</summary>
    public void UpdateShotPriceDisplay() => shotPriceText.Text = "- -";

    public void UpdateWeaponTypeText()
    {
        // The type text is passed twice, the first time in the position where the ammo counter
        // passes its key.
        if (_dynamicWeaponTypeText is { } dynamic)
            dynamic.SetText("WeaponType", _currentWeaponType, _currentWeaponType);
        else
            weaponTypeText.Text = _currentWeaponType;
        Log.Info(
            $"RWCWeaponItem: Updated weaponTypeText, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, WeaponType: {_currentWeaponType}"
        );
    }

    public void UpdateAmmoCounterText()
    {
        // The key carries the doubled number, as the visible text does: a step of 25 on a
        // two-sided point gives "Ammo_50", and no config gives "Ammo_0".
        var key = $"Ammo_{Decimal(Multiplier * (weaponConfig?.upgradeStep ?? 0))}";
        // Both looks of the upgrade button get the same text, so switching between them needs no
        // rewrite. The dynamic label is used if it exists and a slot is set, otherwise the plain
        // one.
        foreach (
            var (dynamic, plain) in new[]
            {
                (_dynamicActiveAddAmmoText, activeAddAmmoCounterText),
                (_dynamicInactiveAddAmmoText, inactiveAddAmmoCounterText),
            }
        )
            if (dynamic is not null && currentSlot is not null)
                dynamic.SetText("AmmoCounter", key, _currentAmmoCounter);
            else
                plain.Text = _currentAmmoCounter;
        Log.Info(
            $"RWCWeaponItem: Updated ammoCounterText, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, AmmoCounter: {_currentAmmoCounter}"
        );
    }

    private void DelayedLocalization()
    {
        UpdateWeaponTypeText();
        UpdateAmmoCounterText();
    }

    /// <summary>The upgrade button, its short-of-coins look, or the full-clip sign.</summary>
    public void CheckClipAmountLimit()
    {
        // Undoes the hiding that CheckPurchaseStatus does for an unowned weapon, even when there
        // is no snapshot to go on with.
        upgradePriceHolder.SetActive(true);
        if (currentDisplayData is not { } data)
            return;
        // A clip above the maximum counts as full too, so no price is worked out for it.
        if (data.CurrentClipAmount >= data.MaxClipAmount)
        {
            maxClipAmountReached.SetActive(true);
            upgradeClipAmountButton.SetActive(false);
            notEnoughMoneyClipAmountButton.SetActive(false);
            upgradeClipAmountPriceText.Text = "";
            return;
        }
        var cost = GetUpgradeCost();
        upgradeClipAmountPriceText.Text = $"<sprite=coin> {Counter.Format(cost)}";
        notEnoughMoneyClipAmountPriceText?.Text = upgradeClipAmountPriceText.Text;
        maxClipAmountReached.SetActive(false);
        // Having exactly the cost is enough; the greyed look starts one coin below it.
        var short_ = DataManager.Money.Value < cost;
        upgradeClipAmountButton.SetActive(!short_);
        notEnoughMoneyClipAmountButton.SetActive(short_);
    }

    public int GetUpgradeCost() => GetUpgradeCost(weaponConfig);

    /// <summary>
    /// Takes prices and step from the given config but the clip sizes from this entry's snapshot,
    /// so the two should belong to the same weapon. Returns 0 when either is missing.
    /// </summary>
    public int GetUpgradeCost(WeaponConfig? config)
    {
        if (config is null || currentDisplayData is not { } data)
            return 0;
        // With a smallest clip of 100, a step of 25 and a clip of 150, the level is 50 / 25 + 1 =
        // 3, so the third entry of the price list applies.
        var level = RWCUpgradePriceManager.NextLevel(data.CurrentClipAmount, data.MinClipAmount, config.upgradeStep);
        return RWCUpgradePriceManager.GetUpgradePrice(config, level) * Multiplier;
    }

    /// <summary>Owned, as the entry shows it: bought, the slot's default or its weapon now, or raised there.</summary>
    private bool LooksOwned()
    {
        if (weaponConfig is not { } w || currentSlot is not { } slot || Store is not { } store)
            return false;
        var entry = store.GetDroneWeaponConfig(slot.DroneName, slot.SlotId, w.WeaponName, w.maxClipAmount);
        return entry?.wasPurchased == true
            || (IsFPV() ? IsDefaultConfig(w) : slot.slotPoint?.assignedConfig == w)
            || (entry is not null && RWCWeaponManager.IsUpgradedWithoutPurchase(entry, w, slot.SlotId));
    }

    public void CheckPurchaseStatus()
    {
        if (weaponConfig is not { } w)
            return;
        if (!LooksOwned())
        {
            maxClipAmountReached.SetActive(false);
            upgradeClipAmountButton.SetActive(false);
            notEnoughMoneyClipAmountButton.SetActive(false);
            upgradePriceHolder.SetActive(false);
            // The background stays tappable although the weapon is for sale, because the tap is
            // what starts the preview.
            mainBackground.HitTarget = true;
            purchaseBlocker.SetActive(true);
            purchasePriceText.Text = $"<sprite=coin> {Counter.Format(w.purchasePrice)}";
            notEnoughMoneyPriceText?.Text = purchasePriceText.Text;
            var short_ = DataManager.Money.Value < w.purchasePrice;
            buyButton.SetActive(!short_);
            notEnoughMoneyButton.SetActive(short_);
            return;
        }
        mainBackground.HitTarget = true;
        purchaseBlocker.SetActive(false);
        buyButton.SetActive(false);
        notEnoughMoneyButton.SetActive(false);
        // Brings the price holder back and picks the upgrade button, its greyed look or the
        // full-clip sign, which the branch above may have hidden.
        CheckClipAmountLimit();
    }

    /// <summary>Owned, for a tap: bought, the slot's default, or raised there.</summary>
    public bool IsConfigPurchased(WeaponConfig? config)
    {
        if (config is null || OpenSlot is not { } slot || Store is not { } store)
            return false;
        var entry = store.GetDroneWeaponConfig(slot.DroneName, slot.SlotId, config.WeaponName, config.maxClipAmount);
        // Any one of these suffices. The comparison with the slot's default accepts the same
        // weapon even where IsDefaultConfig refuses it because the point lacks one of its two
        // flags.
        return entry?.wasPurchased == true
            || IsDefaultConfig(config)
            || config.IsSameWeapon(slot.slotPoint?.defaultConfig)
            || (entry is not null && RWCWeaponManager.IsUpgradedWithoutPurchase(entry, config, slot.SlotId));
    }

    /// <summary>
    /// Needs both flags on the slot point as well as the matching config; false when no slot is
    /// open.
    /// </summary>
    public bool IsDefaultConfig(WeaponConfig config) =>
        OpenSlot?.slotPoint is { isDefaultConfig: true, isUnlockedByDefault: true } point
        && point.defaultConfig == config;

    /// <summary>
    /// Matches the capital letters "FPV" anywhere in the selected drone's name; no manager or no
    /// selected drone gives false.
    /// </summary>
    public static bool IsFPV() =>
        Progression.DroneManager.Instance?.CurrentSelectedDrone?.Name.Contains("FPV", StringComparison.Ordinal) == true;

    /// <summary>The tap: equips an owned weapon, takes off the equipped one, or previews one for sale.</summary>
    public void AssignThisConfigToSlot()
    {
        if (OpenSlot is not { } slot || weaponConfig is not { } w)
            return;
        UIEvents.OnWeaponConfigClicked?.Invoke(Owner.Get<Rect>()!);
        // Read before the slot is changed below, so the branches judge the state the player tapped
        // on.
        var owned = IsConfigPurchased(w);
        if (slot.assignedWeaponConfig == w)
        {
            // A lit sign means the weapon is shown as equipped, so the tap takes it off. An owned
            // weapon still assigned but with its sign out, as after a preview of another entry,
            // gets its sign and model back without a new assignment.
            if (assignedWeaponSign.ActiveSelf || !owned)
                slot.ClearAssignedWeapon(false);
            else
            {
                RWCMenuManager.Instance?.TurnOffAllConfigsActiveSigns();
                assignedWeaponSign.SetActive(true);
                slot.SpawnWeaponModel(w);
            }
        }
        else if (owned)
        {
            slot.AssignWeapon(w);
            RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(slot.WeaponPoint);
        }
        else
        {
            // The preview shows the clip size from the snapshot, or passes null when there is
            // none, and does not call AssignWeapon.
            slot.SpawnWeaponModel(w, owned: false, clip: currentDisplayData?.CurrentClipAmount);
            RWCMenuManager.Instance?.TurnOffAllConfigsActiveSigns();
            assignedTempWeaponSign.SetActive(true);
        }
        // Settles the sign by the slot's records and assignment, whatever the branch above did to
        // it.
        RefreshAssignedWeaponSign();
    }

    /// <summary>Buys the weapon for this slot and equips it at once.</summary>
    public void PurchaseWeapon()
    {
        if (OpenSlot is not { } slot || weaponConfig is not { } w || Store is not { } store)
            return;
        // The balance is checked again at the tap; if it falls short, the buttons change to the
        // greyed look and nothing is bought.
        if (DataManager.Money.Value < w.purchasePrice)
        {
            notEnoughMoneyButton.SetActive(true);
            buyButton.SetActive(false);
            return;
        }
        // The journal entry stays open while the store records the purchase, so Begin must come
        // before that call and End after it. The price is handed to Begin; this method does not
        // subtract it itself.
        PurchaseJournal.Begin(
            new PendingPurchase
            {
                Kind = PendingPurchase.OfWeapon,
                Drone = slot.DroneName,
                SlotId = slot.SlotId,
                WeaponName = w.WeaponName,
                MaxClip = w.maxClipAmount,
            },
            w.purchasePrice
        );
        store.PurchaseWeapon(slot.DroneName, slot.SlotId, w.WeaponName, w.maxClipAmount);
        PurchaseJournal.End();
        FetchDisplayData();
        RefreshInfoTexts();
        CheckPurchaseStatus();
        assignedTempWeaponSign.SetActive(false);
        // Relies on the store having recorded the purchase: the tap logic asks IsConfigPurchased,
        // and an unowned answer would lead to a preview instead of equipping.
        AssignThisConfigToSlot();
        RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(slot.WeaponPoint);
    }

    /// <summary>Buys one clip step; an upgrade on another weapon than the slot's equips it first.</summary>
    public void IncreaseClipAmount()
    {
        if (
            OpenSlot is not { } slot
            || weaponConfig is not { } w
            || Store is not { } store
            || currentDisplayData is not { } data
        )
            return;
        if (data.CurrentClipAmount >= data.MaxClipAmount)
            return;
        // Comes before the balance check, so the weapon is equipped even when the tap then ends in
        // the short-of-coins look.
        if (slot.assignedWeaponConfig != w)
        {
            slot.AssignWeapon(w);
            UIEvents.OnWeaponConfigClicked?.Invoke(Owner.Get<Rect>()!);
        }
        // Worked out before the store raises the clip, since the price level follows from the
        // current clip. Taken afterwards from fresh figures, it would be the price of the next
        // step.
        var cost = GetUpgradeCost();
        if (DataManager.Money.Value < cost)
        {
            notEnoughMoneyClipAmountButton.SetActive(true);
            upgradeClipAmountButton.SetActive(false);
            return;
        }
        // The store may refuse by returning false; leaving here means that no coins are taken for
        // it.
        if (!store.IncreaseClipAmount(slot.DroneName, slot.SlotId, w.WeaponName, w.maxClipAmount))
            return;
        DataManager.Money.Value -= cost;
        // From here on the raised clip must be in the snapshot, or the texts and the next price
        // would still describe the old one.
        FetchDisplayData();
        RefreshInfoTexts();
        CheckClipAmountLimit();
        UpdateWeaponModel();
        // Other slots can carry the same weapon, so they are told by its name.
        RWCDroneWeaponController.Instance?.UpdateAllSlotsWithWeapon(w.WeaponName);
        SFXManager.Instance?.PlayUpgradeSound();
        RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(slot.WeaponPoint);
    }

    /// <summary>
    /// Respawns the model so that the pylon shows the new clip; does nothing unless this weapon is
    /// the one assigned to the open slot.
    /// </summary>
    public void UpdateWeaponModel()
    {
        if (OpenSlot is { } slot && weaponConfig is { } w && slot.assignedWeaponConfig == w)
            slot.SpawnWeaponModel(w);
    }

    private void OnWeaponDataUpdated(string droneName, int slotId, string? weaponName)
    {
        // Updates about other weapon names, or with no name, are ignored.
        if (weaponConfig is not { } w || weaponName != w.WeaponName || Store is not { } store)
            return;
        currentDisplayData = store.GetCurrentWeaponDisplayData(droneName, slotId, w.WeaponName, w.maxClipAmount);
        RefreshInfoTexts();
        RefreshAssignedWeaponSign();
        CheckClipAmountLimit();
        CheckPurchaseStatus();
    }

    /// <summary>
    /// Keeps the device's culture out of both the labels and the lookup keys, so a key has the same
    /// form on any device.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

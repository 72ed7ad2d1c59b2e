using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// One weapon in the open slot's list: its name, type, power and clip. Not owned, it is for sale and a tap previews it
/// see-through on the pylon; owned, a tap equips it and its button buys a larger clip, which the pylon shows.
/// </summary>
public sealed class RWCWeaponItem : Component
{
    public required Label NameText { get; init; }

    public required Label TypeText { get; init; }

    public required Label ClipText { get; init; }

    public required Label PowerText { get; init; }

    public required SceneObject AssignedSign { get; init; }

    public required SceneObject PreviewSign { get; init; }

    public required SceneObject BuyButton { get; init; }

    public required Label BuyPrice { get; init; }

    public required SceneObject UpgradeButton { get; init; }

    public required Label UpgradePrice { get; init; }

    public required Label AddAmmoText { get; init; }

    public required SceneObject MaxClipReached { get; init; }

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public WeaponConfig? weaponConfig;
    public WeaponDisplayData? currentDisplayData;
#pragma warning restore CA1051, IDE1006

    private static RWCWeaponSlotMenu? Slot => RWCMenuManager.Instance?.currentOpenedSlot;

    private static RWCWeaponManager? Store => RWCWeaponManager.Instance;

    private int Multiplier => Slot?.Multiplier ?? 1;

    protected override void OnEnable() => UIEvents.OnMoneyUpdated += Refresh;

    protected override void OnDisable() => UIEvents.OnMoneyUpdated -= Refresh;

    public void Initialize(WeaponConfig config)
    {
        weaponConfig = config;
        Owner.Name = "Weapon " + config.WeaponName;
        Refresh();
    }

    /// <summary>The weapon is the player's in the open slot: bought, raised there, or the slot's default.</summary>
    public bool IsConfigPurchased =>
        weaponConfig is { } w
        && Slot is { } slot
        && (Store?.IsOwned(slot.DroneName, slot.SlotId, w) == true || w.IsSameWeapon(slot.slotPoint?.defaultConfig));

    public void Refresh()
    {
        if (weaponConfig is not { } w || Slot is not { } slot || Store is not { } store)
            return;
        currentDisplayData = store.GetCurrentWeaponDisplayData(
            slot.DroneName,
            slot.SlotId,
            w.WeaponName,
            w.maxClipAmount
        );
        if (currentDisplayData is not { } data)
            return;
        NameText.Text = data.WeaponName;
        TypeText.Text = data.WeaponDescription;
        PowerText.Text = $"POWER {data.Power:0}";
        ClipText.Text = $"CLIP {data.CurrentClipAmount * Multiplier} / {data.MaxClipAmount * Multiplier}";
        AddAmmoText.Text = $"+{w.upgradeStep * Multiplier} AMMO";
        var owned = IsConfigPurchased;
        var atMax = data.CurrentClipAmount >= data.MaxClipAmount;
        BuyButton.SetActive(!owned);
        BuyPrice.Text = $"<sprite=coin> {Counter.Format(w.purchasePrice)}";
        SetInteractable(BuyButton, DataManager.Money.Value >= w.purchasePrice);
        UpgradeButton.SetActive(owned && !atMax);
        MaxClipReached.SetActive(owned && atMax);
        var cost = GetUpgradeCost();
        UpgradePrice.Text = $"<sprite=coin> {Counter.Format(cost)}";
        SetInteractable(UpgradeButton, DataManager.Money.Value >= cost);
        AssignedSign.SetActive(slot.assignedWeaponConfig == w);
        if (AssignedSign.ActiveSelf)
            PreviewSign.SetActive(false);
    }

    private static void SetInteractable(SceneObject button, bool interactable)
    {
        if (button.Get<Selectable>() is { } selectable)
            selectable.Interactable = interactable;
    }

    public int GetUpgradeCost()
    {
        if (weaponConfig is not { } w || currentDisplayData is not { } data)
            return 0;
        var level = RWCUpgradePriceManager.NextLevel(data.CurrentClipAmount, data.MinClipAmount, w.upgradeStep);
        return RWCUpgradePriceManager.GetUpgradePrice(w, level) * Multiplier;
    }

    /// <summary>The tap: equips an owned weapon, takes off the equipped one, or previews one for sale.</summary>
    public void AssignThisConfigToSlot()
    {
        if (Slot is not { } slot || weaponConfig is not { } w)
            return;
        if (slot.assignedWeaponConfig == w)
        {
            if (IsConfigPurchased)
                slot.ClearAssignedWeapon(false);
        }
        else if (IsConfigPurchased)
        {
            slot.AssignWeapon(w);
            RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(slot.slotPoint?.Owner);
        }
        else
        {
            slot.SpawnWeaponModel(w, owned: false, clip: currentDisplayData?.CurrentClipAmount);
            foreach (var item in Transform.Parent?.Owner.GetAllInChildren<RWCWeaponItem>() ?? [])
                item.PreviewSign.SetActive(false);
            PreviewSign.SetActive(true);
        }
        RWCMenuManager.Instance?.RefreshAllWeaponItems();
    }

    public void PurchaseWeapon()
    {
        if (Slot is not { } slot || weaponConfig is not { } w || Store is not { } store)
            return;
        if (DataManager.Money.Value < w.purchasePrice)
            return;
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
        PreviewSign.SetActive(false);
        AssignThisConfigToSlot();
    }

    /// <summary>Buys one clip step; an upgrade on another weapon than the slot's equips it first.</summary>
    public void IncreaseClipAmount()
    {
        if (
            Slot is not { } slot
            || weaponConfig is not { } w
            || Store is not { } store
            || currentDisplayData is not { } data
        )
            return;
        if (data.CurrentClipAmount >= data.MaxClipAmount)
            return;
        if (slot.assignedWeaponConfig != w)
            slot.AssignWeapon(w);
        var cost = GetUpgradeCost();
        if (DataManager.Money.Value < cost)
            return;
        if (!store.IncreaseClipAmount(slot.DroneName, slot.SlotId, w.WeaponName, w.maxClipAmount))
            return;
        DataManager.Money.Value -= cost;
        slot.RefreshWeaponDisplay();
        SFXManager.Instance?.PlayUpgradeSound();
        RWCChangingParticleSpawner.Instance?.SpawnUpgradeParticles(slot.slotPoint?.Owner);
        Refresh();
    }
}

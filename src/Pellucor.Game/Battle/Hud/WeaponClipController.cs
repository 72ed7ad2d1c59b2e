using System.Globalization;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// The clips of the three replaceable weapons: how many shots each has left, drawn beside its fire button as
/// cartridges, bars or a gauge by the clip's size, and the clip reload that starts when the last shot is used.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WeaponClipController : Component
{
    public const int SmallClipAmount = 5;
    public const int MediumClipAmount = 12;

    public float _smallClipSpacing = -72;
    public float _mediumClipSpacing = -90;
    public int smallClipAmount = SmallClipAmount;
    public int mediumClipAmount = MediumClipAmount;
    public WeaponManager? weaponManager;
#pragma warning restore CA1051, IDE1006

    private readonly ClipSlot[] slots = new ClipSlot[3];

    /// <summary>One cartridge, with a child that shows it loaded.</summary>
    public required Template CartridgeTemplate { get; init; }

    /// <summary>One bar of a middle-sized clip.</summary>
    public required Template RectangleTemplate { get; init; }

    /// <summary>Per slot, First to Third: the row of icons, its gauge, its counter and the fire button's icon.</summary>
    public required IReadOnlyList<ClipWidgets> Widgets { get; init; }

    protected override void OnCreate()
    {
        for (var index = 0; index < slots.Length; index++)
            slots[index] = new ClipSlot(index < Widgets.Count ? Widgets[index] : null);
    }

    protected override void OnStart() => Init();

    public bool IsFirstWeaponReloading => slots[0].IsReloading;

    public bool IsSecondWeaponReloading => slots[1].IsReloading;

    public bool IsThirdWeaponReloading => slots[2].IsReloading;

    public bool IsReloadingFirst => IsFirstWeaponReloading;

    /// <summary>Shots left in a slot's clip, or 0 for a slot that is not one of the three.</summary>
    public int ShotsLeft(WeaponSlot slot) => Index(slot) is { } index ? slots[index].Index + 1 : 0;

    public bool IsReloading(WeaponSlot slot) => Index(slot) is { } index && slots[index].IsReloading;

    public void Init()
    {
        weaponManager ??= WeaponManager.Instance;
        if (weaponManager is null)
            return;
        weaponManager._weaponClipController ??= this;
        weaponManager.Initialize();
        foreach (var slot in (WeaponSlot[])[WeaponSlot.First, WeaponSlot.Second, WeaponSlot.Third])
        {
            if (!weaponManager.weaponEmplacements.TryGetValue(slot, out var emplacement) || emplacement is null)
                continue;
            var state = slots[Index(slot)!.Value];
            state.Size = emplacement.currentAmmo;
            state.ReloadTime = emplacement.Weapon.LongReloadTime;
            state.SetIcon(emplacement.Weapon.WeaponIcon);
            SetupWeaponUI(state.Size, slot);
            state.Index = state.Size - 1;
        }
        UpdateAmmoCounters();
    }

    /// <summary>Binds a slot to another weapon, such as a temporary one with a full clip.</summary>
    public void InitializeSlot(
        WeaponSlot slot,
        int maxClipAmount,
        int currentClipAmount,
        float longReloadTime,
        string weaponIcon
    )
    {
        if (Index(slot) is not { } index)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Unsupported slot: {0}", slot));
            return;
        }
        var state = slots[index];
        state.Size = maxClipAmount;
        state.Index = currentClipAmount - 1;
        state.ReloadTime = longReloadTime;
        state.ClearIcons();
        state.SetIcon(weaponIcon);
        SetupWeaponUI(maxClipAmount, slot);
        UpdateAmmoCounters();
    }

    public void UseWeaponCartridge(WeaponSlot slot)
    {
        if (Index(slot) is not { } index)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Unsupported weapon slot: {0}", slot));
            return;
        }
        var state = slots[index];
        if (state.Index < 0)
            return;
        if (state.Size > mediumClipAmount)
            state.SetGauge((float)state.Index / state.Size);
        else if (state.Index < state.Cartridges.Count)
            state.Cartridges[state.Index].TurnOffLoadedCartridge();
        state.Index--;
        if (state.Index < 0 && !state.IsReloading)
        {
            WeaponEvents.OnOutOfAmmo?.Invoke(slot);
            // The reload runs on the weapon manager, so that it goes on while the HUD is hidden, as in a fighter's
            // manoeuvre or a drone's flight, and does not leave the slot empty for the rest of the level.
            ((Component?)weaponManager ?? this).StartRoutine(ReloadClip(slot));
            weaponManager?.GetWeaponData(slot)?.StartLongReload();
        }
        UpdateAmmoCounters();
    }

    public void UseFirstWeaponCartridge() => UseWeaponCartridge(WeaponSlot.First);

    public void UseSecondWeaponCartridge() => UseWeaponCartridge(WeaponSlot.Second);

    public void UseThirdWeaponCartridge() => UseWeaponCartridge(WeaponSlot.Third);

    public void UpdateReloadTimes()
    {
        if (weaponManager is null)
            return;
        foreach (var slot in (WeaponSlot[])[WeaponSlot.First, WeaponSlot.Second, WeaponSlot.Third])
            if (weaponManager.weaponEmplacements.TryGetValue(slot, out var emplacement) && emplacement is not null)
                slots[Index(slot)!.Value].ReloadTime = emplacement.Weapon.LongReloadTime;
    }

    public void UpdateAmmoCounters()
    {
        foreach (var state in slots)
            if (state.Size > smallClipAmount)
                state.Widgets?.Counter?.Text = (state.Index + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Draws a clip: cartridges up to five, bars up to twelve, else a gauge with a counter.</summary>
    public void SetupWeaponUI(int amount, WeaponSlot slot)
    {
        if (Index(slot) is not { } index || slots[index].Widgets is not { } widgets)
            return;
        var state = slots[index];
        if (amount <= smallClipAmount)
        {
            SpawnCartridges(amount, slot);
            widgets.Container.Get<Row>()?.Spacing = _smallClipSpacing;
            SetCounterVisibility(slot, false);
            SetSliderVisibility(slot, false);
        }
        else if (amount <= mediumClipAmount)
        {
            SpawnRectangles(amount, slot);
            widgets.Container.Get<Row>()?.Spacing = _mediumClipSpacing;
            SetCounterVisibility(slot, true);
            SetSliderVisibility(slot, false);
        }
        else
        {
            SetCounterVisibility(slot, true);
            SetSliderVisibility(slot, true);
        }
        state.SetGauge(1);
    }

    public void SpawnCartridges(int amount, WeaponSlot slot) => Spawn(CartridgeTemplate, amount, slot);

    public void SpawnRectangles(int amount, WeaponSlot slot) => Spawn(RectangleTemplate, amount, slot);

    public void SetCounterVisibility(WeaponSlot slot, bool visible)
    {
        if (Index(slot) is { } index)
            slots[index].Widgets?.Counter?.Owner.SetActive(visible);
    }

    public void SetSliderVisibility(WeaponSlot slot, bool visible)
    {
        if (Index(slot) is { } index)
            (slots[index].Widgets?.GaugeNode ?? slots[index].Widgets?.Gauge?.Owner)?.SetActive(visible);
    }

    /// <summary>The clip reload: the whole clip's reload time, then every cartridge at once.</summary>
    public IEnumerator<Wait> ReloadClip(WeaponSlot slot)
    {
        var state = slots[Index(slot)!.Value];
        state.IsReloading = true;
        // One wait for the whole clip: a wait per cartridge would take at least a frame each and stretch a large
        // clip's reload past its time.
        yield return Wait.Seconds(state.ReloadTime);
        if (state.Size > mediumClipAmount)
            state.SetGauge(1);
        else
            foreach (var cartridge in state.Cartridges)
                cartridge.TurnOnLoadedCartridge();
        state.Index = state.Size - 1;
        UpdateAmmoCounters();
        state.IsReloading = false;
        if (weaponManager is null)
            Log.Warning($"WeaponManager.Instance is null in Reload{slot}WeaponClip");
        else if (weaponManager.GetWeaponData(slot) is { } emplacement)
            emplacement._longReloadStartTime = float.MinValue;
        else
            Log.Warning($"Weapon data for {slot} slot is null in Reload{slot}WeaponClip");
    }

    private void Spawn(Template template, int amount, WeaponSlot slot)
    {
        if (Index(slot) is not { } index || slots[index].Widgets is not { } widgets)
            return;
        for (var count = 0; count < amount; count++)
            if (template.Spawn(widgets.Container.Transform).Get<ClipCartridgeInstance>() is { } cartridge)
                slots[index].Cartridges.Add(cartridge);
    }

    private static int? Index(WeaponSlot slot) =>
        slot switch
        {
            WeaponSlot.First => 0,
            WeaponSlot.Second => 1,
            WeaponSlot.Third => 2,
            _ => null,
        };

    /// <summary>The drawn state of one slot's clip.</summary>
    private sealed class ClipSlot(ClipWidgets? widgets)
    {
        public ClipWidgets? Widgets { get; } = widgets;

        public List<ClipCartridgeInstance> Cartridges { get; } = [];

        public int Size { get; set; }

        /// <summary>The next cartridge to use; shots left are one more, and -1 is empty.</summary>
        public int Index { get; set; }

        public float ReloadTime { get; set; }

        public bool IsReloading { get; set; }

        public void SetGauge(float value) => Widgets?.Gauge?.FillAmount = value;

        public void SetIcon(string icon)
        {
            if (Widgets?.FireButtonIcon is { } image && icon.Length > 0)
                image.Picture = new IconPicture(icon);
        }

        public void ClearIcons()
        {
            foreach (var cartridge in Cartridges)
                cartridge.Owner.Destroy();
            Cartridges.Clear();
        }
    }
}

/// <summary>Where one slot's clip is drawn: its row of icons, the fill of its gauge, its counter and the fire button's icon.</summary>
public sealed record ClipWidgets(SceneObject Container, Image? Gauge, Label? Counter, Image? FireButtonIcon)
{
    /// <summary>What shows and hides with the gauge; the fill's own object when unset.</summary>
    public SceneObject? GaugeNode { get; init; }
}

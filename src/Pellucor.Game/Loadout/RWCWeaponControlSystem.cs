/*
 * Keeps one of up to three mounted weapons selected during a battle and paints its state on the
 * HUD. Buttons, fire buttons and gauges are parallel lists joined by index, and SlotOf turns an
 * index into the slot that WeaponManager understands. OnStart hooks up the clicks,
 * UpdateWeaponButtons later shows the buttons that have an emplacement, and both end by selecting
 * the first active button. Selection changes go through Choose, which sets the shared
 * SelectedWeaponButton and SelectedSlot that RequestFire and the fire button display rely on.
 * OnUpdate polls WeaponManager for reload and overheat state.
 */
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The battle's panel of replaceable weapons: a weapon button for each mounted slot (First, Second, Third), the fire
/// button of the selected one, its reload gauges and the overheat sign. It knows which weapon is active.
/// </summary>
public sealed class RWCWeaponControlSystem : SingletonMB<RWCWeaponControlSystem>
{
    /// <summary>
    /// Compared with the weapon's ReloadTime in OnUpdate: at 0.5 or less no gauge appears between
    /// shots, while a long reload still shows one.
    /// </summary>
    private const float GaugeAbove = 0.5f;
    private static readonly Color SimplifiedGauge = Color.White.WithAlpha(0.6f);

    private readonly List<Action> clickHandlers = [];
    private bool enableReplaceableWeapons;
    private bool enableSimplifiedVersionOfFireButton;

    /// <summary>Per index 0 to 2, the fire button of the weapon button of the same index.</summary>
    public required IReadOnlyList<DroneWeaponFireButtonUI> FireButtons { get; init; }

    public required IReadOnlyList<WeaponButtonUI> WeaponButtons { get; init; }

    /// <summary>Per index, shown over the fire button while the selected weapon reloads.</summary>
    public IReadOnlyList<Image?> ReloadOverlays { get; init; } = [];

    /// <summary>Per index, the small gauge on each weapon button.</summary>
    public IReadOnlyList<Image?> SmallReloadGauges { get; init; } = [];

    public SceneObject? OverheatIcon { get; init; }

    public UiPicture? ReloadingFireButtonIconSimplified { get; init; }

    /// <summary>
    /// Null until Choose first runs, which needs an active button; if none is active later, the
    /// former selection stays.
    /// </summary>
    public WeaponButtonUI? SelectedWeaponButton { get; private set; }

    /// <summary>
    /// Changes together with SelectedWeaponButton in Choose, so the two describe the same index.
    /// </summary>
    public WeaponSlot SelectedSlot { get; private set; } = WeaponSlot.First;

    protected override void OnEnable()
    {
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        if (!enableReplaceableWeapons)
        {
            Log.Warning(
                "RWCWeaponControlSystem: not enabled, because the remote switch enableReplaceableWeapons is off."
            );
            Owner.SetActive(false);
            return;
        }
        // Reached only with the switch on; when the panel bows out above, OnDisable removes a
        // handler that was not added, which C# allows.
        UIEvents.OnGameplayPanelVisibility += ToggleSize;
        // Shown again with the HUD, whose return this panel, switched off with it, did not hear.
        ToggleSize(true);
    }

    protected override void OnDisable() => UIEvents.OnGameplayPanelVisibility -= ToggleSize;

    protected override void OnStart()
    {
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        enableSimplifiedVersionOfFireButton = RemoteConfigLoader
            .VisualEffectsConfig
            .enableSimplifiedVersionOfFireButton;
        if (!enableReplaceableWeapons)
        {
            Log.Warning(
                "RWCWeaponControlSystem: not started, because the remote switch enableReplaceableWeapons is off."
            );
            DisableAllWeaponButtons();
            Owner.SetActive(false);
            return;
        }
        // Null overlays are skipped, and without a simplified picture an overlay keeps its own.
        if (enableSimplifiedVersionOfFireButton)
            foreach (var overlay in ReloadOverlays)
                overlay?.Picture = ReloadingFireButtonIconSimplified ?? overlay.Picture;
        for (var index = 0; index < WeaponButtons.Count; index++)
        {
            // The lambda captures a variable, and a for loop shares one index across its passes.
            // Without this copy, every handler would send the final value, WeaponButtons.Count,
            // which OnWeaponButtonClicked rejects.
            var at = index;
            Action handler = () => OnWeaponButtonClicked(at);
            clickHandlers.Add(handler);
            WeaponButtons[index].OnButtonClicked += handler;
        }
        WeaponManager.Instance?.Initialize();
        SelectFirstWeaponButton();
        Log.Info("RWCWeaponControlSystem initialized");
    }

    /// <summary>
    /// Anything but 1 and 2, negative numbers included, becomes First, so an index has to be
    /// checked against the lists before it comes here.
    /// </summary>
    public static WeaponSlot SlotOf(int index) =>
        index switch
        {
            1 => WeaponSlot.Second,
            2 => WeaponSlot.Third,
            _ => WeaponSlot.First,
        };

    public static WeaponSlot ConvertIdToSlot(int id) => WeaponManager.ConvertIdToSlot(id);

    /// <summary>Shows exactly the buttons of the mounted slots and selects the first of them.</summary>
    public void UpdateWeaponButtons(IReadOnlyDictionary<WeaponSlot, WeaponEmplacement> emplacements)
    {
        ArgumentNullException.ThrowIfNull(emplacements);
        for (var index = 0; index < WeaponButtons.Count; index++)
        {
            var slot = SlotOf(index);
            var button = WeaponButtons[index];
            // A slot whose key is present with a null emplacement counts as not mounted.
            if (emplacements.TryGetValue(slot, out var emplacement) && emplacement is not null)
            {
                button.Owner.SetActive(true);
                button.InitializeWithEmplacement(emplacement, slot);
                if (index < FireButtons.Count)
                    FireButtons[index].Slot = slot;
            }
            else
                button.Owner.SetActive(false);
        }
        // Has to follow the loop, because the choice reads which buttons are active. With just
        // Second and Third mounted, button 0 is off, index 1 is chosen and SelectedSlot becomes
        // Second.
        SelectFirstWeaponButton();
    }

    public void DisableAllWeaponButtons()
    {
        foreach (var button in WeaponButtons)
            button.Owner.SetActive(false);
        foreach (var fire in FireButtons)
            fire.Owner.SetActive(false);
    }

    /// <summary>
    /// Goes by the buttons' IsSelected, not by SelectedSlot; null when no button is selected or the
    /// selected slot has no entry.
    /// </summary>
    public WeaponEmplacement? GetActiveWeaponEmplacement(
        IReadOnlyDictionary<WeaponSlot, WeaponEmplacement> emplacements
    )
    {
        ArgumentNullException.ThrowIfNull(emplacements);
        for (var index = 0; index < WeaponButtons.Count; index++)
            if (WeaponButtons[index].IsSelected && emplacements.TryGetValue(SlotOf(index), out var emplacement))
                return emplacement;
        return null;
    }

    public WeaponConfig? GetActiveWeaponConfig()
    {
        foreach (var button in WeaponButtons)
            if (button.IsSelected)
                return button.Weapon;
        return null;
    }

    public void RequestFire(SceneObject? target) => WeaponManager.Instance?.RequestFire(SelectedSlot, target);

    public void ShowChoosedFireButton()
    {
        foreach (var fire in FireButtons)
            fire.Owner.SetActive(false);
        // No selection gives -1, which leaves the fire buttons hidden.
        var index = SelectedWeaponButton is null ? -1 : IndexOf(SelectedWeaponButton);
        if (index >= 0 && index < FireButtons.Count)
            FireButtons[index].Owner.SetActive(true);
    }

    public void OnWeaponButtonClicked(int index)
    {
        if (index < 0 || index >= WeaponButtons.Count)
            return;
        Choose(index);
        // Runs after Choose, which has already made this fire button active.
        if (index < FireButtons.Count)
            FireButtons[index].CheckAndStartReloadBlink();
    }

    protected override void OnUpdate()
    {
        if (WeaponManager.Instance is not { } manager)
            return;
        for (var index = 0; index < WeaponButtons.Count; index++)
        {
            // A slot without weapon data is passed over, and its gauges keep their last state.
            if (manager.GetWeaponData(SlotOf(index)) is not { } emplacement)
                continue;
            var ratio = emplacement.GetReloadRatio();
            var clip = emplacement.IsLongReloading();
            // An ordinary reload counts if it is unfinished and long enough to be worth a gauge; a
            // long reload counts regardless of ReloadTime.
            var shown = (ratio < 1 && emplacement.Weapon.ReloadTime > GaugeAbove) || clip;
            // The gauge shows what is left, so it drains to 0: a reload ratio of 0.25 gives a fill
            // of 0.75.
            var fill = 1 - (clip ? emplacement.GetLongReloadRatio() : ratio);
            if (WeaponButtons[index].IsSelected)
            {
                // One sign serves the whole panel, so it follows the selected weapon alone.
                OverheatIcon?.SetActive(emplacement.IsOverheating());
                if (index < ReloadOverlays.Count && ReloadOverlays[index] is { } overlay)
                {
                    overlay.Owner.SetActive(shown);
                    overlay.FillAmount = fill;
                    if (enableSimplifiedVersionOfFireButton)
                        overlay.Color = SimplifiedGauge;
                }
            }
            if (index < SmallReloadGauges.Count && SmallReloadGauges[index] is { } small)
            {
                small.Owner.SetActive(shown);
                small.FillAmount = fill;
                if (enableSimplifiedVersionOfFireButton)
                    small.Color = SimplifiedGauge;
            }
        }
    }

    private void SelectFirstWeaponButton()
    {
        for (var index = 0; index < WeaponButtons.Count; index++)
            if (WeaponButtons[index].Owner.ActiveSelf)
            {
                Choose(index);
                return;
            }
    }

    private void Choose(int index)
    {
        SelectedWeaponButton = WeaponButtons[index];
        SelectedSlot = SlotOf(index);
        // The others are deselected before the new one is selected, so that lookups by IsSelected
        // do not meet two candidates.
        for (var other = 0; other < WeaponButtons.Count; other++)
            if (other != index)
                WeaponButtons[other].Deselect();
        SelectedWeaponButton.Select();
        ShowChoosedFireButton();
    }

    private int IndexOf(WeaponButtonUI button)
    {
        for (var index = 0; index < WeaponButtons.Count; index++)
            if (WeaponButtons[index] == button)
                return index;
        return -1;
    }

    /// <summary>
    /// Hides by scaling to zero instead of deactivating the owner: OnDisable would drop the
    /// subscription, and the panel would miss the event that brings it back.
    /// </summary>
    private void ToggleSize(bool visible)
    {
        if (Owner.Get<Rect>() is { } rect)
            rect.Scale = new Vector2(visible ? 1 : 0);
    }
}

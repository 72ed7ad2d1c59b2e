/*
 * Binds two fixed weapon slots to their buttons, gauges and counters, and keeps track of which one
 * is equipped. OnStart mounts the weapons, decides whether the flown aircraft uses the panel, and
 * only then binds the slots and selects the main weapon. Clicks and the delayed switch after
 * running dry both pass through SwitchTo, which turns down a dry weapon and redraws the selection
 * from CurrentEquippedWeapon. Updates draw the reload gauge and overheat sign of the selected
 * weapon, while the counters follow the manager's ammunition event. The panel hides itself when
 * replaceable weapons are enabled.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// The weapon panel of the fixed weapons: a main and a secondary weapon button, a fire button for each (one shown
/// at a time), their reload gauges, the overheat sign and the ammunition counters. When one weapon runs dry the
/// panel switches to the other a second later.
/// </summary>
public sealed class DroneWeaponUI : Component
{
    /// <summary>
    /// Weapons that reload in half a second or less show no gauge, which would only flicker between
    /// shots.
    /// </summary>
    private const float ReloadGaugeAbove = 0.5f;
    private const float AutomaticSwitchSeconds = 1;

    private Tween? overheatFadeSequence;
    /// <summary>
    /// The automatic switch still waiting, at most one. A new dry weapon replaces it, and a
    /// completed switch or disabling the panel cancels it.
    /// </summary>
    private Tween? delayedCallTween;

    /// <summary>The aircraft that use this panel; none means every aircraft.</summary>
    public IReadOnlyList<DroneConfig>? LinkedDrones { get; init; }

    public WeaponSlot CurrentEquippedWeapon { get; private set; } = WeaponSlot.MainWeapon;

    public WeaponButtonUI? MainWeaponButton { get; init; }

    public WeaponButtonUI? SecondaryWeaponButton { get; init; }

    public AmmoCounter? MainWeaponCounter { get; init; }

    public AmmoCounter? SecondaryWeaponCounter { get; init; }

    public DroneWeaponFireButtonUI? MainFireButton { get; init; }

    public DroneWeaponFireButtonUI? SecondaryFireButton { get; init; }

    public SceneObject? MainReloadOverlay { get; init; }

    public SceneObject? MainReloadGaugeParent { get; init; }

    public Image? MainReloadGauge { get; init; }

    public SceneObject? SecondaryReloadOverlay { get; init; }

    public SceneObject? SecondaryReloadGaugeParent { get; init; }

    public Image? SecondaryReloadGauge { get; init; }

    public Image? MainFireButtonIcon { get; init; }

    public Image? SecondaryFireButtonIcon { get; init; }

    public SceneObject? MainWeaponUI { get; init; }

    public SceneObject? SecondaryWeaponUI { get; init; }

    public CanvasGroup? OverheatIcon { get; init; }

    public IReadOnlyList<UIEffect> CrosshairWeaponUIEffects { get; init; } = [];

    protected override void OnEnable()
    {
        WeaponEvents.OnWeaponFired += OnWeaponFired;
        WeaponEvents.OnOutOfAmmo += OnOutOfAmmo;
        UIEvents.OnReplaceableWeaponsEnable += HideUI;
        if (MainWeaponButton is not null)
            MainWeaponButton.OnButtonClicked += MainClicked;
        if (SecondaryWeaponButton is not null)
            SecondaryWeaponButton.OnButtonClicked += SecondaryClicked;
        if (WeaponManager.Instance is { } manager)
            manager.AmmoChanged += ShowAmmunition;
    }

    protected override void OnDisable()
    {
        WeaponEvents.OnWeaponFired -= OnWeaponFired;
        WeaponEvents.OnOutOfAmmo -= OnOutOfAmmo;
        UIEvents.OnReplaceableWeaponsEnable -= HideUI;
        if (MainWeaponButton is not null)
            MainWeaponButton.OnButtonClicked -= MainClicked;
        if (SecondaryWeaponButton is not null)
            SecondaryWeaponButton.OnButtonClicked -= SecondaryClicked;
        if (WeaponManager.Instance is { } manager)
            manager.AmmoChanged -= ShowAmmunition;
        overheatFadeSequence?.Kill();
        // Cancelled with the panel, so that a hidden panel does not change the weapon a moment
        // later.
        delayedCallTween?.Kill();
    }

    protected override void OnStart()
    {
        // The weapons are mounted before the panel binds to them, whichever of the two starts first.
        WeaponManager.Instance?.Initialize();
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        // A missing list accepts every aircraft, even when none is selected; an empty list accepts
        // none.
        var found = LinkedDrones is null || (drone is not null && LinkedDrones.Contains(drone));
        if (found)
        {
            if (MainFireButton is not null)
            {
                // The slot comes first, because ShowFireButton looks up the weapon by it.
                MainFireButton.Slot = WeaponSlot.MainWeapon;
                MainFireButton.ShowFireButton();
            }
            if (SecondaryFireButton is not null)
            {
                SecondaryFireButton.Slot = WeaponSlot.SecondaryWeapon;
                SecondaryFireButton.ShowFireButton();
            }
            MainWeaponButton?.Init(WeaponSlot.MainWeapon);
            SecondaryWeaponButton?.Init(WeaponSlot.SecondaryWeapon);
            SetIcon(MainFireButtonIcon, drone?.MainWeapon);
            SetIcon(SecondaryFireButtonIcon, drone?.SecondaryWeapon);
            // Forced because CurrentEquippedWeapon already starts as the main weapon: without it
            // SwitchTo would return at once, with no selection event raised and no button
            // selected.
            SwitchToMainWeapon(force: true);
        }
        Owner.SetActive(found);
        if (!found)
            return;
        // The sign blinks without end in rounds of 0.6 seconds; OnUpdate decides whether its
        // object is visible at all.
        if (OverheatIcon is not null)
            overheatFadeSequence = new Sequence()
                .Append(OverheatIcon.FadeTo(0, 0.2f))
                .Append(OverheatIcon.FadeTo(1, 0.4f))
                .SetLoops(-1)
                .LinkTo(Owner);
        // The counters appear only when the configuration limits ammunition. They are filled at
        // once below, since the next change event may come only with a shot.
        var limited = RemoteConfigLoader.LimitedAmmoConfig.IsEnabled;
        MainWeaponCounter?.Owner.SetActive(limited);
        SecondaryWeaponCounter?.Owner.SetActive(limited);
        ShowAmmunition();
    }

    /// <summary>The counters show what the fixed weapons have left.</summary>
    public void ShowAmmunition()
    {
        if (WeaponManager.Instance is not { } manager)
            return;
        // Each slot is filled on its own, so an aircraft with a single weapon still has that one
        // counted.
        if (manager._mainWeaponEmplacement is { } main)
            MainWeaponCounter?.SetCounter(main.currentAmmo);
        if (manager._secondaryWeaponEmplacement is { } secondary)
            SecondaryWeaponCounter?.SetCounter(secondary.currentAmmo);
    }

    protected override void OnUpdate()
    {
        if (WeaponManager.Instance is not { } manager)
            return;
        WeaponEmplacement? emplacement;
        SceneObject? overlay,
            gaugeParent;
        Image? gauge;
        // Chosen by which button is selected, so only that weapon's gauge is refreshed. If neither
        // button is selected with its weapon mounted, the frame leaves everything as it was.
        if (manager._mainWeaponEmplacement is { } main && MainWeaponButton is { IsSelected: true })
            (emplacement, overlay, gaugeParent, gauge) = (
                main,
                MainReloadOverlay,
                MainReloadGaugeParent,
                MainReloadGauge
            );
        else if (manager._secondaryWeaponEmplacement is { } secondary && SecondaryWeaponButton is { IsSelected: true })
            (emplacement, overlay, gaugeParent, gauge) = (
                secondary,
                SecondaryReloadOverlay,
                SecondaryReloadGaugeParent,
                SecondaryReloadGauge
            );
        else
            return;
        OverheatIcon?.Owner.SetActive(emplacement.IsOverheating());
        var ratio = emplacement.GetReloadRatio();
        // A ratio of 1 means reloaded, and the gauge empties on the way there. With a ReloadTime
        // of 2 and a ratio of 0.25 it is shown three quarters full.
        var shown = ratio < 1 && emplacement.Weapon.ReloadTime > ReloadGaugeAbove;
        gaugeParent?.SetActive(shown);
        overlay?.SetActive(shown);
        gauge?.FillAmount = 1 - ratio;
    }

    public void SwitchToMainWeapon(bool force) => SwitchTo(WeaponSlot.MainWeapon, force);

    public void SwitchToSecondaryWeapon(bool force) => SwitchTo(WeaponSlot.SecondaryWeapon, force);

    /// <summary>After one weapon runs dry, switches to the other a second later when that one still has ammunition.</summary>
    public void OnOutOfAmmo(WeaponSlot slot)
    {
        var other = slot == WeaponSlot.MainWeapon ? WeaponSlot.SecondaryWeapon : WeaponSlot.MainWeapon;
        // With the other weapon missing or dry as well there is nothing to switch to, and the
        // panel stays where it is.
        if (WeaponManager.Instance?.GetWeaponData(other) is not { } emplacement || IsDry(emplacement))
            return;
        delayedCallTween?.Kill();
        // Unscaled time keeps the wait at one second when the game's time is slowed. The switch is
        // not forced, so SwitchTo tests the ammunition again when the moment comes.
        delayedCallTween = Tween
            .DelayedCall(
                AutomaticSwitchSeconds,
                () =>
                {
                    if (slot != WeaponSlot.MainWeapon)
                        SwitchToMainWeapon(force: false);
                    else
                        SwitchToSecondaryWeapon(force: false);
                },
                unscaled: true
            )
            .LinkTo(Owner);
    }

    /// <summary>
    /// Plays the crosshair effects for a shot from either slot.
    /// </summary>
    public void OnWeaponFired(WeaponSlot slot, WeaponConfig weapon)
    {
        foreach (var effect in CrosshairWeaponUIEffects)
            effect.Play();
    }

    public void HideUI() => Owner.SetActive(false);

    private void SwitchTo(WeaponSlot slot, bool force)
    {
        // Choosing the weapon already equipped does nothing, unless forced, and leaves a waiting
        // automatic switch in place.
        if (!force && CurrentEquippedWeapon == slot)
            return;
        var main = slot == WeaponSlot.MainWeapon;
        if (main)
            UIEvents.OnMainWeaponSelected?.Invoke();
        else
            UIEvents.OnSecondaryWeaponSelected?.Invoke();
        if (WeaponManager.Instance?.GetWeaponData(slot) is { } emplacement && IsDry(emplacement))
        {
            // Refused: the selection stays on the weapon still equipped.
            ShowSelection();
            return;
        }
        // A switch that succeeds cancels the automatic one, which could otherwise take the player
        // off the weapon just chosen.
        delayedCallTween?.Kill();
        CurrentEquippedWeapon = slot;
        ShowSelection();
    }

    /// <summary>
    /// Draws from CurrentEquippedWeapon and not from the requested slot, so after a refusal it puts
    /// the buttons back to the weapon still in use. OnUpdate then picks its gauge by the button
    /// selected here.
    /// </summary>
    private void ShowSelection()
    {
        var main = CurrentEquippedWeapon == WeaponSlot.MainWeapon;
        MainWeaponUI?.SetActive(main);
        SecondaryWeaponUI?.SetActive(!main);
        var (selected, other) = main
            ? (MainWeaponButton, SecondaryWeaponButton)
            : (SecondaryWeaponButton, MainWeaponButton);
        other?.Deselect();
        selected?.Select();
    }

    /// <summary>
    /// A named method, so that OnDisable can remove the very handler that OnEnable added.
    /// </summary>
    private void MainClicked() => SwitchToMainWeapon(force: false);

    private void SecondaryClicked() => SwitchToSecondaryWeapon(force: false);

    /// <summary>
    /// A weapon with unlimited ammunition is not dry even when its count stands at 0.
    /// </summary>
    private static bool IsDry(WeaponEmplacement emplacement) =>
        emplacement.currentAmmo <= 0 && !emplacement.IsAmmoUnlimited;

    /// <summary>
    /// A weapon that is missing or has no icon name leaves the image's present picture.
    /// </summary>
    private static void SetIcon(Image? image, WeaponConfig? weapon)
    {
        if (image is not null && weapon is { WeaponIcon.Length: > 0 })
            image.Picture = new IconPicture(weapon.WeaponIcon);
    }
}

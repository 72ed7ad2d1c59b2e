/*
 * Redraws a fire button from the state of the weapon in its slot, which it reads from the weapon
 * manager every update. Whether the weapon can fire sets the icons, the touch area and the
 * ammunition counter on each pass. Whether it is reloading is compared with the state last shown,
 * so that the text and the blink change only when a reload begins or ends. The owning panel gives
 * the slot, through Init or the property, before it asks for the ready look.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// The look of a fire button: "Fire" while its weapon is ready, a blinking "Wait" while it reloads, the ready or
/// reloading icon, and whether it takes a touch. It never fires itself.
/// </summary>
public sealed class DroneWeaponFireButtonUI : Component
{
    public const string FireText = "Fire";
    public const string WaitText = "Wait";
    /// <summary>
    /// One blink, out and in again, lasts 0.165 + 0.33 = 0.495 seconds.
    /// </summary>
    private const float BlinkOutSeconds = 0.165f;
    private const float BlinkInSeconds = 0.33f;

    private Tween? reloadTween;
    /// <summary>
    /// The state last shown, not the weapon's own; OnUpdate compares the two to find the moment a
    /// reload starts or ends.
    /// </summary>
    private bool isReloading;
    private bool enableReplaceableWeapons;

    public WeaponSlot Slot { get; set; }

    /// <summary>The emplacement given by an <see cref="Init(WeaponEmplacement)"/> form; nothing reads it.</summary>
    public WeaponEmplacement? Weapon { get; private set; }

    public CanvasGroup? FireButtonCanvasGroup { get; init; }

    public Label? FireButtonText { get; init; }

    public Image? ButtonIcon { get; init; }

    public Image? PaidShotBackgroundImage { get; init; }

    public UIEffect? FireEffect { get; init; }

    public UiPicture? ReadyFireButtonIcon { get; init; }

    public UiPicture? ReloadingFireButtonIcon { get; init; }

    public UiPicture? ReadyFireButtonIconSimplified { get; init; }

    public UiPicture? ReloadingFireButtonIconSimplified { get; init; }

    public UiPicture? ReadyPaidShotBackgroundIcon { get; init; }

    public UiPicture? ReloadingPaidShotBackgroundIcon { get; init; }

    /// <summary>Takes touches only while the weapon can fire; otherwise they pass through.</summary>
    public CanvasGroup? InteractableCanvas { get; init; }

    public AmmoCounter? AmmoCounter { get; init; }

    public bool IsReloading => isReloading;

    protected override void OnEnable()
    {
        WeaponEvents.OnWeaponFired += OnWeaponFired;
        // Shown again, as after a refill, the button takes a press at once rather than a frame later.
        if (WeaponManager.Instance is { } manager && manager.GetWeaponData(Slot) is not null)
            UpdateButtonState(CanFire(manager));
    }

    protected override void OnDisable()
    {
        WeaponEvents.OnWeaponFired -= OnWeaponFired;
        KillBlink();
    }

    protected override void OnDestroy() => KillBlink();

    protected override void OnStart() =>
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;

    public void Init(WeaponSlot slot)
    {
        // Set before the ready look is drawn, which reads the weapon of this slot.
        Slot = slot;
        ShowFireButton();
    }

    public void Init(WeaponEmplacement weapon, WeaponSlot slot)
    {
        Weapon = weapon;
        Slot = slot;
        ShowFireButton();
    }

    /// <summary>
    /// Leaves Slot as it was, so the look still follows the slot set earlier.
    /// </summary>
    public void Init(WeaponEmplacement weapon)
    {
        Weapon = weapon;
        ShowFireButton();
    }

    public void ShowFireButton()
    {
        isReloading = false;
        FireButtonText?.Text = FireText;
        // The blink ends before the opacity is restored; a fade still running would go on changing
        // it. If the slot has no weapon, the text is reset but the icons and touch area stay as
        // they were.
        KillBlink();
        FireButtonCanvasGroup?.Alpha = 1;
        if (WeaponManager.Instance is { } manager && manager.GetWeaponData(Slot) is not null)
            UpdateButtonState(CanFire(manager));
    }

    public void ShowReloadButton()
    {
        isReloading = true;
        FireButtonText?.Text = WaitText;
        // A blink already running is kept, so repeated calls do not stack a second fade on the
        // same group.
        if (reloadTween is not { IsActive: true } && FireButtonCanvasGroup is { } group)
            reloadTween = new Sequence()
                .Append(group.FadeTo(0, BlinkOutSeconds))
                .Append(group.FadeTo(1, BlinkInSeconds))
                .SetLoops(-1)
                .LinkTo(Owner);
        if (Simplified && ButtonIcon is not null)
            ButtonIcon.Enabled = !SlotReloading();
    }

    public void UpdateButtonState(bool canFire)
    {
        if (ButtonIcon is not null)
        {
            // The last arm is the simplified look of a weapon that cannot fire. A picture that is
            // not set leaves the present one in place.
            var icon = (canFire, Simplified) switch
            {
                (true, false) => ReadyFireButtonIcon,
                (true, true) => ReadyFireButtonIconSimplified,
                (false, false) => ReloadingFireButtonIcon,
                _ => ReloadingFireButtonIconSimplified,
            };
            if (icon is not null)
                ButtonIcon.Picture = icon;
            // In the simplified look the icon disappears only for a reload. A weapon that cannot
            // fire for another reason, such as an empty magazine, keeps its icon in the reloading
            // picture.
            if (Simplified)
                ButtonIcon.Enabled = canFire || !SlotReloading();
        }
        var paid = canFire ? ReadyPaidShotBackgroundIcon : ReloadingPaidShotBackgroundIcon;
        if (PaidShotBackgroundImage is not null && paid is not null)
            PaidShotBackgroundImage.Picture = paid;
        if (InteractableCanvas is not null)
        {
            InteractableCanvas.BlocksInput = canFire;
            InteractableCanvas.Interactable = canFire;
        }
        if (canFire)
            AmmoCounter?.SetActiveVisible();
        else
            AmmoCounter?.SetInActiveVisible();
    }

    /// <summary>Shows the state that matches the slot now.</summary>
    public void CheckAndStartReloadBlink()
    {
        if (WeaponManager.Instance is not { } manager || manager.GetWeaponData(Slot) is null)
            return;
        if (manager.IsWeaponReloading(Slot))
            ShowReloadButton();
        else
            ShowFireButton();
    }

    public void OnWeaponFired(WeaponSlot slot, WeaponConfig weapon)
    {
        // The event is raised for shots from other slots too, so the button answers only to its
        // own.
        if (slot == Slot)
            FireEffect?.Play();
    }

    protected override void OnUpdate()
    {
        if (WeaponManager.Instance is not { } manager || manager.GetWeaponData(Slot) is null)
            return;
        UpdateButtonState(CanFire(manager));
        var reloading = manager.IsWeaponReloading(Slot);
        // Acts on the two changes only: reload over while "Wait" is shown, or reload begun while
        // "Fire" is shown. When both agree, the text and the blink are left running.
        if (!reloading && isReloading)
            ShowFireButton();
        else if (reloading && !isReloading)
        {
            AmmoCounter?.SetCoolDownVisible();
            ShowReloadButton();
        }
    }

    private static bool Simplified => RemoteConfigLoader.VisualEffectsConfig.enableSimplifiedVersionOfFireButton;

    /// <summary>
    /// With replaceable weapons a reload of the slot blocks firing even if the emplacement itself
    /// could shoot; with fixed weapons CanShoot alone decides.
    /// </summary>
    private bool CanFire(WeaponManager manager) =>
        manager.GetWeaponData(Slot) is { } emplacement
        && emplacement.CanShoot()
        && (!enableReplaceableWeapons || !manager.IsWeaponReloading(Slot));

    /// <summary>
    /// Without a weapon manager the slot counts as not reloading.
    /// </summary>
    private bool SlotReloading() => WeaponManager.Instance?.IsWeaponReloading(Slot) ?? false;

    /// <summary>
    /// Clearing the field as well makes a further call harmless, as when OnDestroy follows
    /// OnDisable.
    /// </summary>
    private void KillBlink()
    {
        reloadTween?.Kill();
        reloadTween = null;
    }
}

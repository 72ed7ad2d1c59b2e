/*
 * Drives one weapon button, from its binding to its look in each frame. Init or
 * InitializeWithEmplacement sets the slot, the weapon and the starting look; OnUpdate then looks
 * the slot up in the weapon manager and redraws heat, ammunition and name from the live
 * emplacement. A tap runs HandleClick, which calls Select to write the selection flags on the
 * manager's emplacements and then raises the events. Select leaves the other buttons alone: their
 * borders and their own IsSelected change only when Deselect is called on them.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// A button that picks a weapon: its name, icon and ammunition, tinted by its heat, with a border while it is the
/// selected one. A tap selects its slot's emplacement and says so.
/// </summary>
public sealed class WeaponButtonUI : Component
{
    public const string OutOfAmmoText = "OUT OF AMMO";

    private WeaponConfig? thisWeapon;
    private bool enableReplaceableWeapons;

    /// <summary>Raised on a tap, and when a replaceable weapon is bound, with the weapon.</summary>
    public static event Action<WeaponConfig?>? OnWeaponConfigSelected;

    /// <summary>
    /// The event is static and would keep its handlers across a runtime reset, so the reset drops
    /// them all.
    /// </summary>
    static WeaponButtonUI() => Runtime.OnReset(() => OnWeaponConfigSelected = null);

    public event Action? OnButtonClicked;

    public WeaponSlot Slot { get; set; }

    public bool IsSelected { get; private set; }

    public required Button Button { get; init; }

    public SceneObject? SelectionBorder { get; init; }

    public Image? BackgroundImage { get; init; }

    public required Label WeaponNameText { get; init; }

    public Image? WeaponIcon { get; init; }

    public Label? AmmunitionCount { get; init; }

    public Image? SwitchIcon { get; init; }

    public Color SelectedColor { get; init; } = Color.White;

    public Color DeselectedColor { get; init; } = Color.White.WithAlpha(0.55f);

    public Image? OverheatSlider { get; init; }

    public SceneObject? OverheatIcon { get; init; }

    public Gradient HeatColorGradient { get; init; } = Gradient.Between(Color.White, Color.Hex("#FF4D3D"));

    public UIEffect? OnSelectedEffect { get; init; }

    public WeaponConfig? Weapon => thisWeapon;

    protected override void OnStart()
    {
        // Read once here; until then the flag is false and Select takes its fixed-weapon branch.
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        Button.Clicked += HandleClick;
    }

    protected override void OnDestroy() => Button.Clicked -= HandleClick;

    /// <summary>Binds the button to the selected aircraft's main or secondary weapon.</summary>
    public void Init(WeaponSlot slot)
    {
        Slot = slot;
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        var main = drone?.MainWeapon;
        var secondary = drone?.SecondaryWeapon;
        // Any slot other than MainWeapon takes the secondary weapon.
        thisWeapon = slot == WeaponSlot.MainWeapon ? main : secondary;
        if (
            (slot == WeaponSlot.MainWeapon && main is null) || (slot == WeaponSlot.SecondaryWeapon && secondary is null)
        )
        {
            Owner.SetActive(false);
            return;
        }
        ShowWeapon();
        AmmunitionCount?.Owner.SetActive(false);
        // Switching needs two weapons, so an aircraft with only one shows no switch icon.
        SwitchIcon?.Owner.SetActive(main is not null && secondary is not null);
        ShowHeat();
    }

    /// <summary>Binds the button to a replaceable weapon's emplacement.</summary>
    public void InitializeWithEmplacement(WeaponEmplacement emplacement, WeaponSlot slot)
    {
        ArgumentNullException.ThrowIfNull(emplacement);
        Slot = slot;
        thisWeapon = emplacement.Weapon;
        if (thisWeapon is not null)
        {
            ShowWeapon();
            // Raised without a tap, so listeners learn of the weapon at binding; Init raises
            // nothing.
            OnWeaponConfigSelected?.Invoke(thisWeapon);
        }
        AmmunitionCount?.Owner.SetActive(!emplacement.IsAmmoUnlimited);
        if (!emplacement.IsAmmoUnlimited)
            AmmunitionCount?.Text = emplacement.currentAmmo.ToString(CultureInfo.InvariantCulture);
        SwitchIcon?.Owner.SetActive(true);
        ShowHeat();
    }

    public void Select()
    {
        IsSelected = true;
        SelectionBorder?.SetActive(true);
        OnSelectedEffect?.Play();
        var manager = WeaponManager.Instance;
        if (manager?.GetWeaponData(Slot) is { } own)
            own.IsSelected = true;
        if (manager is not null)
        {
            // Both branches leave one slot's flag set. With replaceable weapons every other
            // emplacement in the table is cleared; otherwise the three fixed emplacements are each
            // compared with this slot, so selecting Flare clears main and secondary.
            if (enableReplaceableWeapons)
            {
                foreach (var (slot, emplacement) in manager.weaponEmplacements)
                    if (slot != Slot && emplacement is not null)
                        emplacement.IsSelected = false;
            }
            else
            {
                manager._mainWeaponEmplacement?.IsSelected = Slot == WeaponSlot.MainWeapon;
                manager._secondaryWeaponEmplacement?.IsSelected = Slot == WeaponSlot.SecondaryWeapon;
                manager._flareWeaponEmplacement?.IsSelected = Slot == WeaponSlot.Flare;
            }
        }
        // Raised after the flags are written, so that handlers read the new selection.
        UIEvents.OnActiveWeaponEmplacementChanged?.Invoke();
    }

    public void Deselect()
    {
        IsSelected = false;
        SelectionBorder?.SetActive(false);
        // Clears only this slot's flag and raises no event, unlike Select.
        WeaponManager.Instance?.GetWeaponData(Slot)?.IsSelected = false;
    }

    public void HandleClick()
    {
        // Selection comes first, so both events find the flags already changed. The weapon passed
        // on is null if none is bound.
        Select();
        OnButtonClicked?.Invoke();
        OnWeaponConfigSelected?.Invoke(thisWeapon);
    }

    protected override void OnUpdate()
    {
        if (WeaponManager.Instance?.GetWeaponData(Slot) is not { } emplacement)
            return;
        // The weapon manager cools every weapon and advances the fixed ones' volleys; the replaceable ones' volleys
        // only here, so each once a frame.
        if (Slot is WeaponSlot.First or WeaponSlot.Second or WeaponSlot.Third)
            emplacement.AdvanceVolley();
        var heat = emplacement.GetHeatLevel();
        OverheatSlider?.FillAmount = heat;
        OverheatIcon?.SetActive(emplacement.IsOverheating());
        SwitchIcon?.Color = IsSelected ? DeselectedColor : SelectedColor;
        // Heat outranks selection: at 0.5 the tint is the gradient's middle whether or not the
        // button is selected, while at 0 an unselected button falls back to DeselectedColor, by
        // default white at 0.55 alpha.
        var tint =
            heat > 0 ? HeatColorGradient.Evaluate(heat)
            : IsSelected ? SelectedColor
            : DeselectedColor;
        BackgroundImage?.Color = tint;
        OverheatSlider?.Color = tint;
        // Name, icon and count ignore selection: when cold they keep SelectedColor even on an
        // unselected button, and only the background and heat bar dim.
        var content = heat > 0 ? HeatColorGradient.Evaluate(heat) : SelectedColor;
        WeaponNameText.Color = content;
        WeaponIcon?.Color = content;
        AmmunitionCount?.Color = content;
        var limited = !emplacement.IsAmmoUnlimited;
        // Checked in each update, so the weapon's name returns by itself once ammunition is above
        // zero. Unlimited weapons never show the out-of-ammo text.
        if (limited && emplacement.currentAmmo <= 0)
            WeaponNameText.Text = OutOfAmmoText;
        else if (thisWeapon is not null)
            WeaponNameText.Text = thisWeapon.WeaponName;
        if (limited)
            AmmunitionCount?.Text = emplacement.currentAmmo.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowWeapon()
    {
        if (thisWeapon is null)
            return;
        WeaponNameText.Text = thisWeapon.WeaponName;
        // An empty icon name leaves the picture already shown.
        if (WeaponIcon is not null && thisWeapon.WeaponIcon.Length > 0)
            WeaponIcon.Picture = new IconPicture(thisWeapon.WeaponIcon);
    }

    private void ShowHeat()
    {
        // False for a missing weapon as well as for one whose shots add no heat; either way the
        // bar is hidden.
        var heats = thisWeapon is { HeatPerShot: not 0 };
        OverheatSlider?.Owner.SetActive(heats);
        OverheatSlider?.FillAmount = 0;
        OverheatIcon?.SetActive(false);
    }
}

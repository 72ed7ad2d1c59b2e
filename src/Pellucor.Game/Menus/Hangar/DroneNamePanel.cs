using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Menus;

/// <summary>The label of the aircraft on display: its name and its two fixed weapons.</summary>
public sealed class DroneNamePanel : Component
{
    public required Label DroneNameText { get; init; }
    public required SceneObject Weapon1 { get; init; }
    public required Image Weapon1Icon { get; init; }
    public required SceneObject Weapon2 { get; init; }
    public required Image Weapon2Icon { get; init; }

    /// <summary>The weapons' names beside their icons, where the layout has them.</summary>
    public Label? Weapon1Name { get; init; }

    public Label? Weapon2Name { get; init; }

    private bool enableReplaceableWeapons;

    protected override void OnStart()
    {
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        UpdateDrone();
    }

    protected override void OnEnable()
    {
        UIEvents.OnMenuDroneTypeChanged += UpdateDrone;
        UpdateDrone();
    }

    protected override void OnDisable() => UIEvents.OnMenuDroneTypeChanged -= UpdateDrone;

    public void UpdateDrone()
    {
        if (UIDronesHandler.CurrentMenuVisibleDrone is not { } drone)
            return;
        DroneNameText.Text = DisplayName(drone.Name);
        // With replaceable weapons the loadout shows the weapons instead.
        Show(Weapon1, Weapon1Icon, Weapon1Name, enableReplaceableWeapons ? null : drone.MainWeapon);
        Show(Weapon2, Weapon2Icon, Weapon2Name, enableReplaceableWeapons ? null : drone.SecondaryWeapon);
    }

    /// <summary>A name as the label shows it, its words apart: "SmallDroneMG" reads "Small Drone MG".</summary>
    public static string DisplayName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var text = new System.Text.StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
                text.Append(' ');
            text.Append(name[i]);
        }
        return text.ToString();
    }

    private static void Show(SceneObject holder, Image icon, Label? name, WeaponConfig? weapon)
    {
        holder.SetActive(weapon is not null);
        if (weapon is null)
            return;
        icon.Picture = new IconPicture(weapon.WeaponIcon);
        if (name is not null)
            name.Text = weapon.WeaponName;
    }
}

using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// A weapon slot on an aircraft model: the marker tagged "RWCPoint" under which the slot's weapon models are made. It
/// holds the designer's settings and the weapon on it now, whether it was bought, and whether its default was removed.
/// </summary>
public sealed class RWCSlotPoint : Component
{
    public const string Tag = "RWCPoint";

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their specified names.
    public int slotId = 1;
    public bool isTwoSided;
    public float cameraDistanceToSlot = 3;
    public float cameraHeightToSlot = -0.6f;
    public bool isDefaultConfig;
    public bool isPurchased;
    public bool isUnlockedByDefault;
    public WeaponConfig? assignedConfig;
    public WeaponConfig? defaultConfig;
    public RWCWeaponSlotMenu? slotMenu;
    public int openSlotPrice = 10000;
    public float scaleMultiplier = 1;
    public List<WeaponConfigScalePair> availableConfigs = [];
    public List<WeaponConfig> restrictedConfigs = [];
    public bool enableReplaceableConfigs;
    public bool isConfigEnabled = true;

    /// <summary>The aircraft whose slot this is, for a model off the deck; else the one the hangar shows.</summary>
    public string? droneName;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>Open: bought, or open from the start.</summary>
    public bool IsOpen => isPurchased || isUnlockedByDefault;

    private string DroneName =>
        droneName ?? GarageAircraft.Drone?.Name ?? Progression.DroneManager.Instance?.CurrentSelectedDrone?.Name ?? "";

    private string PreferenceKey => $"{DroneName}_Slot_{slotId}_Enabled";

    /// <summary>Takes the settings of the designer's slot.</summary>
    public void Apply(SlotSettings settings)
    {
        slotId = settings.slotId;
        isDefaultConfig = settings.isDefaultConfig;
        isUnlockedByDefault = settings.isUnlockedByDefault;
        defaultConfig = settings.defaultConfig;
        assignedConfig = settings.defaultConfig;
        openSlotPrice = settings.openSlotPrice;
        cameraDistanceToSlot = settings.cameraDistanceToSlot;
        cameraHeightToSlot = settings.cameraHeightToSlot;
        scaleMultiplier = settings.scaleMultiplier;
        availableConfigs = settings.availableConfigs;
        restrictedConfigs = settings.restrictedConfigs;
        RefreshSlotConfigs();
    }

    protected override void OnEnable() => UIEvents.OnConfigsDataCleaned += ClearConfig;

    protected override void OnDisable() => UIEvents.OnConfigsDataCleaned -= ClearConfig;

    public void RefreshSlotConfigs()
    {
        enableReplaceableConfigs = RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots;
        if (!enableReplaceableConfigs)
        {
            isDefaultConfig = true;
            if (assignedConfig is null)
            {
                // A locked extra slot may have no default: with fixed weapons it stays empty.
                if (defaultConfig is null && isUnlockedByDefault)
                    Log.Error($"Default config on drone {DroneName} on slot {slotId} is empty");
                assignedConfig = defaultConfig;
            }
        }
        LoadSlotState();
    }

    public void LoadSlotState()
    {
        var value = Preferences.GetInt(PreferenceKey, 1);
        isConfigEnabled = value == 1;
        if (value != 1)
            assignedConfig = null;
        if (!enableReplaceableConfigs)
            (assignedConfig, isConfigEnabled) = (defaultConfig, true);
    }

    public void SaveSlotState()
    {
        Preferences.SetInt(PreferenceKey, isConfigEnabled ? 1 : 0);
        Preferences.Save();
    }

    public void ClearConfig()
    {
        assignedConfig = null;
        slotMenu = null;
        foreach (var child in Owner.Children.ToList())
            child.DestroyImmediate();
    }

    /// <summary>
    /// With a list open, puts every slot's weapon back on "Default" and the open slot's on the highlight layer when it
    /// carries this weapon; then tells the highlight that the slots changed.
    /// </summary>
    public static void UpdateHighlightedWeapon(WeaponConfig? config)
    {
        if (RWCMenuManager.Instance?.currentOpenedSlot is { } open)
        {
            foreach (var menu in RWCDroneWeaponController.GetAllSlots())
                if (menu.slotPoint is { } slot)
                    SetLayerRecursively(slot.Owner, Layers.Default);
            if (open.slotPoint is { } point && open.assignedWeaponConfig is { } assigned && assigned == config)
                SetLayerRecursively(point.Owner, Layers.Ensure(RWCWeaponHighlight.HighlightLayerName));
        }
        UIEvents.OnConfigsInSlotRefreshed?.Invoke();
    }

    /// <summary>The object and its subtree go on the layer; a suspension stays on "Default", its children do not.</summary>
    public static void SetLayerRecursively(SceneObject item, int layer)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.Layer = item.Name.Contains("Suspension", StringComparison.OrdinalIgnoreCase) ? Layers.Default : layer;
        foreach (var child in item.Children)
            SetLayerRecursively(child, layer);
    }

    public float GetScaleMultiplierForConfig(WeaponConfig? config) =>
        availableConfigs.Find(pair => pair.weaponConfig == config)?.scaleMultiplier ?? scaleMultiplier;

    /// <summary>The weapons that the slot accepts, in the designer's order.</summary>
    public IEnumerable<WeaponConfig> Accepted => availableConfigs.Select(p => p.weaponConfig).OfType<WeaponConfig>();
}

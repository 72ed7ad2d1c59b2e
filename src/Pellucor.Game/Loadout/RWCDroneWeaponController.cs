using System.Collections;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// Turns the garage loadout of the selected aircraft into the weapons it flies with: the open slots that carry a
/// weapon are merged by weapon, ordered by slot, numbered 1, 2, 3 and written to the aircraft's weapon file, which the
/// battle reads at a level's start. It lives for the whole run.
/// </summary>
public sealed class RWCDroneWeaponController : SingletonMB<RWCDroneWeaponController>
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Fields under their specified names.
    public List<DroneWeaponConfigData> currentDroneWeaponConfigs = [];
    public List<MergedWeaponConfig> uniqueDroneWeaponConfigs = [];
    public SceneObject? currentDroneTransform;
    public DroneConfig? currentDroneInstance;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>The aircraft whose slots the merged list came from: the only one whose file it may be written to.</summary>
    private DroneConfig? mergedDrone;

    private bool enableReplacementConfigs;
    private bool isCollectingWeaponsConfigs;
#pragma warning disable IDE0052, CS0414 // Cleared by the hangar's card unlock.
    private string? cachedDroneName;
#pragma warning restore IDE0052, CS0414

    /// <summary>Raised after every merge.</summary>
    public static event Action? ConfigsMerged;

    static RWCDroneWeaponController() => Runtime.OnReset(() => ConfigsMerged = null);

    protected override void OnEnable()
    {
        UIEvents.OnMenuDroneTypeChanged += CollectWeaponsConfigsData;
        UIEvents.OnWeaponAssigned += CollectWeaponsConfigsData;
        UIEvents.OnBottomBarCategoryChanged += OnCategoryChanged;
        UIEvents.OnConfigsDataCleaned += OnConfigsDataCleaned;
        UIEvents.OnMissionStart += EnsureConfigsSaved;
        GarageAircraft.Changed += CollectWeaponsConfigsData;
        if (RWCWeaponManager.Instance is { } store)
            store.OnWeaponDataUpdated += OnWeaponDataUpdated;
    }

    protected override void OnDisable()
    {
        UIEvents.OnMenuDroneTypeChanged -= CollectWeaponsConfigsData;
        UIEvents.OnWeaponAssigned -= CollectWeaponsConfigsData;
        UIEvents.OnBottomBarCategoryChanged -= OnCategoryChanged;
        UIEvents.OnConfigsDataCleaned -= OnConfigsDataCleaned;
        UIEvents.OnMissionStart -= EnsureConfigsSaved;
        GarageAircraft.Changed -= CollectWeaponsConfigsData;
        if (RWCWeaponManager.Instance is { } store)
            store.OnWeaponDataUpdated -= OnWeaponDataUpdated;
        SaveDroneConfigs();
    }

    protected override void OnStart() => StartRoutine(Begin());

    /// <summary>Forgets which aircraft's weapon file was read last, so that the next load reads it again.</summary>
    public void ClearCachedDroneName() => cachedDroneName = null;

    private IEnumerator Begin()
    {
        enableReplacementConfigs = RemoteConfigLoader.DronesConfig.EnableReplacementConfigsInSlots;
        yield return Wait.EndOfFrame;
        GetCurrentDrone();
        InitializeDroneWeapons(currentDroneInstance?.Name);
    }

    /// <summary>A first merge of the aircraft on show, then the slots' stored assignments.</summary>
    public void InitializeDroneWeapons(string? droneName)
    {
        CollectWeaponsConfigsData();
        RWCWeaponManager.Instance?.RestoreSlotConfigs();
    }

    private void OnWeaponDataUpdated(string droneName, int slotId, string? weaponName)
    {
        if (droneName == currentDroneInstance?.Name)
            CollectWeaponsConfigsData();
    }

    private void OnCategoryChanged(ButtonCategory now, ButtonCategory before)
    {
        if (now == ButtonCategory.Home && before != ButtonCategory.Home)
            CollectWeaponsConfigsData();
    }

    /// <summary>Asks for a merge at the end of this frame; requests meanwhile join the one pending.</summary>
    public void CollectWeaponsConfigsData()
    {
        if (isCollectingWeaponsConfigs)
            return;
        isCollectingWeaponsConfigs = true;
        StartRoutine(CollectWeaponsConfigsDataDelayed());
    }

    private IEnumerator CollectWeaponsConfigsDataDelayed()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        isCollectingWeaponsConfigs = false;
        // The deck is read only now: a scene load or a new model meanwhile must not leave the merge with the old one.
        GetCurrentDrone();
        if (MergeAndCreateUniqueConfigs())
            SaveDroneConfigs();
    }

    /// <summary>
    /// Finishes a pending merge at once and writes both files, before a mission's scene is loaded. An aircraft chosen
    /// while its model was not on the deck has its own slots merged from a model built for the purpose.
    /// </summary>
    public void EnsureConfigsSaved()
    {
        if (isCollectingWeaponsConfigs)
        {
            StopAllRoutines();
            isCollectingWeaponsConfigs = false;
        }
        GetCurrentDrone();
        MergeAndCreateUniqueConfigs();
        if (currentDroneInstance is { } drone && mergedDrone != drone)
            MergeOffDeck(drone);
        SaveDroneConfigs();
        RWCWeaponManager.Instance?.SaveWeaponData();
    }

    private void MergeOffDeck(DroneConfig drone)
    {
        if (GarageAircraft.BuildFitted?.Invoke(drone) is not { } model)
            return;
        try
        {
            Merge(model, drone);
        }
        finally
        {
            model.DestroyImmediate();
        }
    }

    private void GetCurrentDrone()
    {
        currentDroneTransform = GarageAircraft.Model;
        currentDroneInstance = DroneManager.Instance?.CurrentSelectedDrone ?? currentDroneInstance;
        cachedDroneName = currentDroneInstance?.Name;
    }

    /// <summary>
    /// Merges the slots of the shown model into the selected aircraft's list. Without a model, or while the shown
    /// aircraft is not the selected one (browsing a locked aircraft), the list and the file stay as they are.
    /// </summary>
    public bool MergeAndCreateUniqueConfigs()
    {
        if (
            currentDroneTransform is not { } model
            || !model.Exists()
            || currentDroneInstance is not { } drone
            || GarageAircraft.Drone != drone
        )
            return false;
        Merge(model, drone);
        return true;
    }

    private void Merge(SceneObject model, DroneConfig drone)
    {
        if (!enableReplacementConfigs)
            CollectDefaultWeaponsConfigs(model, drone);
        var slots = model.GetAllInChildren<RWCSlotPoint>(includeInactive: true).ToList();
        CollectDroneWeaponsConfigs(slots, drone);
        var merged = new List<(string Key, MergedWeaponConfig Entry)>();
        foreach (var record in currentDroneWeaponConfigs)
        {
            var slot = slots.Find(s =>
                s.assignedConfig is { } a
                && RWCWeaponManager.GetWeaponConfigName(a) == record.WeaponName
                && s.slotId == record.SlotId
            );
            if (slot?.assignedConfig is not { } template)
                continue;
            var clip = record.CurrentClipAmount * (slot.isTwoSided ? 2 : 1);
            var existing = merged.Find(m => m.Key == record.WeaponName).Entry;
            if (existing is not null)
            {
                existing.currentClipAmount += clip;
                existing.count++;
                existing.slotId = Math.Min(existing.slotId, record.SlotId);
                continue;
            }
            template.isTwoSided = slot.isTwoSided;
            merged.Add(
                (
                    record.WeaponName,
                    new MergedWeaponConfig(template)
                    {
                        currentClipAmount = clip,
                        slotId = record.SlotId,
                        isTwoSided = slot.isTwoSided,
                    }
                )
            );
        }
        uniqueDroneWeaponConfigs = [.. merged.Select(m => m.Entry).OrderBy(m => m.slotId)];
        mergedDrone = drone;
        for (var i = 0; i < uniqueDroneWeaponConfigs.Count; i++)
            uniqueDroneWeaponConfigs[i].slotId = i + 1;
        foreach (var entry in uniqueDroneWeaponConfigs)
            SaveMergedConfig(entry);
        ConfigsMerged?.Invoke();
    }

    private void CollectDefaultWeaponsConfigs(SceneObject model, DroneConfig drone)
    {
        if (RWCWeaponManager.Instance is not { } store)
            return;
        foreach (var slot in model.GetAllInChildren<RWCSlotPoint>(includeInactive: true))
            if (slot.isDefaultConfig && store.GetAssignedWeapon(drone.Name, slot.slotId) is null)
                store.AssignWeapon(drone.Name, slot.slotId, slot.defaultConfig, true, null);
    }

    private void CollectDroneWeaponsConfigs(List<RWCSlotPoint> slots, DroneConfig drone)
    {
        currentDroneWeaponConfigs.Clear();
        if (RWCWeaponManager.Instance is not { } store)
            return;
        foreach (var slot in slots)
            if (
                slot.assignedConfig is { } weapon
                && slot.IsOpen
                && store.GetDroneWeaponConfig(drone.Name, slot.slotId, weapon.WeaponName, weapon.maxClipAmount)
                    is { } record
            )
                currentDroneWeaponConfigs.Add(record);
    }

    /// <summary>
    /// Writes the merged list to the weapon file of the aircraft it was merged from. The selected aircraft can change
    /// before the next merge (a locked one browsed, a model not yet shown): its file keeps what it had.
    /// </summary>
    public void SaveDroneConfigs()
    {
        if (mergedDrone is not { } drone)
            return;
        SaveDroneWeaponConfig(drone.Name, [.. uniqueDroneWeaponConfigs.Select(MergedWeaponConfigSaveData.From)]);
    }

    /// <summary>Writes a copy of one merged entry under the weapon's name and count; a failure skips the copy.</summary>
    public static void SaveMergedConfig(MergedWeaponConfig entry)
    {
        try
        {
            var path = LoadoutPaths.MergedConfig(entry.WeaponName, entry.count);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            JsonRecords.TryWriteFile(path, MergedWeaponConfigSaveData.From(entry));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error saving merged config: {e.Message}\nStack trace: {e.StackTrace}");
        }
    }

    public static void SaveDroneWeaponConfig(string droneName, List<MergedWeaponConfigSaveData> configs) =>
        JsonRecords.TryWriteFile(
            LoadoutPaths.DroneWeaponConfig(droneName),
            new DroneWeaponConfig { DroneName = droneName, WeaponConfigs = configs }
        );

    public void UpdateAndSaveWeaponConfigImmediately(string droneName, int slotId, string weaponName, int newClipAmount)
    {
        GetCurrentDrone();
        if (MergeAndCreateUniqueConfigs())
            SaveDroneConfigs();
        UpdateAllSlotsWithWeapon(weaponName);
    }

    /// <summary>Refreshes the slot menus whose slot carries a weapon of that name.</summary>
    public void UpdateAllSlotsWithWeapon(string weaponName)
    {
        foreach (var slot in GarageAircraft.Slots)
            if (slot.assignedConfig?.WeaponName == weaponName)
                slot.slotMenu?.RefreshWeaponDisplay();
    }

    public void RemoveWeaponConfig(string weaponName)
    {
        currentDroneWeaponConfigs.RemoveAll(c => c.originalConfigWeaponName == weaponName);
        uniqueDroneWeaponConfigs.RemoveAll(c => c.WeaponName == weaponName);
        if (MergeAndCreateUniqueConfigs())
            SaveDroneConfigs();
    }

    /// <summary>The template on the first slot of the shown aircraft that carries a weapon of that name.</summary>
    public WeaponConfig? GetOriginalConfigFromSlot(string weaponName) =>
        GarageAircraft.Slots.Select(s => s.assignedConfig).FirstOrDefault(c => c?.WeaponName == weaponName);

    /// <summary>The slot menus of the shown aircraft, in slot order.</summary>
    public static List<RWCWeaponSlotMenu> GetAllSlots() =>
        [.. GarageAircraft.Slots.Select(s => s.slotMenu).OfType<RWCWeaponSlotMenu>()];

    /// <summary>
    /// After a reset every aircraft gets the defaults of its open default slots back, not only the one on the deck:
    /// the loadout of each aircraft's model says which they are.
    /// </summary>
    private void OnConfigsDataCleaned()
    {
        if (RWCWeaponManager.Instance is not { } store)
            return;
        foreach (var drone in DataAssets.All<DroneConfig>())
        {
            if (!DataAssets.TryGet<AircraftLoadout>(GarageAircraft.ModelName(drone), out var loadout))
                continue;
            foreach (var slot in loadout.Slots)
                if (
                    slot.isDefaultConfig
                    && slot.defaultConfig is { } d
                    && !store.assignedWeapons.Exists(a => a.DroneName == drone.Name && a.SlotId == slot.slotId)
                )
                {
                    if (slot.isUnlockedByDefault)
                        store.MarkDefaultConfigAsPurchased(drone.Name, slot.slotId, d);
                    store.AssignWeapon(drone.Name, slot.slotId, d, true, null);
                }
        }
        store.SaveWeaponData();
    }
}

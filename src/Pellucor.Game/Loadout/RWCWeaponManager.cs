using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The one store of the replaceable-weapon loadout: the catalogue, which weapon each aircraft carries in each slot, a
/// clip entry for every aircraft, slot and weapon that was looked at, and the bought slots. It lives for the whole run,
/// writes "RWCWeaponData.json" atomically after every change and reads it back at fixed points. A weapon is the pair
/// of its name and maximum clip; a slot is its id 1, 2 or 3.
/// </summary>
public sealed class RWCWeaponManager : SingletonMB<RWCWeaponManager>
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their specified names.
    /// <summary>The catalogue of replaceable weapons; lookups take the first match.</summary>
    public List<WeaponConfig> weaponConfigs = [];

    /// <summary>The weapons that the extra-weapon booster may hand out for one level.</summary>
    public List<WeaponConfig> tempWeaponConfigs = [];

    public List<AssignedWeaponData> assignedWeapons = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private SerializableDictionary<
        string,
        SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>
    > droneWeaponConfigs = new();

    private List<SlotPurchaseData> slotPurchaseData = [];

    /// <summary>The temporary weapons mounted in this level, by battle slot; they change no saved entry.</summary>
    private readonly Dictionary<WeaponSlot, WeaponConfig> tempWeapons = [];

    private string saveFilePath = "";

    /// <summary>Raised after a loadout change with the aircraft, the slot id and the weapon's name (or null).</summary>
    public event Action<string, int, string?>? OnWeaponDataUpdated;

    public IReadOnlyList<SlotPurchaseData> SlotPurchases => slotPurchaseData;

    protected override void OnCreate()
    {
        saveFilePath = LoadoutPaths.WeaponData;
        try
        {
            LoadWeaponData();
            MigrateOldData();
            PurchaseJournal.Repair(this);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error(
                "Critical error while the loadout store woke: " + exception.Message + "\n" + exception.StackTrace
            );
        }
    }

    protected override void OnEnable() => UIEvents.OnConfigsDataCleaned += OnConfigsDataCleaned;

    protected override void OnDisable()
    {
        UIEvents.OnConfigsDataCleaned -= OnConfigsDataCleaned;
        SaveWeaponData();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveWeaponData();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        SaveWeaponData();
    }

    private void OnConfigsDataCleaned()
    {
        ResetWeaponData();
        DeleteAllSaves();
    }

    // Clip entries.

    public static string GetWeaponConfigName(WeaponConfig config) => ConfigKey(config.WeaponName, config.maxClipAmount);

    private static string ConfigKey(string name, int maxClip) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}_{maxClip}");

    public WeaponConfig? GetWeaponConfig(string weaponName, int maxClipAmount) =>
        weaponConfigs.Find(c => c.WeaponName == weaponName && c.maxClipAmount == maxClipAmount);

    /// <summary>The clip entry of the weapon in the aircraft's slot, made at the weapon's authored clip when missing.</summary>
    public DroneWeaponConfigData? GetDroneWeaponConfig(
        string droneName,
        int slotId,
        string weaponName,
        int maxClipAmount
    )
    {
        var config = GetWeaponConfig(weaponName, maxClipAmount);
        if (config is null)
        {
            Log.Error($"Original config not found for {weaponName} with maxClipAmount {maxClipAmount}");
            return null;
        }
        var key = GetWeaponConfigName(config);
        var slot = EnsureDictionaryPathExists(droneName, slotId);
        if (!slot.TryGetValue(key, out var entry))
        {
            // A new entry starts at the weapon as authored, whatever another slot or aircraft has raised it to.
            entry = new DroneWeaponConfigData(
                droneName,
                key,
                slotId,
                config.currentClipAmount,
                config.maxClipAmount,
                config.WeaponName,
                config.maxClipAmount,
                false
            );
            slot[key] = entry;
            SaveWeaponData();
        }
        return entry;
    }

    public DroneWeaponConfigData? GetDroneWeaponConfigByCriteria(string droneName, int slotId, int maxClipAmount) =>
        droneWeaponConfigs.TryGetValue(droneName, out var slots) && slots.TryGetValue(slotId, out var slot)
            ? slot.Entries.Select(pair => pair.Value).FirstOrDefault(entry => entry.MaxClipAmount == maxClipAmount)
            : null;

    /// <summary>Stores the entry under its weapon's key and saves, then merges the aircraft's weapons again.</summary>
    public void SaveDroneWeaponConfig(
        string droneName,
        int slotId,
        string? weaponName,
        DroneWeaponConfigData config,
        bool sendEvent
    )
    {
        var key = ConfigKey(config.originalConfigWeaponName, config.originalConfigMaxClipAmount);
        EnsureDictionaryPathExists(droneName, slotId)[key] = config;
        SaveWeaponData();
        RWCDroneWeaponController.Instance?.UpdateAndSaveWeaponConfigImmediately(
            droneName,
            slotId,
            weaponName ?? "",
            config.CurrentClipAmount
        );
        if (sendEvent)
            OnWeaponDataUpdated?.Invoke(droneName, slotId, weaponName);
    }

    public void SetClipAmount(string droneName, int slotId, string weaponName, int maxClipAmount, int newClipAmount)
    {
        if (Find(droneName, slotId, weaponName, maxClipAmount) is not { } entry)
        {
            Log.Error(
                $"DroneWeaponConfigData is null for droneName: {droneName}, slotId: {slotId}, weaponName: {weaponName}, newClipAmount: {newClipAmount}"
            );
            return;
        }
        entry.CurrentClipAmount = newClipAmount;
        SaveDroneWeaponConfig(droneName, slotId, weaponName, entry, false);
    }

    /// <summary>
    /// Raises the entry's clip by one step while it is below the weapon's maximum. The weapon is the one of this name
    /// and maximum clip, so a second weapon of the same name cannot take the coins and give nothing.
    /// </summary>
    public bool IncreaseClipAmount(string droneName, int slotId, string weaponName, int maxClipAmount)
    {
        if (Find(droneName, slotId, weaponName, maxClipAmount) is not { } entry)
        {
            Log.Error(
                $"DroneWeaponConfigData is null for droneName: {droneName}, slotId: {slotId}, weaponName: {weaponName}, maxClipAmount: {maxClipAmount}"
            );
            return false;
        }
        var template = GetWeaponConfig(weaponName, maxClipAmount);
        if (template is null || entry.CurrentClipAmount >= template.maxClipAmount)
            return false;
        entry.CurrentClipAmount += template.upgradeStep;
        SaveDroneWeaponConfig(droneName, slotId, weaponName, entry, true);
        return true;
    }

    public void PurchaseWeapon(string droneName, int slotId, string weaponName, int maxClipAmount)
    {
        if (Find(droneName, slotId, weaponName, maxClipAmount) is not { } entry)
            return;
        entry.wasPurchased = true;
        SaveDroneWeaponConfig(droneName, slotId, weaponName, entry, true);
    }

    public void MarkDefaultConfigAsPurchased(string droneName, int slotId, WeaponConfig defaultConfig) =>
        PurchaseWeapon(droneName, slotId, defaultConfig.WeaponName, defaultConfig.maxClipAmount);

    public void ResetWeaponConfigToOriginal(string droneName, int slotId, string weaponName, int maxClipAmount)
    {
        if (
            Find(droneName, slotId, weaponName, maxClipAmount) is not { } entry
            || GetWeaponConfig(weaponName, maxClipAmount) is not { } original
        )
            return;
        entry.CurrentClipAmount = original.minClipAmount;
        SaveDroneWeaponConfig(droneName, slotId, weaponName, entry, true);
    }

    /// <summary>A weapon raised in a slot without being bought counts as owned there.</summary>
    public static bool IsUpgradedWithoutPurchase(DroneWeaponConfigData configData, WeaponConfig config, int slotId) =>
        !configData.wasPurchased
        && config.minClipAmount != config.maxClipAmount
        && configData.CurrentClipAmount > config.minClipAmount
        && configData.SlotId == slotId;

    /// <summary>Whether the weapon is the player's in that slot: bought, or raised there.</summary>
    public bool IsOwned(string droneName, int slotId, WeaponConfig config) =>
        GetDroneWeaponConfig(droneName, slotId, config.WeaponName, config.maxClipAmount) is { } entry
        && (entry.wasPurchased || IsUpgradedWithoutPurchase(entry, config, slotId));

    public int GetTotalClipAmountForWeapon(string droneName, string weaponName) =>
        assignedWeapons
            .Where(a => a.DroneName == droneName && a.AssignedWeaponConfig?.WeaponName == weaponName)
            .Sum(a => GetDroneWeaponConfig(droneName, a.SlotId, weaponName, a.MaxClipAmount)?.CurrentClipAmount ?? 0);

    private DroneWeaponConfigData? Find(string droneName, int slotId, string weaponName, int maxClipAmount) =>
        GetDroneWeaponConfig(droneName, slotId, weaponName, maxClipAmount);

    // Assignments.

    /// <summary>
    /// Puts the weapon on the slot when the player owns it there, or when it is the slot's own default; no weapon
    /// clears the slot. Saves both files and raises the change.
    /// </summary>
    public void AssignWeapon(
        string droneName,
        int slotId,
        WeaponConfig? weaponConfig,
        bool isDefault,
        RWCSlotPoint? slot
    )
    {
        var old = assignedWeapons.FindIndex(a => a.DroneName == droneName && a.SlotId == slotId);
        if (old >= 0)
            assignedWeapons.RemoveAt(old);
        if (weaponConfig is not null)
        {
            // A weapon goes only on a slot that takes it: the garage's lists are built per slot, but a list left
            // open across a change of aircraft, or a default carried over, must not put one aircraft's weapon on another.
            if (
                GetWeaponConfig(weaponConfig.WeaponName, weaponConfig.maxClipAmount) is { } catalogue
                && SlotTakes(droneName, slotId, catalogue)
            )
            {
                var entry = GetDroneWeaponConfig(droneName, slotId, catalogue.WeaponName, catalogue.maxClipAmount);
                var isSlotDefault = slot?.defaultConfig is { } d && d.IsSameWeapon(catalogue);
                if (
                    entry is not null
                    && (entry.wasPurchased || isSlotDefault || IsUpgradedWithoutPurchase(entry, catalogue, slotId))
                )
                    assignedWeapons.Add(
                        new AssignedWeaponData
                        {
                            DroneName = droneName,
                            SlotId = slotId,
                            AssignedWeaponConfig = catalogue,
                            IsDefault = isDefault,
                            MaxClipAmount = catalogue.maxClipAmount,
                        }
                    );
            }
            else
                slot?.slotMenu?.ClearAssignedWeapon(false);
        }
        RWCDroneWeaponController.Instance?.SaveDroneConfigs();
        SaveWeaponData();
        OnWeaponDataUpdated?.Invoke(droneName, slotId, weaponConfig?.WeaponName);
    }

    /// <summary>Whether the aircraft's slot takes the weapon; an aircraft without a loadout takes any.</summary>
    public static bool SlotTakes(string droneName, int slotId, WeaponConfig weapon) =>
        AircraftLoadout.Of(droneName) is not { } loadout || loadout.Accepts(slotId, weapon);

    /// <summary>The catalogue weapon that the slot carries, or that its default assignment carries.</summary>
    public WeaponConfig? GetAssignedWeapon(string droneName, int slotId)
    {
        var assigned = assignedWeapons.Find(a =>
            a.DroneName == droneName && a.SlotId == slotId && a.AssignedWeaponConfig is not null
        );
        if (assigned?.AssignedWeaponConfig is { } config && Catalogue(config) is { } catalogue)
            return catalogue;
        var fallback = GetDefaultWeapons(droneName).Find(a => a.SlotId == slotId);
        return fallback?.AssignedWeaponConfig is { } d ? Catalogue(d) : null;
    }

    private WeaponConfig? Catalogue(WeaponConfig config) => GetWeaponConfig(config.WeaponName, config.maxClipAmount);

    /// <summary>Re-reads the file, then the slot's assignments; what the battle asks at a level's start.</summary>
    public List<AssignedWeaponData> GetAssignedWeapons(string droneName, int slotId)
    {
        LoadWeaponData();
        return assignedWeapons.FindAll(a => a.DroneName == droneName && a.SlotId == slotId);
    }

    public List<AssignedWeaponData> GetDefaultWeapons(string droneName) =>
        assignedWeapons.FindAll(a => a.DroneName == droneName && a.IsDefault);

    public WeaponConfig? GetWeaponConfigByNameAndSlots(string weaponName) =>
        assignedWeapons.Find(a => a.AssignedWeaponConfig?.WeaponName == weaponName)?.AssignedWeaponConfig;

    /// <summary>
    /// Re-applies the assignments, so that one that the player does not own falls away. With none there is nothing to
    /// restore, and the bought slots and clips stay as they are.
    /// </summary>
    public void RestoreSlotConfigs()
    {
        if (assignedWeapons.Count == 0)
            LoadWeaponData();
        if (assignedWeapons.Count == 0)
            return;
        var restore = new List<AssignedWeaponData>();
        foreach (var assignment in assignedWeapons)
        {
            if (assignment.AssignedWeaponConfig is not { } config)
                continue;
            var entry = GetDroneWeaponConfig(
                assignment.DroneName,
                assignment.SlotId,
                config.WeaponName,
                assignment.MaxClipAmount
            );
            if (entry is { wasPurchased: false } && !assignment.IsDefault)
                restore.Add(Copy(assignment, false));
            else if (assignment.IsDefault)
                restore.Add(Copy(assignment, true));
        }
        foreach (var copy in restore)
            AssignWeapon(copy.DroneName, copy.SlotId, copy.AssignedWeaponConfig, copy.IsDefault, null);
    }

    private static AssignedWeaponData Copy(AssignedWeaponData a, bool isDefault) =>
        new()
        {
            DroneName = a.DroneName,
            SlotId = a.SlotId,
            AssignedWeaponConfig = a.AssignedWeaponConfig,
            IsDefault = isDefault,
            MaxClipAmount = a.MaxClipAmount,
        };

    // Garage view.

    public WeaponDisplayData? GetCurrentWeaponDisplayData(
        string droneName,
        int slotId,
        string weaponName,
        int maxClipAmount
    )
    {
        if (string.IsNullOrEmpty(droneName) || string.IsNullOrEmpty(weaponName))
            return null;
        var config = GetWeaponConfig(weaponName, maxClipAmount)
            ?? assignedWeapons
                .Find(a =>
                    a.DroneName == droneName
                    && a.SlotId == slotId
                    && a.AssignedWeaponConfig?.WeaponName == weaponName
                    && a.AssignedWeaponConfig.maxClipAmount == maxClipAmount
                )
                ?.AssignedWeaponConfig;
        if (config is null)
            return null;
        var entry = GetWeaponConfig(weaponName, maxClipAmount) is null
            ? null
            : GetDroneWeaponConfig(droneName, slotId, weaponName, maxClipAmount);
        if (entry is null)
        {
            var slot = EnsureDictionaryPathExists(droneName, slotId);
            if (!slot.TryGetValue(weaponName, out entry))
            {
                entry = new DroneWeaponConfigData(
                    droneName,
                    weaponName,
                    slotId,
                    config.currentClipAmount,
                    maxClipAmount,
                    config.WeaponName,
                    config.maxClipAmount,
                    false
                );
                slot[weaponName] = entry;
                SaveWeaponData();
            }
        }
        return new WeaponDisplayData(
            config.WeaponName,
            entry.CurrentClipAmount,
            maxClipAmount,
            config.minClipAmount,
            config.mass,
            config.power,
            config.icon,
            config.iconWeightMultiplier,
            config.initialUpgradePrice,
            config.upgradePriceIncrement,
            config.upgradeStep,
            config.WeaponDescription
        );
    }

    // Slot purchases.

    public void SaveSlotPurchaseData(string droneName, int slotId, bool isPurchased)
    {
        if (slotPurchaseData.Find(p => p.DroneName == droneName && p.SlotId == slotId) is { } record)
            record.IsPurchased = isPurchased;
        else
            slotPurchaseData.Add(new SlotPurchaseData(droneName, slotId, isPurchased));
        SaveWeaponData();
    }

    public bool IsSlotPurchased(string droneName, int slotId) =>
        slotPurchaseData.Find(p => p.DroneName == droneName && p.SlotId == slotId)?.IsPurchased ?? false;

    // Reset and deletion.

    public void ResetWeaponData()
    {
        foreach (var config in weaponConfigs)
            config.currentClipAmount = config.minClipAmount;
        var fresh =
            new SerializableDictionary<
                string,
                SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>
            >();
        var rebuilt = new List<(string Drone, int Slot, string Key)>();
        foreach (var (drone, slots) in droneWeaponConfigs.Entries)
        {
            var newSlots = fresh[drone] = new();
            foreach (var (slotId, entries) in slots.Entries)
            {
                var newEntries = newSlots[slotId] = new();
                foreach (var (_, entry) in entries.Entries)
                {
                    if (GetWeaponConfig(entry.originalConfigWeaponName, entry.originalConfigMaxClipAmount) is not { } c)
                        continue;
                    var key = GetWeaponConfigName(c);
                    newEntries[key] = new DroneWeaponConfigData(
                        drone,
                        key,
                        slotId,
                        c.minClipAmount,
                        c.maxClipAmount,
                        c.WeaponName,
                        c.maxClipAmount,
                        false
                    );
                    rebuilt.Add((drone, slotId, key));
                }
            }
        }
        droneWeaponConfigs = fresh;
        assignedWeapons.RemoveAll(a => !a.IsDefault);
        slotPurchaseData.Clear();
        foreach (var assignment in assignedWeapons.ToList())
            SaveSlotPurchaseData(assignment.DroneName, assignment.SlotId, true);
        SaveWeaponData();
        LoadWeaponData();
        foreach (var (drone, slot, key) in rebuilt)
            OnWeaponDataUpdated?.Invoke(drone, slot, key);
        AssignDefaultConfigsToSlots();
    }

    private void AssignDefaultConfigsToSlots()
    {
        if (GarageAircraft.Model is not { } model || GarageAircraft.Drone is not { } drone)
            return;
        foreach (var slot in model.GetAllInChildren<RWCSlotPoint>(includeInactive: true))
            if (
                slot.isDefaultConfig
                && slot.defaultConfig is { } defaultConfig
                && !assignedWeapons.Exists(a => a.DroneName == drone.Name && a.SlotId == slot.slotId)
            )
                AssignWeapon(drone.Name, slot.slotId, defaultConfig, true, null);
    }

    public void DeleteAllSaves()
    {
        if (File.Exists(saveFilePath))
        {
            File.Delete(saveFilePath);
            Log.Info("All saves deleted");
        }
        assignedWeapons.RemoveAll(a => !a.IsDefault);
    }

    /// <summary>Deletes the loadout's files and starts over; the debug page's control.</summary>
    public void ResetAllWeaponConfigs()
    {
        if (File.Exists(saveFilePath))
        {
            File.Delete(saveFilePath);
            Log.Info("Weapon data file deleted");
        }
        foreach (
            var (folder, what) in new[]
            {
                (LoadoutPaths.MergedConfigsFolder, "Merged configs"),
                (LoadoutPaths.DroneConfigsFolder, "Drone configs"),
            }
        )
        {
            var path = DataFolder.File(folder);
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
                Log.Info(what + " directory deleted");
            }
        }
        assignedWeapons = [];
        droneWeaponConfigs = new();
        ResetWeaponData();
        SaveWeaponData();
        Log.Info("All data has been reset and files have been deleted");
        UIEvents.OnConfigsDataCleaned?.Invoke();
    }

    // Temporary weapons.

    public WeaponConfig? GetRandomTempWeaponConfig()
    {
        if (tempWeaponConfigs.Count == 0)
        {
            Log.Warning(
                "The loadout store has no extra weapons: add some to its template for the extra-weapon booster."
            );
            return null;
        }
        return tempWeaponConfigs[Rand.Range(0, tempWeaponConfigs.Count)];
    }

    /// <summary>
    /// Picks an extra weapon for the slot, full clip, for this level only: the battle mounts what this returns. No
    /// saved entry changes, so the player's own clip and purchases in that slot stay as they were.
    /// </summary>
    public MountedWeapon? AddTempWeapon(string droneName, int slotId)
    {
        if (GetRandomTempWeaponConfig() is not { } weapon)
            return null;
        var slot = LoadoutBattle.ConvertIdToSlot(slotId);
        tempWeapons[slot] = weapon;
        return new MountedWeapon(slot, weapon, weapon.maxClipAmount, weapon.isTwoSided);
    }

    /// <summary>The battle slots of the temporary weapons, which the battle removes; only what was added goes.</summary>
    public IReadOnlyList<WeaponSlot> ClearTempWeapons()
    {
        var slots = tempWeapons.Keys.ToList();
        tempWeapons.Clear();
        return slots;
    }

    // The file.

    public Dictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>? SlotsOf(string droneName) =>
        droneWeaponConfigs.TryGetValue(droneName, out var slots)
            ? slots.Entries.ToDictionary(pair => pair.Key, pair => pair.Value)
            : null;

    public SerializableDictionary<string, DroneWeaponConfigData> EnsureDictionaryPathExists(
        string droneName,
        int slotId
    )
    {
        if (!droneWeaponConfigs.TryGetValue(droneName, out var slots))
            droneWeaponConfigs[droneName] = slots = new();
        if (!slots.TryGetValue(slotId, out var slot))
            slots[slotId] = slot = new();
        return slot;
    }

    /// <summary>Writes the whole store at once through a temporary file; a failed write keeps the old file.</summary>
    public void SaveWeaponData()
    {
        if (saveFilePath.Length == 0)
            return;
        var root = new SerializableWeaponData
        {
            weaponConfigs = weaponConfigs.ConvertAll(SerializableWeaponConfig.FromWeaponConfig),
            assignedWeapons = assignedWeapons.ConvertAll(SerializableAssignedWeaponData.FromAssignedWeaponData),
            slotPurchaseData = slotPurchaseData,
            droneWeaponConfigs = droneWeaponConfigs,
        };
        JsonRecords.TryWriteFile(saveFilePath, root);
    }

    /// <summary>
    /// Replaces the assignments, clip entries and bought slots with the file's. A file that does not read is moved
    /// aside with a warning and the last good copy is used; only without either does the store start empty.
    /// </summary>
    public void LoadWeaponData()
    {
        if (!JsonRecords.TryReadFile<SerializableWeaponData>(saveFilePath, out var root))
        {
            InitializeDefaultData();
            return;
        }
        assignedWeapons = root.assignedWeapons.ConvertAll(a => a.ToAssignedWeaponData(weaponConfigs));
        droneWeaponConfigs = new();
        if (root.droneWeaponConfigs is { } saved)
            foreach (var (drone, slots) in saved.Entries)
            {
                if (string.IsNullOrEmpty(drone))
                    continue;
                var kept = new SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>();
                foreach (var (slotId, entries) in slots.Entries)
                {
                    var keptEntries = new SerializableDictionary<string, DroneWeaponConfigData>();
                    foreach (var (key, entry) in entries.Entries)
                        if (IsValidWeaponName(entry.originalConfigWeaponName))
                            keptEntries[key] = entry;
                    if (keptEntries.Count > 0)
                        kept[slotId] = keptEntries;
                }
                if (kept.Count > 0)
                    droneWeaponConfigs[drone] = kept;
            }
        slotPurchaseData = root.slotPurchaseData;
        foreach (var assignment in assignedWeapons.Where(a => a.AssignedWeaponConfig is null))
            assignment.AssignedWeaponConfig = GetDroneWeaponConfigByCriteria(
                assignment.DroneName,
                assignment.SlotId,
                assignment.MaxClipAmount
            )?.OriginalConfig;
        // A record that puts a weapon on a slot that does not take it is dropped, as an unknown weapon is above.
        var refused = assignedWeapons.RemoveAll(a =>
            a.AssignedWeaponConfig is { } c && !SlotTakes(a.DroneName, a.SlotId, c)
        );
        if (refused > 0)
            Log.Warning($"Dropped {refused} stored weapon assignment(s) on slots that do not take the weapon");
    }

    public void InitializeDefaultData()
    {
        assignedWeapons = [];
        droneWeaponConfigs = new();
        slotPurchaseData = [];
        SaveWeaponData();
    }

    public bool IsValidWeaponName(string? weaponName) =>
        !string.IsNullOrEmpty(weaponName) && weaponConfigs.Exists(c => c.WeaponName == weaponName);

    /// <summary>
    /// Merges "OldWeaponData.json" once: its records go after the ones loaded, the store saves, and the old file is
    /// deleted. A file that does not read stays where it is and is tried again at the next start; since nothing was
    /// added from it, no record can come in twice.
    /// </summary>
    public void MigrateOldData()
    {
        var path = LoadoutPaths.OldWeaponData;
        if (!File.Exists(path) && !Directory.Exists(path))
            return;
        OldWeaponData old;
        try
        {
            old = JsonRecords.Read<OldWeaponData>(JsonRecords.ReadText(path, path), path);
        }
        catch (RecordException exception)
        {
            Log.Warning("The older loadout file was not merged: " + exception.Message);
            return;
        }
        // Every reference is resolved before anything is added, so a bad one leaves the store as it was.
        var copies = new List<WeaponConfig>();
        foreach (var id in old.weaponConfigs)
        {
            if (!DataAssets.TryGet<WeaponConfig>(id, out var source))
            {
                Log.Warning($"The older loadout file names no weapon '{id}'; it was not merged.");
                return;
            }
            copies.Add(
                new WeaponConfig
                {
                    WeaponName = source.WeaponName,
                    currentClipAmount = source.currentClipAmount,
                    minClipAmount = source.minClipAmount,
                    maxClipAmount = source.maxClipAmount,
                    upgradeStep = source.upgradeStep,
                    mass = source.mass,
                    power = source.power,
                    icon = source.icon,
                    initialUpgradePrice = source.initialUpgradePrice,
                    upgradePriceIncrement = source.upgradePriceIncrement,
                }
            );
        }
        weaponConfigs.AddRange(copies);
        foreach (var a in old.assignedWeapons)
        {
            var source = DataAssets.TryGet<WeaponConfig>(a.AssignedWeaponConfig, out var s) ? s : null;
            assignedWeapons.Add(
                new AssignedWeaponData
                {
                    DroneName = a.DroneName,
                    SlotId = a.SlotId,
                    IsDefault = a.IsDefault,
                    MaxClipAmount = a.MaxClipAmount,
                    AssignedWeaponConfig = source is null ? null : Catalogue(source),
                }
            );
        }
        foreach (var purchase in old.slotPurchaseData)
            slotPurchaseData.Add(new SlotPurchaseData(purchase.DroneName, purchase.SlotId, purchase.IsPurchased));
        if (old.droneWeaponConfigs is { } maps)
            foreach (var (drone, slots) in maps.Entries)
            foreach (var (slotId, entries) in slots.Entries)
            foreach (var (key, e) in entries.Entries)
                EnsureDictionaryPathExists(drone, slotId)[key] = new DroneWeaponConfigData(
                    drone,
                    key,
                    slotId,
                    e.CurrentClipAmount,
                    e.MaxClipAmount,
                    e.originalConfigWeaponName,
                    e.originalConfigMaxClipAmount,
                    e.wasPurchased
                );
        SaveWeaponData();
        File.Delete(path);
    }
}

using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;

namespace Pellucor.Game.Progression;

/// <summary>
/// The aircraft roster of a scene: which aircraft the player may see, in which order, which are unlocked, and which
/// one is selected. The roster is built once, from the remote values at its first request, and ordered by unlock
/// threshold; the first aircraft is always unlocked. The selection is saved as the roster position.
/// </summary>
public sealed class DroneManager : SingletonMB<DroneManager>
{
    private const string SelectedKey = "DroneType";
    private const string LegacyKey = "LegacyUnlocksInitialized";

#pragma warning disable CA1051, CA1002, CA2227 // Scene fields under their stored names.
    /// <summary>The catalogue of playable aircraft in authoring order; may hold switched-off types and duplicates.</summary>
    public required List<DroneConfig> DroneData;
#pragma warning restore CA1051, CA1002, CA2227

    private List<DroneConfig>? _activeSortedDroneList;
    private bool _enablePreferenceSaves;
    private DroneConfig? _lastViewedDrone;
    private string _savedLockText = "-";

    public DroneConfig? CurrentSelectedDrone { get; set; }

    public SavedInt LastDroneLevelShown { get; } = new("lastDroneLevelShown", 2);

    /// <summary>The menu's bus, on which the building base's hangar menu hears the aircraft on display.</summary>
    public Menus.KXEvents? _events { get; set; }

    /// <summary>The building base's cap on upgrade levels, from its hangar; -1 for none, as without that base.</summary>
    public int MaxLevelCap => BaseData?.GetCurrentMaxDroneLevel() ?? -1;

    /// <summary>The building base's hangar level, read from its record whether or not the base was ever opened.</summary>
    public int HangarLevel => ByHangarLevel ? BaseData?.GetHangarBuildingLevel() ?? 0 : 0;

    /// <summary>The research lab's level; -1 while it was never built.</summary>
    public int ResearchLevel => ByHangarLevel ? BaseData?.GetResearchBuildingLevel() ?? -1 : -1;

    private static Base.BaseHQDataSO? BaseData => Base.BaseHQDataSO.Shared;

    /// <summary>The aircraft last shown by the menu and the lock text shown for it.</summary>
    public (DroneConfig? Drone, string LockText) LastViewed => (_lastViewedDrone, _savedLockText);

    private static DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    private static bool ByHangarLevel => RemoteConfigLoader.Base2Config.IsEnabled;

    protected override void OnCreate()
    {
        _enablePreferenceSaves = Remote.EnablePreferenceSaves;
        var roster = GetDroneList();
        for (var i = 0; i < roster.Count; i++)
        {
            roster[i].Identifier = i;
            roster[i].AlwaysUnlocked = i == 0;
        }
        InitializeLegacyUnlocks();
        SelectDroneByIndex(GetSavedSelectedDroneIndex());
        foreach (var drone in roster)
        {
            drone.Init();
            foreach (var track in drone.UpgradeTracks)
                track.InitDrone(drone);
        }
        if (Menus.UIDronesHandler.Instance is { } carousel)
        {
            carousel.RegisterDrones(roster);
            carousel.ShowAndTrySelectDrone(CurrentSelectedDrone);
        }
    }

    /// <summary>The aircraft the menu offers, in menu order; the same list every time, not to be changed.</summary>
    public IReadOnlyList<DroneConfig> GetDroneList() => _activeSortedDroneList ??= BuildRoster();

    public bool TrySelectDrone(DroneConfig? drone, bool updateMenuUISelectedDrone)
    {
        if (drone is null || !GetDroneList().Contains(drone) || !drone.IsUnlocked())
            return false;
        CurrentSelectedDrone = drone;
        var threshold = GetDroneUnlockRank(drone);
        if (LastDroneLevelShown.Value < threshold)
            LastDroneLevelShown.Value = threshold;
        SetSavedSelectedDroneIndex(drone);
        MarkDroneAsUnlocked(drone);
        if (updateMenuUISelectedDrone)
        {
            // The carousel calls back without the flag, so there is no loop.
            if (Menus.UIDronesHandler.Instance is { } carousel)
                carousel.ShowAndTrySelectDrone(drone);
            else
                UIEvents.OnMenuDroneTypeChanged?.Invoke();
        }
        return true;
    }

    /// <summary>Selects by roster position, or the first unlocked aircraft when that one is missing or locked.</summary>
    public bool SelectDroneByIndex(int index)
    {
        var roster = GetDroneList();
        var drone = index >= 0 && index < roster.Count ? roster[index] : null;
        if (drone is null || !drone.IsUnlocked())
        {
            Log.Error($"Cannot select drone with index {index}, selecting the first available");
            drone = roster.FirstOrDefault(candidate => candidate.IsUnlocked());
        }
        return drone is not null && TrySelectDrone(drone, false);
    }

    public static int GetSavedSelectedDroneIndex() => Preferences.GetInt(SelectedKey);

    public static void SetSavedSelectedDroneIndex(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        Preferences.SetInt(SelectedKey, drone.Identifier);
    }

    /// <summary>The unlock threshold in this mode's unit (hangar level or player rank); -1 for none.</summary>
    public static int GetDroneUnlockRank(DroneConfig? drone) =>
        drone is null ? -1
        : ByHangarLevel ? HangarLevelThreshold(drone.DroneType)
        : GetDroneUnlockPlayerRank(drone);

    /// <summary>The player-rank threshold, whatever the mode; -1 for none.</summary>
    public static int GetDroneUnlockPlayerRank(DroneConfig? drone) =>
        drone is null ? -1 : PlayerRankThreshold(drone.DroneType);

    public static int PlayerRankThreshold(DroneTypeName type) =>
        type switch
        {
            DroneTypeName.Bayraktar => Remote.RankUnlock_Bayraktar,
            DroneTypeName.MQ9 => Remote.RankUnlock_MQ9,
            DroneTypeName.SmallDrone => Remote.RankUnlock_SmallDrone,
            DroneTypeName.SwitchBlades => Remote.RankUnlock_SwitchBlades,
            DroneTypeName.LittleBird => Remote.RankUnlock_LittleBird,
            DroneTypeName.Huey1 => Remote.RankUnlock_Huey1,
            DroneTypeName.WZ19 => Remote.RankUnlock_WZ19,
            DroneTypeName.AH1 => Remote.RankUnlock_AH1,
            DroneTypeName.AC130 => Remote.RankUnlock_AC130,
            DroneTypeName.SmallDroneMG => Remote.RankUnlock_SmallDrone + 1,
            DroneTypeName.Apache => Remote.RankUnlock_AC130 + 20,
            DroneTypeName.A10 => Remote.RankUnlock_A10,
            DroneTypeName.FPV => Remote.RankUnlock_FPV,
            DroneTypeName.Tucano => Remote.RankUnlock_Tucano,
            DroneTypeName.F16 => Remote.RankUnlock_F16,
            DroneTypeName.F35 => Remote.RankUnlock_F35,
            DroneTypeName.MQ1C => Remote.RankUnlock_MQ1,
            DroneTypeName.MQ8 => Remote.RankUnlock_MQ8,
            DroneTypeName.UH60 => Remote.RankUnlock_UH60,
            DroneTypeName.L39 => Remote.RankUnlock_L39,
            DroneTypeName.Vampire => Remote.RankUnlock_Vampire,
            _ => -1,
        };

    /// <summary>The hangar level that unlocks a type with the second home base; only the first nine have one.</summary>
    public static int HangarLevelThreshold(DroneTypeName type) =>
        type switch
        {
            DroneTypeName.Bayraktar => Remote.BaseUnlock_Bayraktar,
            DroneTypeName.MQ9 => Remote.BaseUnlock_MQ9,
            DroneTypeName.SmallDrone => Remote.BaseUnlock_SmallDrone,
            DroneTypeName.SwitchBlades => Remote.BaseUnlock_SwitchBlades,
            DroneTypeName.LittleBird => Remote.BaseUnlock_LittleBird,
            DroneTypeName.Huey1 => Remote.BaseUnlock_Huey1,
            DroneTypeName.WZ19 => Remote.BaseUnlock_WZ19,
            DroneTypeName.AH1 => Remote.BaseUnlock_AH1,
            DroneTypeName.AC130 => Remote.BaseUnlock_AC130,
            _ => -1,
        };

    /// <summary>
    /// The coins that buy the aircraft when coin unlocks are on; -1 when it is not for sale. A price of 0 or less in
    /// the record means no price: such an aircraft is never sold (it would be given away, or pay the buyer).
    /// </summary>
    public static int GetDroneUnlockPrice(DroneConfig? drone)
    {
        var price = drone?.DroneType switch
        {
            DroneTypeName.Bayraktar => Remote.MoneyUnlock_Bayraktar,
            DroneTypeName.MQ9 => Remote.MoneyUnlock_MQ9,
            DroneTypeName.SmallDrone => Remote.MoneyUnlock_SmallDrone,
            DroneTypeName.SwitchBlades => Remote.MoneyUnlock_SwitchBlades,
            DroneTypeName.LittleBird => Remote.MoneyUnlock_LittleBird,
            DroneTypeName.Huey1 => Remote.MoneyUnlock_Huey1,
            DroneTypeName.WZ19 => Remote.MoneyUnlock_WZ19,
            DroneTypeName.AH1 => Remote.MoneyUnlock_AH1,
            DroneTypeName.AC130 => Remote.MoneyUnlock_AC130,
            _ => -1,
        };
        return price > 0 ? price : -1;
    }

    /// <summary>Whether the hangar may sell the aircraft for coins now: coin unlocks on, a price, still locked.</summary>
    public static bool CanBuyWithMoney(DroneConfig? drone) =>
        drone is not null && Remote.UnlockWithMoney && GetDroneUnlockPrice(drone) > 0 && !drone.IsUnlocked();

    /// <summary>
    /// Sells a locked aircraft for its price: false, changing nothing, when it is not for sale or coins are short.
    /// </summary>
    public static bool TryBuyWithMoney(DroneConfig? drone) => TryBuyWithMoney(drone, GetDroneUnlockPrice(drone));

    /// <summary>
    /// Sells a locked aircraft that is for sale at the price given (the reduced one after a video): false, changing
    /// nothing, when it is not for sale or coins are short.
    /// </summary>
    public static bool TryBuyWithMoney(DroneConfig? drone, int price)
    {
        if (!CanBuyWithMoney(drone) || price < 0)
            return false;
        if (DataManager.Money.Value < price)
            return false;
        drone!.HasBeenUnlockedWithMoney = true;
        DataManager.Money.Value -= price;
        AnalyticsHelper.PrintMoneyTransaction(
            -price,
            AnalyticsHelper.PlacementEnum.BuyDrone,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
        UIEvents.DroneBought?.Invoke();
        return true;
    }

    /// <summary>Whether a still locked aircraft may be unlocked now; drives the new-aircraft badge.</summary>
    public bool CanUnlock(DroneConfig? drone)
    {
        if (drone is null)
            return false;
        if (Remote.enableOpenDronesWithLootboxes)
        {
            if (drone.AlwaysUnlocked)
                return true;
            if (drone.IsUnlockedByLegacy)
            {
                Log.Info($"CanUnlock {drone.DroneType}: Marked as legacy unlocked");
                return true;
            }
            if (!drone.CanBeUnlockedWithCards)
                return false;
            var enough = DroneCardManager.Instance?.CanUnlockDrone(drone.DroneType) ?? false;
            Log.Info($"CanUnlock {drone.DroneType} with cards: {enough}");
            return enough;
        }
        if (drone.AlwaysUnlocked || drone.IsUnlockedByEvents())
            return true;
        if (Remote.UnlockWithMoney && drone.HasBeenUnlockedWithMoney)
        {
            Log.Info($"CanUnlock {drone.DroneType}: Unlocked with money");
            return true;
        }
        if (!drone.CanBeUnlockedByRankOrMoney || !HasReachedThreshold(drone))
            return false;
        Log.Info($"CanUnlock {drone.DroneType}: Rank is sufficient");
        return true;
    }

    /// <summary>Whether the player's rank, or the hangar level with the second base, reaches the threshold.</summary>
    public bool HasReachedThreshold(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        var threshold = GetDroneUnlockRank(drone);
        var reached = ByHangarLevel
            ? GetHangarLevel()
            : RanksSystem.Instance?.GetPlayerRank() ?? RanksSystem.RankOf(DataManager.ExpAll.Value);
        return reached >= threshold;
    }

    public static void MarkDroneAsUnlocked(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        if (!Remote.enableOpenDronesWithLootboxes)
            return;
        Preferences.SetInt("UnlockedDrone_" + drone.DroneType, 1);
        Preferences.Save();
    }

    public bool IsDroneMarkedAsUnlocked(DroneConfig? drone)
    {
        if (drone is null)
            return false;
        if (Remote.enableOpenDronesWithLootboxes)
            return Preferences.GetInt("UnlockedDrone_" + drone.DroneType) == 1;
        return _enablePreferenceSaves && Preferences.GetInt("UnlockedDrone_" + drone.Name) == 1;
    }

    /// <summary>The highest aircraft upgrade level that the home base allows; -1, no cap, until a base sets one.</summary>
    public int GetMaxLevel() => MaxLevelCap;

    /// <summary>The hangar building's level, which unlocks aircraft with the second home base.</summary>
    public int GetHangarLevel() => HangarLevel;

    /// <summary>The highest booster level that the research lab allows.</summary>
    public static int GetBoosterMaxLevel() => BaseData?.GetCurrentMaxBoosterLevel() ?? int.MaxValue;

    public int GetResearchLevel() => ResearchLevel;

    /// <summary>Tells the building base's hangar menu which aircraft is on display and what locks it.</summary>
    public void UpdateNewBase()
    {
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
        _events?.TriggerEvent("BASE", "SET_DATA", "|droneName|" + (_lastViewedDrone?.Name ?? ""));
        _events?.TriggerEvent("BASE", "SET_DATA", "|droneLocked|" + _savedLockText);
    }

    public void UpdateBaseDroneName(DroneConfig? drone) => _lastViewedDrone = drone;

    public void UpdateBaseUnlockText(string val) => _savedLockText = val;

    /// <summary>Carries the unlocks that the thresholds granted into lootbox mode, once per installation.</summary>
    private void InitializeLegacyUnlocks()
    {
        if (!Remote.enableOpenDronesWithLootboxes || Preferences.GetInt(LegacyKey) == 1)
            return;
        foreach (var drone in GetDroneList())
        {
            var earned =
                drone.AlwaysUnlocked
                || drone.IsUnlockedByEvents()
                || (Remote.UnlockWithMoney && drone.HasBeenUnlockedWithMoney)
                || (drone.CanBeUnlockedByRankOrMoney && HasReachedThreshold(drone));
            if (!earned)
                continue;
            drone.IsUnlockedByLegacy = true;
            Log.Info($"Marked drone {drone.DroneType} as unlocked by legacy system.");
        }
        Preferences.SetInt(LegacyKey, 1);
        Preferences.Save();
    }

    private List<DroneConfig> BuildRoster()
    {
        Log.Info(
            $"Флаги конфигурации: enableFPVSDrone={Remote.EnableFPVDrone}, enableA10={Remote.EnableA10}, enableTucano={Remote.EnableTucano}, enableF16={Remote.EnableF16}, enableF35={Remote.EnableF35}, enableMq1={Remote.EnableMq1}, enableMq8={Remote.EnableMq8}, enableUh60={Remote.EnableUh60}, enableL39={Remote.EnableL39}"
        );
        var taken = new HashSet<DroneTypeName>();
        var candidates = new List<(int Threshold, DroneConfig Drone)>();
        foreach (var drone in DroneData)
        {
            if (taken.Contains(drone.DroneType))
            {
                Log.Warning($"Обнаружен дубликат дрона с типом {drone.DroneType}, пропускаем: {drone.Name}");
                continue;
            }
            if (SwitchedOff(drone.DroneType) is { } skipped)
            {
                Log.Info(skipped);
                continue;
            }
            var threshold = GetDroneUnlockRank(drone);
            if (threshold < 0)
            {
                Log.Info("Пропущен дрон " + drone.Name + ", так как ранг -1");
                continue;
            }
            candidates.Add((threshold, drone));
            taken.Add(drone.DroneType);
            Log.Info($"Добавлен дрон {drone.Name} с рангом {threshold}");
        }
        var sorted = candidates
            .OrderBy(pair => pair.Threshold)
            .ThenBy(pair => pair.Drone.DroneType.ToString(), StringComparer.Ordinal)
            .ToList();
        foreach (var (threshold, drone) in sorted)
            Log.Info($"Отсортированный список дронов: {drone.Name} с рангом {threshold}");
        var roster = sorted.ConvertAll(pair => pair.Drone);
        Log.Info(
            $"Метод GetDroneList вернул {roster.Count} дронов: {string.Join(", ", roster.Select(d => d.DroneType))}"
        );
        return roster;
    }

    private static string? SwitchedOff(DroneTypeName type) =>
        type switch
        {
            DroneTypeName.FPV when !Remote.EnableFPVDrone =>
                "Пропущен дрон FPV, так как EnableFPVDrone установлен в false",
            DroneTypeName.A10 when !Remote.EnableA10 => "Пропущен дрон A-10, так как EnableA10 установлен в false",
            DroneTypeName.Tucano when !Remote.EnableTucano =>
                "Пропущен дрон Tucano, так как EnableTucano установлен в false",
            DroneTypeName.F16 when !Remote.EnableF16 => "Пропущен дрон F16, так как EnableF16 установлен в false",
            DroneTypeName.F35 when !Remote.EnableF35 => "Пропущен дрон F35, так как EnableF35 установлен в false",
            DroneTypeName.MQ1C when !Remote.EnableMq1 => "Пропущен дрон MQ-1C, так как EnableMq1 установлен в false",
            DroneTypeName.MQ8 when !Remote.EnableMq8 => "Пропущен дрон MQ8, так как EnableMq8 установлен в false",
            DroneTypeName.UH60 when !Remote.EnableUh60 => "Пропущен дрон UH-60, так как EnableUh60 установлен в false",
            DroneTypeName.L39 when !Remote.EnableL39 => "Пропущен дрон L39, так как EnableL39 установлен в false",
            _ => null,
        };
}

using System.Globalization;
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;
using BaseBuildingType = Pellucor.Game.Base.BaseBuildingContainer.BaseBuildingType;

namespace Pellucor.Game.Battle;

/// <summary>The level's bookkeeping that outlives it: the player's statistics, the first-start date, the reports.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed partial class GameManager
{
    private const string FirstStartMarker = "GameLoadedObject";
    private const string FirstConnectionKey = "DateFirstConnection";
    private const string OlderFirstStartKey = "DateInitialized";

    /// <summary>The player's first start, settled at the first level start of each run.</summary>
    public static DateTime startDate;

    /// <summary>When <see cref="GetDaysPassed"/> was asked last.</summary>
    public static DateTime today;

    public int attemptTotal;
    public int attemptCurrentLevel;
    public int winGames;
    public int looseGames;
    public int winRow;
    public int looseRow;
    public int winRowWithoutRV;
    public float startTime;
    public float passedLevelTime;

    private static DateTime LocalNow => DateTime.SpecifyKind(Clock.Now.DateTime, DateTimeKind.Local);

    private void ReadStatistics()
    {
        attemptTotal = Preferences.GetInt("attemptTotal");
        attemptCurrentLevel = Preferences.GetInt("attemptCurrentLevel");
        winGames = Preferences.GetInt("winGames");
        looseGames = Preferences.GetInt("looseGames");
        winRowWithoutRV = Preferences.GetInt("winRowWithoutRV");
        winRow = Preferences.GetInt("winRow");
        looseRow = Preferences.GetInt("looseRow");
    }

    /// <summary>
    /// Settles the first-start date: an older date text is converted once, and a stored value that is missing or does
    /// not decode to a date counts as missing and is replaced by now.
    /// </summary>
    public static void SetStartDate()
    {
        if (Preferences.HasKey(OlderFirstStartKey))
        {
            if (
                DateTime.TryParse(
                    Preferences.GetString(OlderFirstStartKey),
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var older
                )
            )
                Preferences.SetString(FirstConnectionKey, Encode(older));
            Preferences.DeleteKey(OlderFirstStartKey);
        }
        if (TryDecode(Preferences.GetString(FirstConnectionKey), out var stored))
            startDate = stored;
        else
        {
            startDate = LocalNow;
            Preferences.SetString(FirstConnectionKey, Encode(startDate));
        }
    }

    /// <summary>
    /// Days since the first start, counted from 1, to the nearest whole day. Asked in the menu before any level has
    /// started in this run, it settles the first-start date first rather than count from the year 1.
    /// </summary>
    public static string GetDaysPassed()
    {
        if (startDate == default)
            SetStartDate();
        today = LocalNow;
        var days = (today - startDate).TotalDays + 1;
        return days.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>The stored form of a date: its 64-bit binary form as decimal text.</summary>
    public static string Encode(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Decodes a stored date; a text that is no number, or a number that is no valid date, fails.</summary>
    public static bool TryDecode(string text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return false;
        try
        {
            date = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public void LevelStartAnalytics()
    {
        if (level == 0)
            level = 1;
        var properties = StartProperties();
        Quorrel.OnGameStarted("Stage_" + level, properties, properties);
        if (Preferences.GetInt("attemptCurrentLevel") > 0)
            return;
        EventAnalyticsManager.LevelStartEvent();
        EventAnalyticsManager.LevelStartEventCustom(Owner.Scene?.Name ?? "");
        var recording = RemoteConfigLoader.AnalyticsConfig.enableScreenRecording;
        // The recorder and its first-session mark were settled at start-up; a level start only marks the moment.
        SessionAnalyticsManager.LevelStartEvent(recording);
    }

    /// <summary>Writes the statistics of a level's end and reports it.</summary>
    public void AnalyticsLevelEnded(bool win)
    {
        if (level >= LevelToStartAutoDifficulty)
        {
            winRowWithoutRV++;
            Preferences.SetInt("winRowWithoutRV", winRowWithoutRV);
            Preferences.Save();
        }
        attemptTotal++;
        if (win)
            Preferences.SetInt("winGames", winGames + 1);
        else
            Preferences.SetInt("looseGames", looseGames + 1);
        Preferences.SetInt("targetsAll", targetsAll);
        Preferences.SetInt("attemptTotal", attemptTotal);
        Preferences.SetInt("winRow", win ? winRow + 1 : 0);
        Preferences.SetInt("looseRow", win ? 0 : looseRow + 1);
        Preferences.Save();
        winRow = Preferences.GetInt("winRow");
        looseRow = Preferences.GetInt("looseRow");
        passedLevelTime = Time.Now - startTime;

        var properties = EndProperties();
        Quorrel.OnGameFinished(win, pointsLevel, "Stage_" + level, properties, properties);
    }

    /// <summary>
    /// The level from which the wins without a rewarded video are counted: the level's auto-difficulty setting, or the
    /// remote one in a scene that has none.
    /// </summary>
    private int LevelToStartAutoDifficulty =>
        autoDifficulty.Exists()
            ? autoDifficulty.levelToStartAutoDifficulty
            : RemoteConfigLoader.DifficultyConfig.levelToStartAutoDifficulty;

    private Dictionary<string, object?> StartProperties()
    {
        var properties = new Dictionary<string, object?>();
        if (RemoteConfigLoader.BaseConfig.IsEnabled)
            properties["hammer_balance"] = DataManager.Hammer.Value;
        if (RemoteConfigLoader.Base2Config.IsEnabled)
            AddBuildingLevels(properties, StartBuildingKeys);
        if (RemoteConfigLoader.Base2Config.IsEnabled)
            properties["droneUsed"] = DroneManager.Instance?.CurrentSelectedDrone?.Name ?? "";
        properties["level_number"] = level;
        properties["level_name"] = Owner.Scene?.Name ?? "";
        properties["user_rank"] = RanksSystem.Instance?.GetPlayerRank() ?? 1;
        return properties;
    }

    private Dictionary<string, object?> EndProperties()
    {
        var properties = new Dictionary<string, object?>
        {
            ["level_number"] = level,
            ["level_name"] = Owner.Scene?.Name ?? "",
            ["pointsLevel"] = pointsLevel,
            ["pointsAll"] = DataManager.Money.Value,
            ["winRow"] = winRow,
            ["difficulty"] = autoDifficulty.Exists() ? autoDifficulty.difficultyIncrease : 0,
            ["extraArtyShotsUsed"] = NumberBoosterShotInLevel,
            ["droneUsed"] = DroneManager.Instance?.CurrentSelectedDrone?.Name ?? "",
            ["expAll"] = DataManager.ExpAll.Value,
            ["expLevel"] = DataManager.PointsLevel,
        };
        AddBoosterProperties(properties);
        if (RemoteConfigLoader.LimitedAmmoConfig.IsEnabled)
        {
            var main = weaponManger?.GetWeaponData(WeaponSlot.MainWeapon);
            var secondary = weaponManger?.GetWeaponData(WeaponSlot.SecondaryWeapon);
            properties["weaponAmmoMain"] = main?.Weapon.WeaponName ?? "";
            properties["weaponAmmoSecondary"] = secondary?.Weapon.WeaponName ?? "";
            properties["remainAmmoMain"] = main?.currentAmmo ?? 0;
            properties["remainAmmoSecondary"] = secondary?.currentAmmo ?? 0;
            properties["remainAmmoKamikaze"] =
                DroneManager.Instance?.CurrentSelectedDrone?.DroneType == Aircraft.DroneTypeName.SwitchBlades
                    ? releaseKamikaze?.currentAmmo ?? 0
                    : 0;
        }
        if (RemoteConfigLoader.Base2Config.IsEnabled)
            AddBuildingLevels(properties, EndBuildingKeys);
        if (RemoteConfigLoader.BaseConfig.IsEnabled)
            properties["hammer_balance"] = DataManager.Hammer.Value;
        properties["user_rank"] = RanksSystem.Instance?.GetPlayerRank() ?? 1;
        return properties;
    }

    private static readonly (string Key, BaseBuildingType Type)[] StartBuildingKeys =
    [
        ("hq_level", BaseBuildingType.HQ),
        ("hangar_level", BaseBuildingType.HANGAR),
        ("researchlab_level", BaseBuildingType.RESEARCH),
        ("oilrig_level", BaseBuildingType.OILRIG),
        ("oilsilo_level", BaseBuildingType.OILSILO),
        ("airpad_level", BaseBuildingType.AIRPAD),
    ];

    private static readonly (string Key, BaseBuildingType Type)[] EndBuildingKeys = StartBuildingKeys[..3];

    /// <summary>The building base's levels, each as its 1-based number (0 for a building not yet built).</summary>
    private static void AddBuildingLevels(
        Dictionary<string, object?> properties,
        (string Key, BaseBuildingType Type)[] keys
    )
    {
        foreach (var (key, type) in keys)
            properties[key] = BaseHQDataSO.GetBuildingLevel(type) + 1;
    }

    /// <summary>
    /// What boosted the level: with booster cards, the card in each of the aircraft's slots (A, B, ...) and the level of
    /// each card the player owns; without them, the chosen single booster and the level of every booster.
    /// </summary>
    private static void AddBoosterProperties(Dictionary<string, object?> properties)
    {
        if (RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
        {
            if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
                return;
            for (var slot = 0; slot < drone.BoosterSlotsCount; slot++)
            {
                if (drone.GetBooster(slot) is not { } card)
                    continue;
                properties["boosterUsedSlot_" + (char)('A' + slot)] = card.Name;
                if (DeckManager.Instance?.GetCardInstance(card.ID) is { } owned)
                    properties["boosterUsedLevel_" + card.Name.Replace(" ", "", StringComparison.Ordinal)] =
                        owned.GetRealLevel();
            }
            return;
        }
        if (Boosters.BoostersManager.Instance is not { } boosters)
            return;
        properties["boosterUsed"] = boosters.GetSelectedBooster()?.Name ?? "";
        foreach (var booster in boosters.Configs)
            properties["boosterLv_" + booster.Name] = booster.Level;
    }
}

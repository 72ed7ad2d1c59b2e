using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// One upgrade track of one aircraft. A level costs coins on a logistic step of the levels already bought, so the
/// first levels are cheap, the middle ones climb and the last ones flatten out. The bought count is saved per
/// aircraft and stat.
/// </summary>
public abstract class IncrementalPerDroneData
{
    private static readonly Dictionary<IncrementalType, int> sMaximumLevelAmongAllDrones = [];

    static IncrementalPerDroneData() => Runtime.OnReset(sMaximumLevelAmongAllDrones.Clear);

#pragma warning disable CA1051, CA1707, IDE1006 // Data fields under their stored names.
    /// <summary>The row's icon, by name.</summary>
    [Named("icon")]
    public string Icon = "";

    public string Title = "";
    public string Description = "";

    [Range(0, 10_000)]
    public int StartLevel;

    /// <summary>The highest level; 0 for none.</summary>
    [Range(0, 10_000)]
    public int MaxLevel = 10;

    // The price curve: a floor, a rise of up to L coins centred on level x0, and its steepness k.
    [Range(0, 1_000_000)]
    public int limited_sigmoid_S = 400;

    [Range(0, 10_000_000)]
    public int limited_sigmoid_L = 2500;

    [Range(0.0001, 10)]
    public float limited_sigmoid_k = 0.1097f;

    [Range(-10_000, 10_000)]
    public int limited_sigmoid_x0 = 30;
#pragma warning restore CA1051, CA1707, IDE1006

    private int _incrementalLevelBought;

    [JsonIgnore]
    public DroneConfig? Drone { get; private set; }

    [JsonIgnore]
    public string FullPreferenceKey { get; private set; } = "";

    [JsonIgnore]
    public int LevelsBought => _incrementalLevelBought;

    [JsonIgnore]
    public int CurrentLevel => StartLevel + _incrementalLevelBought;

    [JsonIgnore]
    public int MaximumLevelAmongAllDrone => sMaximumLevelAmongAllDrones.GetValueOrDefault(GetIncrementalType());

    public abstract IncrementalType GetIncrementalType();

    public abstract string GetPreferenceKey();

    /// <summary>
    /// Ties the track to its aircraft and reads the bought count. A count past the cap is kept in the saves and only
    /// limited here, so that levels paid for come back when the cap rises or the unlimited tracks return.
    /// </summary>
    public void InitDrone(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        Drone = drone;
        FullPreferenceKey = GetPreferenceKey() + "_" + drone.Name + "_Level_Bought";
        var stored = Preferences.GetInt(FullPreferenceKey);
        _incrementalLevelBought = BoughtInUse(
            stored,
            RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels,
            StartLevel,
            MaxLevel
        );
        var type = GetIncrementalType();
        sMaximumLevelAmongAllDrones[type] = sMaximumLevelAmongAllDrones.TryGetValue(type, out var highest)
            ? Math.Max(highest, MaxLevel)
            : MaxLevel;
    }

    /// <summary>The levels that count of a stored count: never below 0, and within the cap unless there is none.</summary>
    public static int BoughtInUse(int stored, bool unlimited, int startLevel, int maxLevel)
    {
        var bought = Math.Max(stored, 0);
        if (!unlimited && maxLevel > 0)
            bought = Math.Min(bought, Math.Max(maxLevel - startLevel, 0));
        return bought;
    }

    public float GetSigmoidValue(int level)
    {
        var exponent = -limited_sigmoid_k * (level - limited_sigmoid_x0);
        var step = limited_sigmoid_L / (Math.Exp(exponent) + 1);
        return (float)(limited_sigmoid_S + 10 * level - 10 + step);
    }

    /// <summary>The coins of the next level, from the levels bought so far and the remote cost multiplier.</summary>
    public int GetNextLevelCost() =>
        (int)
            Math.Round(
                GetSigmoidValue(_incrementalLevelBought + 1)
                    * (double)RemoteConfigLoader.IncrementalPerDroneConfig.CostMultiplier,
                MidpointRounding.ToEven
            );

    public bool HasReachedMaxLevel() => MaxLevel > 0 && CurrentLevel >= MaxLevel;

    /// <summary>Buys one level with coins; false, changing nothing, at the cap or with coins short.</summary>
    public bool BuyOneLevel()
    {
        if (HasReachedMaxLevel())
            return false;
        var cost = GetNextLevelCost();
        if (DataManager.Money.Value < cost)
            return false;
        Store(_incrementalLevelBought + 1);
        DataManager.Money.Value -= cost;
        AnalyticsHelper.PrintMoneyTransaction(
            -cost,
            AnalyticsHelper.PlacementEnum.IncrementalUpgrade,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
        return true;
    }

    /// <summary>A level granted by a rewarded video: no coins move.</summary>
    public bool IncrementByOneLevel()
    {
        if (HasReachedMaxLevel())
            return false;
        Store(_incrementalLevelBought + 1);
        return true;
    }

    public void Reset() => Store(0);

    /// <summary>How far the track has climbed, 0 to 1: of 100 levels when unlimited, else of the highest cap.</summary>
    public float GetLevelAdvancement()
    {
        float denominator = RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels
            ? 100
            : MaximumLevelAmongAllDrone;
        if (denominator <= 0)
            return 0;
        return Math.Clamp(CurrentLevel / denominator, 0, 1);
    }

    private void Store(int bought)
    {
        _incrementalLevelBought = bought;
        if (FullPreferenceKey.Length > 0)
            Preferences.SetInt(FullPreferenceKey, bought);
    }
}

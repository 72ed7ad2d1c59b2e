using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// One booster of the single-booster mode: its uses per level and strength grow with a level bought with coins or a
/// rewarded video, and it unlocks at a player rank. Its level and new mark are saved under its type's name.
/// </summary>
public sealed class BoosterConfig : DataAsset
{
    public const string PREF_LEVEL_STR = "ZR_Booster_Level_";
    public const string PREF_TUTO_ISNEW = "ZR_Booster_IsNew_";

#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public BoosterEnum BoosterType;

    /// <summary>The icon, by name.</summary>
    [Named("icon")]
    public string Icon = "";

    public string Name = "";
    public string Description = "";

    [Range(0, 10_000_000)]
    public int Price = 1000;

    [Range(0, 100)]
    public float PriceIncrement = 0.12f;

    [Range(0, 100)]
    public float PriceIncrementAfter50 = 0.1f;

    [Range(1, 10_000)]
    public int MaxLevel = 20;

    [Range(0, 100_000)]
    public int _unlockLevel;

    /// <summary>The effect handler that a level makes for this booster, by its name among the level's templates.</summary>
    public string ShotManager = "";

    public Curve AmountImprovement = new();
    public Curve PowerImprovement = new();
    public string PowerDescription = "";
    public StatsInfoType PowerType;
#pragma warning restore CA1051, IDE1006

    private int _ABUnlockLevel;

    /// <summary>The classic boosters; their names form the saved keys and the video placements.</summary>
    public enum BoosterEnum
    {
        AirStrike = 0,
        Electricity = 1,
        Drone = 2,
        Kamikaze = 3,
    }

    /// <summary>Raised after every write of the level.</summary>
    public event Action? OnBoosterLevelUp;

    [JsonIgnore]
    public int Level
    {
        get => Preferences.GetInt(PREF_LEVEL_STR + BoosterType);
        set
        {
            Preferences.SetInt(PREF_LEVEL_STR + BoosterType, value);
            OnBoosterLevelUp?.Invoke();
        }
    }

    [JsonIgnore]
    public bool IsNew
    {
        get => Preferences.GetInt(PREF_TUTO_ISNEW + BoosterType, 1) == 1;
        set => Preferences.SetInt(PREF_TUTO_ISNEW + BoosterType, value ? 1 : 0);
    }

    /// <summary>The remote rank when one above 0 was set, else the asset's own.</summary>
    [JsonIgnore]
    public int UnlockLevel
    {
        get => _ABUnlockLevel > 0 ? _ABUnlockLevel : _unlockLevel;
        set => _ABUnlockLevel = value;
    }

    /// <summary>Uses per level at the current level.</summary>
    [JsonIgnore]
    public int Quantity => (int)MathF.Floor(AmountImprovement.Evaluate(Level));

    /// <summary>The strength of the effect at the current level.</summary>
    [JsonIgnore]
    public float Power => PowerImprovement.Evaluate(Level);

    public int GetPrice() => DeckGlobalConfig.GrowingPrice(Level, Price, PriceIncrement, PriceIncrementAfter50);

    public bool IsUnlocked() => (RanksSystem.Instance?.GetPlayerRank() ?? 0) >= UnlockLevel;

    public bool CanUpgrade() => IsUnlocked() && DataManager.Money.Value >= GetPrice();

    /// <summary>The uses row, then the strength row when the booster names one.</summary>
    public List<StatInfo> GetStats(int level)
    {
        var stats = new List<StatInfo>
        {
            StatFromValues(level, AmountImprovement, StatsInfoType.Integer, "Ammunition"),
        };
        if (PowerDescription.Length > 0)
            stats.Add(StatFromValues(level, PowerImprovement, PowerType, PowerDescription));
        return stats;
    }

    public static StatInfo StatFromValues(int level, Curve curve, StatsInfoType statType, string desc) =>
        StatInfo.FromValues(level, curve, statType, desc);

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (Name.Length == 0)
            yield return ("$.Name", "must name the booster");
        if (MaxLevel < 1)
            yield return ("$.MaxLevel", "must allow at least one level");
    }
}

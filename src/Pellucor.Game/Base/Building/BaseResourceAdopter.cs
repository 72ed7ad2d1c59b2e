/*
 * Changes the player's hammers, gems and coins for the base and sends the matching analytics. The
 * Add methods pair a DataManager change with a transaction report, and trust the caller to have
 * checked the balance. UpgradeStart and UpgradeEnd bracket one piece of work: both build on the
 * properties from Common, but they read the building's level at different moments, before and
 * after it has grown. Nothing is saved to disk here; BaseV2Manager does that after the calls.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Foundation.AnalyticsHelper;

namespace Pellucor.Game.Base;

/// <summary>
/// The building base's one door to the wallet and to the analytics of its work: every hammer, gem and coin that the
/// base takes or gives passes here and is reported, and so are the start and end of every construction.
/// </summary>
public sealed class BaseResourceAdopter : Component
{
    public const string StartEvent = "base_upgrade_start";
    public const string EndEvent = "base_upgrade_end";

    public static int GetHammer() => DataManager.Hammer.Value;

    public static int GetGem() => DataManager.Gems.Value;

    public static int GetCoin() => DataManager.Money.Value;

    /// <summary>
    /// Maps a building to the placement named in the reports; a type without its own arm is
    /// reported as Default, so a new building type needs an arm here.
    /// </summary>
    public static PlacementEnum GetPlace(BaseBuildingContainer.BaseBuildingType type) =>
        type switch
        {
            BaseBuildingContainer.BaseBuildingType.HQ => PlacementEnum.HQ,
            BaseBuildingContainer.BaseBuildingType.HANGAR => PlacementEnum.HANGAR,
            BaseBuildingContainer.BaseBuildingType.AIRPAD => PlacementEnum.AIRPAD,
            BaseBuildingContainer.BaseBuildingType.OILSILO => PlacementEnum.OILSILO,
            BaseBuildingContainer.BaseBuildingType.OILRIG => PlacementEnum.OILRIG,
            BaseBuildingContainer.BaseBuildingType.RESEARCH => PlacementEnum.RESEARCH,
            _ => PlacementEnum.Default,
        };

    /// <summary>Adds hammers (a spending is negative) and returns the balance.</summary>
    public int AddHammer(int amount, BaseBuildingContainer.BaseBuildingType type)
    {
        PrintMoneyTransaction(amount, GetPlace(type), MoneyTransactionType.Gameplay, CurrencyEnum.Hammer);
        DataManager.Add(DataManager.Hammer, amount);
        return DataManager.Hammer.Value;
    }

    /// <summary>
    /// For gems moved by a building itself, reported as Gameplay; the amount is signed, so -40
    /// takes 40 gems.
    /// </summary>
    public int AddGem(int amount, BaseBuildingContainer.BaseBuildingType type)
    {
        PrintMoneyTransaction(amount, GetPlace(type), MoneyTransactionType.Gameplay, CurrencyEnum.Gem);
        DataManager.Add(DataManager.Gems, amount);
        return DataManager.Gems.Value;
    }

    /// <summary>
    /// The overload taking a placement reports the transaction type RV, and the manager uses it for
    /// gem skips and airpad supplies; the type of the second argument alone picks between the two.
    /// </summary>
    public int AddGem(int amount, PlacementEnum placement)
    {
        PrintMoneyTransaction(amount, placement, MoneyTransactionType.RV, CurrencyEnum.Gem);
        DataManager.Add(DataManager.Gems, amount);
        return DataManager.Gems.Value;
    }

    /// <summary>Credits the oil rig's coins, then reports them with the new balance.</summary>
    public void AddCoin(int amount)
    {
        DataManager.Add(DataManager.Money, amount);
        PrintMoneyTransaction(amount, PlacementEnum.OILRIG, MoneyTransactionType.Gameplay, CurrencyEnum.Coin);
    }

    /// <summary>How many coin icons fly for an amount.</summary>
    public static int CoinIcons(int amount) =>
        amount > 10000 ? 70
        : amount > 1000 ? 50
        : amount > 500 ? 30
        : amount < 20 ? amount
        : 20;

    public static void PlayCoinAnim(int amount, Rect origin) =>
        FerroxIAPManager.PlayCoinAnim(CoinIcons(amount), origin);

    /// <summary>
    /// Expects the level from before the work. Levels count from 0, so a building at level 2 is
    /// going to index 3, which players see as 4: hence level + 1 for the tables and level + 2 for
    /// the report.
    /// </summary>
    public void UpgradeStart(BaseBuildingContainer building, int hqLevel, bool byVideo)
    {
        ArgumentNullException.ThrowIfNull(building);
        var data = building.GetData();
        var level = building.level;
        var properties = Common(hqLevel, data);
        properties["hammer_cost"] = data.skipPrice[level + 1];
        properties["upgraded_level"] = level + 2;
        properties["time_to_upgrade"] = data.constructionTime[level + 1];
        properties["started_with"] = byVideo ? "construction_skip_rv" : "hammers";
        TrackCustomEvent(StartEvent, properties);
    }

    /// <summary>
    /// Expects the level already raised: the work that started at level 2 ends at 3 and again
    /// reports 4, which lets the start and end events be matched.
    /// </summary>
    public void UpgradeEnd(BaseBuildingContainer building, int hqLevel, int gemAmount)
    {
        ArgumentNullException.ThrowIfNull(building);
        var data = building.GetData();
        var level = building.level;
        var properties = Common(hqLevel, data);
        properties["hammer_cost"] = data.skipPrice[level];
        properties["upgraded_level"] = level + 1;
        // A negative amount means that the time ran out, and then no cost is sent; a skip for 0
        // gems still counts as a DiamondSkip.
        if (gemAmount >= 0)
            properties["upgrade_cost"] = gemAmount;
        properties["upgraded_with"] = gemAmount >= 0 ? "DiamondSkip" : "TimesUp";
        TrackCustomEvent(EndEvent, properties);
    }

    private static Dictionary<string, object?> Common(int hqLevel, BaseDataSO data) =>
        new()
        {
            ["user_level"] = DataManager.Level.Value,
            ["user_rank"] = RanksSystem.Instance?.GetPlayerRank() ?? RanksSystem.RankOf(DataManager.ExpAll.Value),
            ["expAll"] = DataManager.ExpAll.Value,
            ["hq_level"] = hqLevel + 1,
            ["upgraded_base"] = data.baseName,
        };
}

using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Coins as a reward.</summary>
public sealed class GoldItemConfig : ItemConfig
{
    public override void Collect(int amount)
    {
        DataManager.Add(DataManager.Money, amount);
        AnalyticsHelper.PrintMoneyTransaction(
            amount,
            AnalyticsHelper.PlacementEnum.ChestLoot,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
    }
}

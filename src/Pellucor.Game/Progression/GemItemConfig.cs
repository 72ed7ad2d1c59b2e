using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Gems as a reward.</summary>
public sealed class GemItemConfig : ItemConfig
{
    public override void Collect(int amount)
    {
        DataManager.Add(DataManager.Gems, amount);
        AnalyticsHelper.PrintMoneyTransaction(
            amount,
            AnalyticsHelper.PlacementEnum.ChestLoot,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Gem
        );
    }
}

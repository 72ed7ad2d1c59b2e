/*
 * Credits collected coins through the wallet, which also reports the transaction.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Coins as a reward.</summary>
public sealed class GoldItemConfig : ItemConfig
{
    public override void Collect(int amount)
    {
        // EarnMoney does not call PlayCoinAnim; a caller wanting flying icons does so itself.
        FerroxIAPManager.EarnMoney(
            amount,
            AnalyticsHelper.PlacementEnum.ChestLoot,
            AnalyticsHelper.MoneyTransactionType.Gameplay
        );
    }
}

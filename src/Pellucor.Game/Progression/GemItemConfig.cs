/*
 * Credits collected gems through the wallet, which also reports the transaction.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Gems as a reward.</summary>
public sealed class GemItemConfig : ItemConfig
{
    public override void Collect(int amount)
    {
        // Reported as ChestLoot even when GrantChests collects it for a bought offer.
        FerroxIAPManager.EarnGems(
            amount,
            AnalyticsHelper.PlacementEnum.ChestLoot,
            AnalyticsHelper.MoneyTransactionType.Gameplay
        );
    }
}

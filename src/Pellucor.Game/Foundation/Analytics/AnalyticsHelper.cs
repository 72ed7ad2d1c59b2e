/*
 * Passes custom events and wallet changes on to the publisher through Quorrel.
 * PrintMoneyTransaction sends what BuildTransaction assembles from the signed amount, the currency
 * and the player's current level and balance. Nothing here changes the wallet; it is only read.
 */
using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>Custom events and wallet changes, reported to the publisher.</summary>
public static class AnalyticsHelper
{
    /// <summary>Where custom events go: the game-analytics provider first, then the publisher's own.</summary>
    public static IReadOnlyList<AnalyticsProvider> Providers { get; } =
    [AnalyticsProvider.GameAnalytics, AnalyticsProvider.Publisher];

    /// <summary>Where a wallet change happened.</summary>
#pragma warning disable CA1707
    public enum PlacementEnum
    {
        /// <summary>
        /// The member's name is sent as the placement id, so renaming a member changes the id that
        /// is reported.
        /// </summary>
        Default,
        BoosterUpgrade,
        IncrementalUpgrade,
        BigRewardRV,
        ArtShot,
        Share,
        MQ9Bundle,
        AC130Bundle,
        AllDroneBundle,
        LevelWin,
        RVX3,
        BuyDrone,
        DroneIAP,
        CoinsIAP,
        GemsIAP,
        ShopInfiniteRV,
        ShopChests,
        ChestLoot,
        HQ,
        AIRPAD,
        HANGAR,
        RESEARCH,
        OILRIG,
        OILSILO,
        AIRPAD_RV,
        AIRPAD_SUPPLIES,
        BASE_UPGRADE_SKIP,
        ShopInfiniteGemsRV,
        BigRewardGemsRV,
        NoAdsOfferPanel,
    }
#pragma warning restore CA1707

    public enum CurrencyEnum
    {
        Coin,
        Gem,
        Hammer,
    }

    public enum MoneyTransactionType
    {
        Gameplay,
        RV,
        IAP,
    }

    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object?> data) =>
        Quorrel.TrackCustomEvent(eventName, data, "custom", Providers, data);

    /// <summary>Reports one wallet change: in for a gain, out for zero or a loss, with that currency's balance.</summary>
    public static void PrintMoneyTransaction(
        int moneyAmount,
        PlacementEnum placement,
        MoneyTransactionType transactionType,
        CurrencyEnum currency
    ) => Quorrel.OnItemTransaction(BuildTransaction(moneyAmount, placement, transactionType, currency));

    /// <summary>
    /// Splits the signed amount into a size and a direction: -250 gems become 250 of hard currency
    /// going Out, 100 coins become 100 of soft currency going In, and 0 is reported as Out.
    /// </summary>
    public static ItemTransactionParameters BuildTransaction(
        int moneyAmount,
        PlacementEnum placement,
        MoneyTransactionType transactionType,
        CurrencyEnum currency
    )
    {
        var item = new ItemTransactionInfo(
            currency,
            currency == CurrencyEnum.Gem ? ItemType.hard_currency : ItemType.soft_currency
        );
        // The amount is widened to double before Math.Abs, because the int overload throws on
        // int.MinValue.
        return new ItemTransactionParameters(
            item,
            Math.Abs((double)moneyAmount),
            moneyAmount > 0 ? TransactionType.In : TransactionType.Out
        )
        {
            // Read at the moment of building, so the report shows the balance after the change
            // only when the caller has already updated the wallet.
            balance = BalanceOf(currency),
            level = DataManager.Level.Value.ToString(CultureInfo.InvariantCulture),
            placement = placement,
            placementId = placement.ToString(),
            currencyUsed = transactionType,
        };
    }

    /// <summary>
    /// The default arm serves Coin; a currency added to the enum would report the money balance
    /// until it gets an arm of its own.
    /// </summary>
    private static double BalanceOf(CurrencyEnum currency) =>
        currency switch
        {
            CurrencyEnum.Gem => DataManager.Gems.Value,
            CurrencyEnum.Hammer => DataManager.Hammer.Value,
            _ => DataManager.Money.Value,
        };
}

/*
 * Checks the shipped deck data and the rules for owning and upgrading cards. Deck loads the assets
 * and adds a DeckManager to a menu scene, and the tests then work on card instances, on the
 * config's level rows or on the keys saved in Preferences. An upgrade draws on two stores at once,
 * the card's saved copies and the static Money wallet, so tests fill both before calling
 * DoUpgrade.
 */
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Boosters;

/// <summary>The deck's shipped cards, saved records, prices and upgrade rules.</summary>
public sealed class DeckTests : GameTest
{
    private static DeckManager Deck()
    {
        ShippedAssets.Load();
        return SceneManager
            .Open("Menu", _ => { })
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
    }

    [Fact]
    public void The_eight_cards_ship_with_their_exact_ids_the_air_strike_default_and_a_common_one()
    {
        var deck = Deck();
        string[] ids =
        [
            "booster_card_airstrike",
            "booster_card_drone",
            "booster_card_electricity",
            "booster_card_kamikaze",
            "booster_card_passivehp",
            "booster_card_passiveDmg",
            "booster_card_passiveCoins",
            "booster_card_passiveXP",
        ];
        // Both sides are sorted, so the order of the cards is free, but a missing, extra or
        // differently cased ID fails.
        Assert.Equal(ids.Order(), deck.Config.ConfigsDic.Keys.Order());
        Assert.Equal("booster_card_airstrike", deck.Config.GetDefaultBooster()!.ID);
        Assert.Contains(deck.Config._configs, card => card.Rarity == Rarity.Common);
        Assert.InRange(deck.Config.Levels.Count, 1, DeckGlobalConfig.MaxLevelRows);
        var kamikaze = (DeckCardPartsConfig)deck.GetCardConfig("booster_card_kamikaze")!;
        // The second improvement runs from about 200 at level 0 to about 500 at the top level,
        // with 10 either way left for the curve.
        Assert.InRange(kamikaze.ValueImprovement2.Evaluate(0), 190, 210);
        Assert.InRange(kamikaze.ValueImprovement2.Evaluate(deck.Config.Levels.Count), 490, 510);
        // The last row's price still fits, as every row up to the limit does.
        Assert.True(DeckGlobalConfig.GrowingPrice(DeckGlobalConfig.MaxLevelRows - 1, 1000, 0.12f, 0.1f) > 0);
    }

    [Fact]
    public void The_default_card_is_owned_from_the_first_start_and_its_selection_key_names_the_pinned_class()
    {
        var deck = Deck();
        Assert.Equal(1, deck.CardAmount());
        Assert.True(deck.IsUnlocked("booster_card_airstrike"));
        // The two copies are in memory only: the saved count is not written until it changes.
        Assert.Equal(-1, Preferences.GetInt("ZR_DeckSave_CardAmount_booster_card_airstrike", -1));
        // The fallback of -1 tells a stored 0 from a missing key: the default card is saved as not
        // new, which is why no notification is due.
        Assert.Equal(0, Preferences.GetInt("ZR_DeckSave_IsNew_booster_card_airstrike", -1));
        Assert.Equal(
            "booster_card_airstrike",
            Preferences.GetString("ZR_DeckSave_Selected_Pellucor.Game.Progression.DeckCardPartsConfig")
        );
        Assert.False(deck.ShouldShowNotif());
    }

    /// <summary>
    /// These prices equal 1000 × 1.12^level rounded to the nearest coin. Level 3 gives 1404.9, so
    /// 1405; cutting off the fraction would give 1404.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1120)]
    [InlineData(2, 1254)]
    [InlineData(3, 1405)]
    [InlineData(5, 1762)]
    public void Card_prices_grow_by_level(int level, int price) =>
        Assert.Equal(price, DeckGlobalConfig.GrowingPrice(level, 1000, 0.12f, 0.1f));

    /// <summary>
    /// Three quarters of 5 is 3.75, so 4; of 2 is 1.5, so 2; of 6 is 4.5, which goes to the even 4
    /// and not to 5.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(2, 2)]
    [InlineData(6, 4)]
    public void A_video_upgrade_needs_three_quarters_of_the_copies_halves_to_even(int needed, int withVideo)
    {
        var deck = Deck();
        // The first row is edited before Load, so that the card is checked against the new number
        // of copies.
        deck.Config._levelsCards[0] = needed;
        deck.Config.Load();
        var card = deck.GetCardInstance("booster_card_drone")!;
        // One copy short must fail and the exact number must pass, which pins the limit from both
        // sides.
        card.AddCardsAmount(withVideo - 1);
        Assert.False(card.HasEnoughCardsToUpgradeWithRV());
        card.AddCardsAmount(1);
        Assert.True(card.HasEnoughCardsToUpgradeWithRV());
    }

    [Fact]
    public void An_upgrade_takes_the_copies_and_coins_of_its_row_and_stops_at_the_last_row()
    {
        var deck = Deck();
        Game.Foundation.DataManager.Money.Value = 5000;
        var card = deck.GetCardInstance("booster_card_drone")!;
        // The first row takes 2 copies and 1000 coins: 3 copies become 1, and 5000 coins become
        // 4000.
        card.AddCardsAmount(3);
        card.DoUpgrade();
        Assert.Equal((1, 1, 4000), (card.GetRealLevel(), card.Save.Amount, Game.Foundation.DataManager.Money.Value));

        // The top level equals the number of rows, because row 0 pays for level 1. No row is left
        // there, so the price reads 0 and the copies needed read 1.
        card.Save.Level = deck.Config.Levels.Count;
        card.AddCardsAmount(500);
        Assert.True(card.IsLevelMax());
        Assert.Equal((0, 1), (card.UpgradePrice(), card.UpgradeCardsNeeded()));
        // Copies and coins are plentiful here, so the level cap is what stops the upgrade.
        card.DoUpgrade();
        Assert.Equal(deck.Config.Levels.Count, card.GetRealLevel());
    }
}

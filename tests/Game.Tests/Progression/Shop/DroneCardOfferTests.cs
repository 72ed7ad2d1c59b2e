/*
 * Follows an offer of aircraft cards from its refusal check through payment to the cards credited.
 * LootboxScene supplies the scene with its card records, GiveRewards fills the chest, and
 * ChestsManager announces the result through OnChestOpened, which Announced records. Cards can be
 * dealt while lootbox mode is on and some aircraft is still locked. Otherwise an offer of cards
 * alone is refused, and a mixed one grants the rest.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Tests.Progression.Lootboxes;

namespace Pellucor.Game.Tests.Progression;

/// <summary>The shop's offers of aircraft cards: what they grant, and when there is nothing for them to grant.</summary>
public sealed class DroneCardOfferTests : GameTest
{
    private static GemPurchaseConfig Shipped() => DataAssets.Get<GemPurchaseConfig>("drone_cards");

    /// <summary>
    /// Stands in for the screen that opens chests: it notes each bundle and at once calls the
    /// continuation it was given, so a grant does not wait on an animation. Subscribe before the
    /// purchase, or the bundle is missed.
    /// </summary>
    private static List<ChestLoot> Announced()
    {
        var announced = new List<ChestLoot>();
        ChestsManager.OnChestOpened += (chests, done) =>
        {
            announced.AddRange(chests);
            done?.Invoke();
        };
        return announced;
    }

    /// <summary>
    /// Needs a scene from LootboxScene.Open, as the counts live in its card records.
    /// </summary>
    private static int Held(LootboxScene scene, DroneTypeName type) =>
        scene.Cards!.droneCardDictionary[type].currentCardsAmount;

    [Fact]
    public void The_shipped_offer_takes_its_gems_and_hands_its_cards_to_the_aircraft_that_open_next_once()
    {
        var scene = LootboxScene.Open();
        var announced = Announced();
        var bought = new List<string>();
        FerroxIAPManager.OnDealBought += bought.Add;
        DataManager.Gems.Value = 200;
        var offer = Shipped();
        Assert.Null(offer.Refusal());
        Assert.True(offer.CanPurchase());

        // The rewards are handed over by the callback that runs once the gems are paid. The price
        // is 120, which takes 200 down to 80.
        offer.DoPurchase(() => new FerroxIAPManager().GiveRewards(offer), null, "Shop");

        Assert.Equal(80, DataManager.Gems.Value);
        // Fifteen cards over three aircraft, each weighing twice the next.
        Assert.Equal(
            (9, 4, 2),
            (
                Held(scene, DroneTypeName.FPV),
                Held(scene, DroneTypeName.Bayraktar),
                Held(scene, DroneTypeName.SwitchBlades)
            )
        );
        var bundle = Assert.Single(announced);
        Assert.Equal("shop_drones", bundle.Config!.ID);
        Assert.Equal(15, bundle.Loots.Sum(loot => loot.Amount));
        Assert.Equal(["drone_cards"], bought);
        // The count has to be found in Preferences after the reset, not just in the scene's
        // records.
        Runtime.Reset();
        Assert.Equal(9, Preferences.GetInt("CollectedCards_FPV"));
    }

    [Fact]
    public void Several_boxes_of_an_offer_open_as_one_bundle_one_entry_an_aircraft()
    {
        var scene = LootboxScene.Open();
        var announced = Announced();
        var offer = new GemPurchaseConfig
        {
            ID = "cards_x2",
            chestConfig = DataAssets.Get<ChestConfig>("shop_drones"),
            ChestAmount = 2,
        };

        // Called directly, so no payment is involved. The expected 18, 8 and 4 are the single box
        // doubled, whereas shares of thirty cards would be 17.1, 8.6 and 4.3. Each box is
        // therefore dealt on its own and then merged by aircraft.
        new FerroxIAPManager().GiveRewards(offer);

        var bundle = Assert.Single(announced);
        Assert.Equal(
            [(18, DroneTypeName.FPV), (8, DroneTypeName.Bayraktar), (4, DroneTypeName.SwitchBlades)],
            bundle.Loots.Select(loot => (loot.Amount, ((DroneCardItemConfig)loot.Config!).droneType))
        );
        Assert.Equal(18, Held(scene, DroneTypeName.FPV));
    }

    /// <summary>
    /// Either condition is enough: lootbox mode off with aircraft still locked, or the mode on with
    /// none left to open. The click goes through the tile, so the unchanged 200 gems show that the
    /// refusal comes before payment.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_no_aircraft_for_cards_to_open_an_offer_of_cards_alone_is_refused_and_takes_nothing(
        bool lootboxMode,
        bool allUnlocked
    )
    {
        if (allUnlocked)
            LootboxScene.UnlockAll();
        LootboxScene.Open(lootboxMode);
        DataManager.Gems.Value = 200;
        var offer = Shipped();
        var tile = SceneManager.Active.Add(new SceneObject("Tile")).Add(new PurchaseElement());
        tile.SetConfig(offer);

        tile.OnClick();

        Assert.Equal(PurchaseConfig.DroneCardsUnavailable, offer.Refusal());
        Assert.Equal(200, DataManager.Gems.Value);
    }

    [Fact]
    public void Outside_lootbox_mode_an_offer_with_gems_beside_its_cards_sells_grants_the_gems_and_opens_no_empty_box()
    {
        LootboxScene.Open(lootboxMode: false);
        DataManager.Gems.Value = 0;
        var announced = Announced();
        var offer = new GemPurchaseConfig
        {
            ID = "gems_and_cards",
            GemsCount = 30,
            chestConfig = DataAssets.Get<ChestConfig>("shop_drones"),
        };
        // The gems keep this offer on sale although its chest will be empty. No chest is announced
        // then, and a warning is logged instead.
        Assert.Null(offer.Refusal());

        new FerroxIAPManager().GiveRewards(offer);

        Assert.Equal(30, DataManager.Gems.Value);
        Assert.Empty(announced);
        Assert.True(Log.Heard(LogLevel.Warning, "its drone-card chest holds no card"));
    }

    [Fact]
    public void The_hangar_lock_line_of_a_card_aircraft_names_its_cards_in_lootbox_mode_and_its_rank_outside()
    {
        LootboxScene.Open();
        var bayraktar = LootboxScene.Drone(DroneTypeName.Bayraktar);
        Assert.Equal(DroneOffer.CardsText, DroneOffer.UnlockText(bayraktar));
        RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes = false;
        Assert.StartsWith(DroneOffer.RankLabel + " ", DroneOffer.UnlockText(bayraktar), StringComparison.Ordinal);
    }

    [Fact]
    public void The_crate_tile_hides_the_moment_the_last_card_aircraft_is_claimed()
    {
        // Unlocks all but the last aircraft before the scene opens, leaving one that cards can
        // still open.
        foreach (var type in LootboxScene.Order[..^1])
            Preferences.SetInt("UnlockedDrone_" + type, 1);
        var scene = LootboxScene.Open();
        var tile = SceneManager.Active.Add(new SceneObject("Offer_drone_cards"));
        tile.Add(new HideWhenDronesLootboxesDisabled());
        Runtime.Step();
        Assert.True(tile.ActiveSelf);

        var last = LootboxScene.Order[^1];
        scene.Cards!.AddCards(last, scene.Cards.droneCardDictionary[last].requiredCardsAmount);
        // The widget must be pointed at the aircraft before the claim button can act on it. No
        // step runs between the claim and the check, so the tile has to hide during the claim
        // itself.
        scene.Widget.UpdateDroneUI(LootboxScene.Drone(last));
        scene.Widget.OnClaimButtonClicked();

        Assert.True(LootboxScene.Drone(last).IsUnlocked());
        Assert.False(tile.ActiveSelf);
    }
}

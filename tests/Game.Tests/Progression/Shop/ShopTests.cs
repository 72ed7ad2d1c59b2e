/*
 * Takes offers through each way of paying, by video, coins or the store, and checks what
 * FerroxIAPManager then grants. Shop builds the managers that granting relies on, while Video and
 * Dialog answer immediately in place of the real advertisement and store prompt, so a whole
 * purchase finishes within one call. Results are read from the DataManager balances, from
 * Preferences and from static events that each test subscribes to before buying. The later tests
 * cover the shop's text: timers, grouped amounts, old prices and translated names.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;
using static Pellucor.Game.Foundation.AnalyticsHelper;

namespace Pellucor.Game.Tests.Progression;

/// <summary>The offers, their payments, the store's outcomes and the granting of what an offer holds.</summary>
public sealed class ShopTests : GameTest
{
    /// <summary>
    /// Reports the outcome chosen by Watch before Show returns, and keeps the placements it was
    /// asked for.
    /// </summary>
    private sealed class Video : IVideoCard
    {
        public bool Watch { get; set; } = true;

        public List<string> Placements { get; } = [];

        public void Show(string placement, float seconds, Action<bool> finished)
        {
            Placements.Add(placement);
            finished(Watch);
        }
    }

    private sealed class Dialog : IPurchaseDialog
    {
        public bool Confirm { get; set; } = true;

        /// <summary>
        /// Implemented explicitly because the class already has a property called Confirm, and C#
        /// does not allow a method of the same name beside it. The argument passed on is that
        /// property.
        /// </summary>
        void IPurchaseDialog.Confirm(string productId, Action<bool> answered) => answered(Confirm);
    }

    /// <summary>
    /// The assets are loaded first, since all three managers take their configs from them. The
    /// returned manager also leads tests to the scene, through its Owner.
    /// </summary>
    private static FerroxIAPManager Shop()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        return scene
            .Add(new SceneObject("FerroxIAPManager"))
            .Add(new FerroxIAPManager { PurchaseConfigs = DataAssets.All<IAPPurchaseConfig>() });
    }

    private static T Offer<T>(string id)
        where T : PurchaseConfig => DataAssets.Get<T>(id);

    [Fact]
    public void A_video_offer_counts_its_videos_grants_on_the_last_and_sleeps_for_its_hours()
    {
        var now = new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
        var clock = new ManualClock(now);
        // A clock that moves by hand keeps the wait at exactly "24h 00min" and lets the test jump
        // to its end.
        Clock.Provider = clock;
        var video = new Video();
        Ads.VideoCard = video;
        var offer = new RVPurchaseConfig
        {
            ID = "chest3",
            RVCount = 3,
            HoursDelay = 24,
        };
        int steps = 0,
            grants = 0;
        var prices = new List<string> { offer.GetPrice() };

        // A video that was not watched to the end counts for nothing: no step, no grant, and the
        // price stays "0/3".
        video.Watch = false;
        offer.DoPurchase(() => grants++, () => steps++, "Shop");
        Assert.Equal((0, 0, "0/3"), (steps, grants, offer.GetPrice()));
        video.Watch = true;
        for (var i = 0; i < 3; i++)
        {
            offer.DoPurchase(() => grants++, () => steps++, "Shop");
            prices.Add(offer.GetPrice());
        }

        Assert.Equal(["0/3", "1/3", "2/3", "24h 00min"], prices);
        // The first two videos call the step callback and the third calls the grant instead, so
        // three videos give 2 and 1. The stored count returns to 0 for the next round, and the
        // price turns into the time left.
        Assert.Equal((2, 1), (steps, grants));
        Assert.All(video.Placements, placement => Assert.Equal("RVPurchasechest3", placement));
        Assert.Equal(0, Preferences.GetInt("ZR_RVPurchase_Amount_chest3"));
        Assert.False(offer.CanPurchase());
        clock.Advance(TimeSpan.FromHours(24));
        Assert.True(offer.CanPurchase());
    }

    /// <summary>
    /// The last row is the smallest long, which has the top bit set and nothing else. Under the
    /// saved format that means zero ticks, a time long past, so the offer is on sale. An offer of a
    /// single video shows the Free text instead of "0/1".
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("0", true)]
    [InlineData("not a time", true)]
    [InlineData("-9223372036854775808", true)]
    public void An_unreadable_or_empty_reset_time_leaves_a_video_offer_on_sale(string saved, bool available)
    {
        Preferences.SetString("ZR_RVPur_Rst_free", saved);
        var offer = new RVPurchaseConfig { ID = "free", RVCount = 1 };
        Assert.Equal(available, offer.CanPurchase());
        Assert.Equal(RVPurchaseConfig.Free, offer.GetPrice());
    }

    [Fact]
    public void A_reset_time_is_saved_as_its_utc_ticks_with_the_top_bit_set_and_read_back()
    {
        // The offset of two hours matters: 09:30 here is 07:30 UTC. DateTimeOffset compares
        // instants, so the value read back may carry another offset and still be equal. The top
        // bit is the sign bit of a long, hence the negative number.
        var time = new DateTimeOffset(2026, 3, 2, 9, 30, 0, TimeSpan.FromHours(2));
        var packed = RVPurchaseConfig.Pack(time);
        Assert.True(long.Parse(packed, System.Globalization.CultureInfo.InvariantCulture) < 0);
        Assert.Equal(time, RVPurchaseConfig.Unpack(packed));
    }

    /// <summary>
    /// The remote text is compared with case, so "All5in1_v2" is no match and leaves the default
    /// v3, as an empty text does.
    /// </summary>
    [Theory]
    [InlineData("all5in1_v3", "all5in1_v3")]
    [InlineData("all5in1_v2", "all5in1_v2")]
    [InlineData("all5in1_v4", "all5in1_v4")]
    [InlineData("All5in1_v2", "all5in1_v3")]
    [InlineData("", "all5in1_v3")]
    public void The_remote_tier_chooses_the_variant_of_an_offer(string remote, string shown)
    {
        ShippedAssets.Load();
        RemoteConfigLoader.IAPRemoteConfig.bundle5in1InAppPrice = remote;
        var selector = new PurchaseConfigSelector
        {
            CheapConfig = Offer<IAPPurchaseConfig>("all5in1_v2"),
            ExpensiveConfig = Offer<IAPPurchaseConfig>("all5in1_v4"),
            remoteVariableName = "bundle5in1InAppPrice",
            normalPriceRemoteName = "all5in1_v3",
            cheapPriceRemoteName = "all5in1_v2",
            expensivePriceRemoteName = "all5in1_v4",
        };
        Assert.Equal(shown, selector.GetSelectedConfig(Offer<IAPPurchaseConfig>("all5in1_v3"))!.ID);
        // Without all four names the default stands; so does a name that is no text field of the record.
        var partial = new PurchaseConfigSelector
        {
            CheapConfig = Offer<IAPPurchaseConfig>("all5in1_v2"),
            remoteVariableName = "bundle5in1InAppPrice",
            normalPriceRemoteName = "all5in1_v3",
            cheapPriceRemoteName = "all5in1_v2",
        };
        Assert.Equal("all5in1_v3", partial.GetSelectedConfig(Offer<IAPPurchaseConfig>("all5in1_v3"))!.ID);
        Assert.Null(PurchaseConfigSelector.GetRemoteConfigValue("IAPv2"));
        // Without a default there is no result, even in the rows where the remote text names a
        // variant.
        Assert.Null(selector.GetSelectedConfig(null));
    }

    [Fact]
    public void Granting_an_offer_pays_its_coins_gems_and_merged_chests_once_and_sets_its_bought_flag()
    {
        var manager = Shop();
        var flights = new List<string>();
        FerroxIAPManager.OnCoinAnim += count => flights.Add("coins " + count);
        FerroxIAPManager.OnGemsAnim += count => flights.Add("gems " + count);
        var opened = new List<ChestLoot>();
        // The continuation is ignored here, so the balances below show that payment does not wait
        // for the chest to be opened.
        ChestsManager.OnChestOpened += (loots, _) => opened.AddRange(loots);
        var bought = new List<string>();
        FerroxIAPManager.OnDealBought += bought.Add;
        var pack = Offer<IAPPurchaseConfig>("all5in1_v3");

        manager.GiveRewards(pack);

        var chest = Assert.Single(opened);
        int Sum<T>() => chest.Loots.Where(loot => loot.Config is T).Sum(loot => loot.Amount);
        // The pack's own 25,000 coins and 300 gems come on top of whatever the chests rolled. The
        // rolled part is random, so it is read from the announced bundle.
        Assert.Equal(25_000 + Sum<GoldItemConfig>(), DataManager.Money.Value);
        Assert.Equal(300 + Sum<GemItemConfig>(), DataManager.Gems.Value);
        // Two chests of the pack, one entry an item.
        Assert.Equal(chest.Loots.Count, chest.Loots.Select(loot => loot.Config).Distinct().Count());
        // Each chest holds 3000 to 4500 coins, so the merged entry for two lies between 6000 and
        // 9000.
        Assert.InRange(Sum<GoldItemConfig>(), 2 * 3000, 2 * 4500);
        // One flight for coins and one for gems. Their numbers belong to the animation and are not
        // the amounts paid.
        Assert.Equal(["coins 70", "gems 50"], flights);
        Assert.Equal(["all5in1_v3"], bought);
        Assert.True(pack.AlreadyBought);
        Assert.False(pack.CanRepeatPurchase());
        Assert.NotNull(pack.Refusal());
    }

    [Fact]
    public void Merging_bundles_adds_the_amounts_of_one_item_and_skips_empty_entries()
    {
        var coins = new GoldItemConfig { ID = "coins" };
        var gems = new GemItemConfig { ID = "gems" };
        var into = new ChestLoot();
        var first = new ChestLoot();
        first.Loots.Add(new ChestLoot.Loot { Config = coins, Amount = 3 });
        first.Loots.Add(new ChestLoot.Loot { Config = null, Amount = 9 });
        var second = new ChestLoot();
        second.Loots.Add(new ChestLoot.Loot { Config = gems, Amount = 2 });
        second.Loots.Add(new ChestLoot.Loot { Config = coins, Amount = 3 });

        // Merge returns the amount it added: 3 from the first bundle, where the 9 without an item
        // is left out, and 2 + 3 from the second. The target keeps items in the order they first
        // arrived, so coins come before gems.
        var total = FerroxIAPManager.Merge(into, first) + FerroxIAPManager.Merge(into, second);

        Assert.Equal(8, total);
        Assert.Equal([(coins, 6), (gems, 2)], into.Loots.Select(loot => ((ItemConfig)loot.Config!, loot.Amount)));
    }

    [Fact]
    public void A_confirmed_store_purchase_grants_once_and_a_once_only_offer_bought_before_grants_nothing_again()
    {
        var manager = Shop();
        Store.Dialog = new Dialog();
        var done = new List<bool>();
        UIEvents.IAPDone += done.Add;
        var started = 0;
        UIEvents.IAPStart += () => started++;
        var gunship = Offer<IAPPurchaseConfig>("ac130_gunship");
        var hidden = 0;
        UIEvents.HidePurchasePopup += () => hidden++;

        // No grant callback is passed: a store purchase is granted when the store reports
        // completion to the manager. The dialog answers at once, so the purchase is over when this
        // returns.
        gunship.DoPurchase(null, null, "Popup");
        Assert.Equal((1, 1), (started, Preferences.GetInt("IAP_AC130")));
        Assert.Equal(5000, DataManager.Money.Value);
        Assert.Equal(1, hidden);
        Assert.True(gunship.AlreadyBought);

        // The store hands the same product again, as a restore would: nothing more is granted.
        Assert.True(
            manager.OnPurchaseComplete(
                new ProductReceivedInfo(gunship.ProductId, ProductType.NonConsumable),
                new PurchaseValidation(true)
            )
        );
        Assert.Equal(5000, DataManager.Money.Value);
        // The repeated delivery still reports success, which ends the waiting state even though
        // nothing is added to the balance.
        Assert.Equal([true, true], done);
    }

    [Fact]
    public void A_completed_purchase_of_an_unknown_product_or_a_cancelled_one_ends_the_wait_and_grants_nothing()
    {
        // Two different failures, a completed product that no offer matches and a dialog answered
        // with no. Each must raise IAPDone with false, or whoever waits on IAPStart would go on
        // waiting.
        var manager = Shop();
        var dialog = new Dialog { Confirm = false };
        Store.Dialog = dialog;
        var done = new List<bool>();
        UIEvents.IAPDone += done.Add;

        Assert.False(
            manager.OnPurchaseComplete(
                new ProductReceivedInfo("com.zuzovavirizi.pellucor.nothing", ProductType.Consumable),
                new PurchaseValidation(true)
            )
        );
        Offer<IAPPurchaseConfig>("gems_v2_small").DoPurchase(null, null, "Shop");

        Assert.Equal([false, false], done);
        Assert.Equal((0, 0), (DataManager.Money.Value, DataManager.Gems.Value));
    }

    [Fact]
    public void A_coin_offer_pays_its_price_and_a_once_only_coin_offer_is_bought_out_once_granted()
    {
        var manager = Shop();
        // Exactly the price, so the purchase must be allowed at equality and leave 0.
        DataManager.Money.Value = 3000;
        var offer = new CoinPurchaseConfig
        {
            ID = "ration",
            GemsCount = 15,
            Price = 3000,
            OnlyOnce = true,
            BoughtPreferenceKey = "Deal_ration",
        };
        Assert.True(offer.CanPurchase());

        offer.DoPurchase(() => manager.GiveRewards(offer), null, "Shop");

        Assert.Equal((0, 15), (DataManager.Money.Value, DataManager.Gems.Value));
        Assert.False(offer.CanPurchase());
        Assert.False(offer.CanRepeatPurchase());
        Runtime.Reset();
        // The bought flag is stored under the offer's own key and is still there after the reset.
        Assert.Equal(1, Preferences.GetInt("Deal_ration"));
    }

    [Fact]
    public void An_offer_of_drone_cards_alone_is_refused_with_its_reason_while_no_chests_manager_can_fill_it()
    {
        // Loads assets without opening a scene, so there is no ChestsManager to fill the chest.
        // The refusal gives the cards as its reason.
        ShippedAssets.Load();
        var offer = new GemPurchaseConfig
        {
            ID = "cards",
            Price = 10,
            chestConfig = DataAssets.Get<ChestConfig>("lootbox"),
        };
        Assert.Equal(PurchaseConfig.DroneCardsUnavailable, offer.Refusal());
    }

    /// <summary>
    /// At midnight itself the timer shows zero, not 24 hours, and a second later it shows 23:59:59.
    /// In the last row 16:54:51 and 07:05:09 add up to a full day.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "00:00:00")]
    [InlineData(0, 0, 1, "23:59:59")]
    [InlineData(16, 54, 51, "07:05:09")]
    public void The_day_timer_counts_down_to_midnight_utc(int hour, int minute, int second, string shown) =>
        Assert.Equal(shown, FakeDayTimer.Left(new DateTimeOffset(2026, 3, 2, hour, minute, second, TimeSpan.Zero)));

    [Theory]
    [InlineData(1500, "1 500")]
    [InlineData(12000, "12 000")]
    [InlineData(1000000, "1 000 000")]
    [InlineData(999, "999")]
    public void Amounts_are_written_with_a_blank_between_groups_of_three(int amount, string shown) =>
        Assert.Equal(shown, PurchaseElement.Grouped(amount));

    [Fact]
    public void The_free_coins_tile_writes_its_amount_by_the_rule_of_the_offers_beside_it()
    {
        var manager = Shop();
        var scene = manager.Owner.Scene!;
        // One tile is built from an offer and the other around a button with a fixed amount, yet
        // both must write thousands the same way. The step below gives them the chance to fill in
        // their labels.
        var drop = scene.Add(Content.Screens.Shop.OfferTiles.Card(Offer<RVPurchaseConfig>("daily_coins"), "Shop"));
        var free = scene.Add(
            Content.Screens.Shop.OfferTiles.FreeCard("FreeCoins", "Free Coins", "coin", (card, amount, fx, click) =>
                card.Add(new InfiniteMoneyButton { AmountText = amount, FX = fx })
            )
        );
        Runtime.Step();

        Assert.EndsWith("+1 500", drop.FindChild("CoinsCount")!.Get<Label>()!.Text, StringComparison.Ordinal);
        Assert.Equal("+1 000", free.FindChild("Amount")!.Get<Label>()!.Text);
    }

    /// <summary>
    /// The gunship shows neither line, although the purchase test above sees its buyer receive 5000
    /// coins. What shows for it is the chest's name, which stays visible in both rows.
    /// </summary>
    [Theory]
    [InlineData("all5in1_v3", true, true)]
    [InlineData("ac130_gunship", false, false)]
    public void A_banner_keeps_a_line_only_for_the_amounts_its_offer_holds(string id, bool coins, bool gems)
    {
        var scene = Shop().Owner.Scene!;
        var banner = scene.Add(Content.Screens.Shop.OfferTiles.Banner(Offer<IAPPurchaseConfig>(id), "Shop", null));
        Runtime.Step();

        Assert.Equal(coins, banner.FindChild("CoinsCount")!.ActiveSelf);
        Assert.Equal(gems, banner.FindChild("GemsCount")!.ActiveSelf);
        Assert.True(banner.FindChild("ChestName")!.ActiveSelf);
    }

    /// <summary>
    /// At 50 percent, 4.99 / 0.5 = 9.98 is shown as 9.99, and at 80 percent, 4.99 / 0.2 = 24.95
    /// becomes 24.99. The doubled row fits twice the whole part plus 99 cents: 2 × 4 + 0.99 = 8.99.
    /// </summary>
    [Theory]
    [InlineData(4.99, 50, false, 9.99)]
    [InlineData(4.99, 0, true, 8.99)]
    [InlineData(4.99, 80, false, 24.99)]
    public void The_old_price_is_the_price_before_the_discount_or_twice_it(
        double price,
        int percent,
        bool doubled,
        double old
    ) => Assert.Equal(old, PurchaseElement.OldPriceOf(price, percent, doubled), 2);

    [Fact]
    public void A_tile_translates_the_chest_name_alone_and_keeps_its_count_in_every_language()
    {
        var shipped = LocalizationManager.TablesFolder;
        using var tables = new TempFolder();
        File.Copy(Path.Combine(shipped, "English.txt"), tables.File("English.txt"));
        // The key holds the chest's name without its count. A lookup of "3 Armoury Chest" would
        // find nothing in this table, so the tile has to translate the name first and then put the
        // number in front.
        File.WriteAllText(tables.File("German.txt"), "PurchaseElement_Armoury Chest=Waffenkiste\n");
        LocalizationManager.TablesFolder = tables.Path;
        RemoteConfigLoader.LocalizationConfig.enableLocalization = true;
        try
        {
            var manager = Shop();
            var card = manager.Owner.Scene!.Add(
                Content.Screens.Shop.OfferTiles.Card(Offer<GemPurchaseConfig>("chest_large_x3"), "Shop")
            );
            Runtime.Step();
            var name = card.FindChild("ChestName")!.Get<Label>()!;
            Assert.Equal("3 Armoury Chest", name.Text);

            // The label already on screen must follow the switch with no further step, and must
            // return to English from the original name rather than from the German text.
            LocalizationManager.SwitchLanguage(SystemLanguage.German);
            Assert.Equal("3 Waffenkiste", name.Text);
            LocalizationManager.SwitchLanguage(SystemLanguage.English);
            Assert.Equal("3 Armoury Chest", name.Text);
        }
        finally
        {
            // TablesFolder is static and would outlast this test. It is put back before the
            // temporary folder is disposed of, so later tests do not look for their tables there.
            LocalizationManager.TablesFolder = shipped;
        }
    }
}

/*
 * Runs the chest system on the shipped assets, from drawing loot to granting it, announcing it and
 * deciding when the next chest is due. Chests() prepares a scene with the deck and chest managers,
 * which the tests then reach through their instances or static members. Draw tests call the
 * generator directly or through the manager, with fixed seeds where the result is random. Opening
 * tests compare money, gems and owned cards before and after, and capture the callback passed to
 * OnChestOpened. Remote settings and the player's level are static state that a test sets before
 * asking.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression;

/// <summary>The shipped chests, their draws, the opening and its announcement, and when a chest is due.</summary>
public sealed class ChestTests : GameTest
{
    /// <summary>
    /// The assets must be loaded before either config is fetched. The deck manager is needed as
    /// well, because chest cards are granted to the deck and Owned reads them back from it.
    /// </summary>
    private static ChestsManager Chests()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        return scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
    }

    private static ChestConfig Chest(string id) => DataAssets.Get<ChestConfig>(id);

    /// <summary>
    /// Reads the saved amount of a card and so needs Chests() to have run first; an unknown card id
    /// fails here.
    /// </summary>
    private static int Owned(string card) => DeckManager.Instance!.GetSave(card)!.Amount;

    [Fact]
    public void Every_shipped_chest_fits_the_opening_screen_at_every_rank_and_the_lookups_follow_their_case_rules()
    {
        var chests = Chests();
        var config = chests.Config;
        string[] named =
        [
            "default",
            "free",
            "lootbox",
            "boosters_for_gems",
            "shop_small",
            "shop_large",
            "ac130_gunship",
            "league_bronze",
            "league_silver",
            "league_gold",
            "league_platinum",
            "league_diamond",
            "airpad",
            "dailypass",
            "dailypass_premium",
        ];
        // Both sides are sorted, so only the set of ids counts; a chest added to the assets needs
        // its id in the list above.
        Assert.Equal(named.Order(), config.Configs.Keys.Order());
        Assert.Same(Chest("default"), config.DefaultChest);
        Assert.Same(Chest("free"), config.FreeChest);
        Assert.False(config.LootboxChest!.CanRVMore);
        Assert.All(config._configs, chest => Assert.InRange(chest.DifferentItemCount, 0, 3));
        // The two icons must differ, or opening a chest would show no change.
        Assert.All(config._configs, chest => Assert.NotEqual(chest.IconClosed, chest.IconOpened));

        // Each chest is drawn 120 times, at six ranks with twenty seeds each, because a single
        // draw could miss a rare bundle that is too large or holds an empty entry.
        foreach (var chest in config._configs)
        foreach (var rank in new[] { 0, 7, 15, 30, 60, 120 })
            for (var seed = 1; seed <= 20; seed++)
            {
                // Reseeding before each draw makes a failure repeatable from its rank and seed
                // alone.
                Rand.Reseed(seed);
                var loot = chests.GenerateChest(chest, rank);
                Assert.InRange(loot.Loots.Count, 1, ChestConfig.MaxEntries);
                Assert.All(loot.Loots, entry => Assert.True(entry.Amount >= 1, $"{chest.ID} at rank {rank}"));
                // In specific chests, everything that is not a card comes in whole hundreds, as a
                // result of the rounding tested further down.
                if (chest.isSpecificChest)
                    Assert.All(loot.Loots.Where(entry => entry.Config is not DeckCardGenericConfig), entry =>
                        Assert.Equal(0, entry.Amount % 100)
                    );
            }

        // The two lookups differ. GetConfigFromID ignores case and returns null for an unknown id,
        // whereas GetChestByID is case-sensitive and falls back to the default chest, so a
        // miscased id there silently yields the wrong chest.
        Assert.Same(Chest("league_gold"), chests.GetConfigFromID("League_GOLD"));
        Assert.Null(chests.GetConfigFromID("nothing"));
        Assert.Same(Chest("league_gold"), config.GetChestByID("league_gold"));
        Assert.Same(config.DefaultChest, config.GetChestByID("League_GOLD"));
    }

    /// <summary>
    /// Exact hundreds and zero stay as they are, while a single unit above moves to the next
    /// hundred: 101 becomes 200.
    /// </summary>
    [Theory]
    [InlineData(150, 200)]
    [InlineData(100, 100)]
    [InlineData(101, 200)]
    [InlineData(0, 0)]
    public void A_specific_chest_rounds_its_currency_up_to_a_hundred(int drawn, int amount) =>
        Assert.Equal(amount, ChestGeneration.RoundCurrency(drawn));

    /// <summary>
    /// On day 1, three kinds with a cap of 1 leave only one split, 1 + 1 + 1. On day 6, 14 cards
    /// under a cap of 6 can fall as 6 + 6 + 2 or 5 + 5 + 4, so the test checks the total and the
    /// cap rather than a fixed split.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 1)]
    [InlineData(6, 3, 14, 6)]
    [InlineData(12, 3, 18, 9)]
    public void A_specific_chest_hands_out_its_cards_by_the_day_within_the_cap(int day, int kinds, int total, int cap)
    {
        Chests();
        // Equal minimum and maximum values remove the chance from the number of kinds and the
        // currency, leaving only the choice and split of cards to the seed.
        var chest = new ChestConfig
        {
            ID = "test",
            isSpecificChest = true,
            MinCardsDrop = kinds,
            MaxCardsDrop = kinds,
            CurrencyLoot =
            [
                new()
                {
                    Config = DataAssets.Get<ItemConfig>("coins"),
                    MinAmount = 150,
                    MaxAmount = 150,
                },
                new()
                {
                    Config = DataAssets.Get<ItemConfig>("gems"),
                    MinAmount = 0,
                    MaxAmount = 0,
                },
            ],
        };
        for (var seed = 1; seed <= 10; seed++)
        {
            Rand.Reseed(seed);
            var loot = ChestGeneration.Generate(chest, 100, ChestsManager.Instance!.Config, day);
            // The fixed draw of 150 coins is rounded up to 200 and comes first in the bundle.
            Assert.Equal(200, loot.Loots[0].Amount);
            // Only the coins are skipped. The gems drew 0 and must have left no entry, since an
            // entry of 0 would fail the range check below.
            var cards = loot.Loots.Skip(1).ToList();
            Assert.Equal(kinds, cards.Select(entry => entry.Config).Distinct().Count());
            Assert.Equal(total, cards.Sum(entry => entry.Amount));
            Assert.All(cards, entry => Assert.InRange(entry.Amount, 1, cap));
        }
    }

    [Fact]
    public void A_regular_chest_moves_its_forced_share_and_backfills_rarities_without_candidates()
    {
        var chests = Chests();
        var chest = new ChestConfig
        {
            ID = "test",
            CanIncreaseRarity = false,
            ForcedRarities = [new() { Rarity = Rarity.Epic, percent = 0.25f }],
            CardAmountCurve = Curve.Constant(8),
            DifferentItemCount = 3,
        };
        // Counts are indexed by rarity, with Common first and Epic third: a quarter of 8 cards is
        // 2, taken from the Common share, which leaves 6.
        Assert.Equal([6, 0, 2, 0], ChestGeneration.RarityCounts(chest, 8, 0));

        // At rank 20 the Common and Epic cards drop: 6 Common and 2 Epic cards.
        var loot = chests.GenerateChest(chest, 20);
        Assert.Equal(6, loot.Loots.Where(entry => entry.Config!.Rarity == Rarity.Common).Sum(entry => entry.Amount));
        Assert.Equal(2, loot.Loots.Where(entry => entry.Config!.Rarity == Rarity.Epic).Sum(entry => entry.Amount));
        // At rank 1 there is no Epic card: its share falls back to Common.
        loot = chests.GenerateChest(chest, 1);
        Assert.All(loot.Loots, entry => Assert.Equal(Rarity.Common, entry.Config!.Rarity));
        // Falling back must not shrink the chest: the 2 cards without an Epic candidate are still
        // handed out, making 8 again.
        Assert.Equal(8, loot.Loots.Sum(entry => entry.Amount));
    }

    [Fact]
    public void Folding_an_overfull_bundle_merges_cards_only_and_keeps_coins_and_gems()
    {
        Chests();
        var cards = DeckManager.Instance!.Config._configs;
        // One entry for each card in the deck config, on top of the two currencies, makes the
        // bundle longer than MaxEntries and forces a merge.
        List<ChestLoot.Loot> loots =
        [
            new() { Amount = 300, Config = DataAssets.Get<ItemConfig>("coins") },
            new() { Amount = 3, Config = DataAssets.Get<ItemConfig>("gems") },
            .. cards.Select(card => new ChestLoot.Loot { Amount = 2, Config = card }),
        ];
        ChestGeneration.MergeCards(loots);
        // Merging stops exactly at the limit, and the currencies keep their first two places,
        // which the index checks below rely on.
        Assert.Equal(ChestConfig.MaxEntries, loots.Count);
        Assert.Equal(300, loots[0].Amount);
        Assert.Equal(3, loots[1].Amount);
        // Two of each card went in, so the same total must come out: merging adds amounts together
        // and discards none, though the merged entries no longer show every card.
        Assert.Equal(2 * cards.Count, loots.Skip(2).Sum(entry => entry.Amount));
        // The warning is expected exactly twice for this one merge.
        Assert.Equal(
            2,
            Log.Lines.Count(line => line.Message.Contains(ChestsManager.TooMuchReward, StringComparison.Ordinal))
        );
        Log.Expect(ChestsManager.TooMuchReward);
    }

    [Fact]
    public void Opening_grants_and_saves_at_once_and_with_nobody_listening_the_callback_still_runs()
    {
        var chests = Chests();
        var before = DataManager.Money.Value;
        var called = 0;
        chests.OpenDefaultChest(() => called++);
        // With no listener there is no screen to close, so the callback has already run when the
        // call returns; otherwise whoever waits for it would be stuck.
        Assert.Equal(1, called);
        Assert.True(DataManager.Money.Value > before);

        List<ChestLoot>? shown = null;
        Action? pending = null;
        // A listener takes over the callback and must invoke it itself, as a chest screen does on
        // closing.
        ChestsManager.OnChestOpened += (list, callback) => (shown, pending) = (list, callback);
        chests.OpenDefaultChest(() => called++);
        // Still 1: the second opening waits for the listener.
        Assert.Equal(1, called);
        Assert.Single(shown!);
        Assert.Same(Chest("default"), shown![0].Config);
        pending!();
        Assert.Equal(2, called);
    }

    [Fact]
    public void The_boosters_for_gems_chest_takes_the_remote_gem_amount_on_its_own_copy_and_is_marked_shown()
    {
        var chests = Chests();
        RemoteConfigLoader.BoostersSettingsConfig.BoosterChestGemsAmount = 40;
        var gems = DataManager.Gems.Value;
        // Holds the entry inside the shared asset, to show later that the remote amount was not
        // written into it.
        var shared = Chest("boosters_for_gems").ForcedLoot[0];
        var before = Owned("booster_card_passivehp");

        chests.OpenBoostsForGemsChest(null);
        // Opening twice tells a replaced amount from an accumulating one: each opening must give
        // 40 gems.
        chests.OpenBoostsForGemsChest(null);

        Assert.Equal(gems + 80, DataManager.Gems.Value);
        // The asset keeps its own 5 gems; writing 40 into it would alter the chest for every later
        // reader of the asset.
        Assert.Equal(5, shared.Amount);
        // Two openings add 8 cards, so each gives 4.
        Assert.Equal(before + 8, Owned("booster_card_passivehp"));
        Assert.True(ChestsManager.GetBoostsForGemsChestWasShown());
        // Checks the stored key literally, spelling included, so renaming the key in the game code
        // fails here.
        Assert.Equal(1, Preferences.GetInt("BoostsForGemsCheshShownState"));
    }

    /// <summary>
    /// With a delay of 2 and the last chest at level 3, level 4 is too early and level 5 is due. A
    /// delay of 0 still needs a later level than the last chest, so 3 is refused and 4 accepted. An
    /// unlock rank of 7 holds the chest back even at level 9, and a disabled feature overrides
    /// everything.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2, 0, 2, true)]
    [InlineData(true, 0, 2, 3, 4, false)]
    [InlineData(true, 0, 2, 3, 5, true)]
    [InlineData(true, 0, 0, 3, 3, false)]
    [InlineData(true, 0, 0, 3, 4, true)]
    [InlineData(true, 7, 2, 0, 9, false)]
    [InlineData(false, 0, 2, 0, 9, false)]
    public void The_post_level_chest_is_due_by_rank_and_level_delay(
        bool enabled,
        int rankUnlock,
        int delay,
        int lastChest,
        int level,
        bool due
    )
    {
        Chests();
        var remote = RemoteConfigLoader.BoosterIncrementalConfig;
        (remote.IsEnabled, remote.ChestRankUnlock, remote.ChestsLevelDelay) = (enabled, rankUnlock, delay);
        ChestsManager.LastChest = lastChest;
        DataManager.Level.Value = level;
        Assert.Equal(due, ChestsManager.ChestAvailable());
    }

    /// <summary>
    /// The player's level decides: 3 is due and 2 is not, and switching the feature off wins over
    /// the level.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 2, false)]
    [InlineData(false, 3, false)]
    public void The_boosters_for_gems_chest_follows_the_win_of_its_level(bool enabled, int level, bool due)
    {
        Chests();
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = enabled;
        DataManager.Level.Value = level;
        Assert.Equal(due, ChestsManager.BoostsForGemsChestAvailable());
    }

    [Fact]
    public void A_due_chest_is_handed_out_by_the_win_panel_whose_continue_then_leaves_the_level()
    {
        _ = new Screens.LevelEndFixture();
        ShippedAssets.Load();
        // The managers join the level scene that the fixture opened. Chests() is not used because
        // it opens the Menu scene, and this test has to start inside a level.
        var scene = SceneManager.Active;
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        RemoteConfigLoader.BaseConfig.IsEnabled = false;
        // Removes the rank condition, so the chest is due on level alone.
        RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock = 0;
        Screens.LevelEndFixture.Manager.LevelEnded();
        Runtime.Run(1);
        var win = Screens.LevelEndFixture.Win;
        Action? closeScreen = null;
        // Keeps the callback without running it, which holds the flow at the point where the chest
        // screen would be open.
        ChestsManager.OnChestOpened += (_, callback) => closeScreen = callback;
        var coins = DataManager.Money.Value;

        win.OnContinueClicked();
        Runtime.Step();

        Assert.False(win.Owner.ActiveSelf);
        // The win panel is already hidden, but the level stays loaded until the chest screen is
        // closed.
        Assert.Equal("Level_01", SceneManager.Active.Name);
        // Recording the current level as the last chest is what makes ChestAvailable false below,
        // so the same win cannot pay out twice.
        Assert.Equal(DataManager.Level.Value, ChestsManager.LastChest);
        Assert.True(DataManager.Money.Value > coins);
        Assert.False(ChestsManager.ChestAvailable());

        // Closing the screen runs the callback that leaves the level; the scene change is visible
        // after the next step.
        closeScreen!();
        Runtime.Step();
        Assert.Equal("Menu", SceneManager.Active.Name);
    }
}

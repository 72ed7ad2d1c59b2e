/*
 * Tests the lootbox contents at two depths. Split feeds bare counts to a DroneChestLootGenerator,
 * so the arithmetic is checked without a scene or real aircraft; the later tests open a
 * LootboxScene and follow the loot from the aircraft order to the stored cards. Generating a
 * bundle and granting it are separate steps: the counters move on CollectAll or when the chest is
 * opened through ChestsManager. The remote forced-start switch and the player's level are shared
 * state that Split sets before it builds the generator.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>How a drone-card lootbox chooses its aircraft and splits its cards, and how a chest of them is opened.</summary>
public sealed class DroneChestLootTests : GameTest
{
    private static Pellucor.Game.Foundation.RemoteParameters.DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    /// <summary>
    /// Both override flags are on, so the two numbers replace the count of aircraft and the total
    /// of cards together.
    /// </summary>
    private static ChestConfig Overriding(int drones, int cards) =>
        new()
        {
            ID = "test",
            overrideDronesInLootbox = true,
            overrideNumberOfDronesInLootbox = drones,
            overrideTotalCardsInLootbox = true,
            overrideNumberOfCardsInLootbox = cards,
        };

    /// <summary>The split of a box with this many candidates, built at a level, forced start on or off.</summary>
    private static string Split(int candidates, ChestConfig? chest = null, int level = 20, bool forced = false)
    {
        Remote.enableForcedLootboxesForFiveLevels = forced;
        DataManager.Level.Value = level;
        var generator = new DroneChestLootGenerator([], chest);
        // The order matters: the number of aircraft is settled first, since the card total and the
        // split both take it as input.
        var count = generator.GetDronesToRewardCount(candidates);
        return string.Join(" ", generator.DistributeCards(count, generator.GetTotalCardsCount(count)));
    }

    /// <summary>
    /// The rows fit this rule: one card each, the rest by weights 4:2:1 rounded down, and what
    /// rounding leaves to the first. For 20 cards on three, 17 remain and give 9, 4 and 2; the 2
    /// left over go to the first, making 12 5 3. Without an override, five candidates are cut to
    /// three. With 2 cards for four aircraft the minimum wins, so 4 are given.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "5 3 2")]
    [InlineData(5, 0, 0, "5 3 2")]
    [InlineData(2, 0, 0, "7 3")]
    [InlineData(1, 0, 0, "10")]
    [InlineData(4, 4, 10, "6 2 1 1")]
    [InlineData(6, 5, 10, "5 2 1 1 1")]
    [InlineData(3, 3, 20, "12 5 3")]
    [InlineData(4, 4, 2, "1 1 1 1")]
    public void A_regular_box_weighs_each_aircraft_twice_the_next_and_gives_each_at_least_one(
        int candidates,
        int drones,
        int cards,
        string split
    ) => Assert.Equal(split, Split(candidates, drones > 0 ? Overriding(drones, cards) : null));

    /// <summary>
    /// Levels 2, 4 and 6 hand out 6 cards and level 3 hands out 3; level 5 keeps the regular 5 3 2.
    /// The even 2 2 2 of level 2 needs three aircraft: with two, the weights return as 4 2.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2 2 2")]
    [InlineData(3, 3, "1 1 1")]
    [InlineData(4, 3, "1 3 2")]
    [InlineData(6, 5, "2 1 1 1 1")]
    [InlineData(2, 2, "4 2")]
    [InlineData(6, 4, "3 1 1 1")]
    [InlineData(5, 3, "5 3 2")]
    public void The_forced_start_has_its_own_numbers_and_shapes_at_the_levels_it_names(
        int level,
        int candidates,
        string split
    ) => Assert.Equal(split, Split(candidates, level: level, forced: true));

    [Fact]
    public void A_box_goes_to_the_locked_card_aircraft_that_open_next_and_its_cards_are_counted_once_collected()
    {
        var scene = LootboxScene.Open();
        var loot = scene.Chests.DroneCardsGenerator(null).GenerateDroneChestLoot();

        Assert.Same(scene.Chests.GetLootboxConfig(), loot.Config);
        // Amounts go by position, the largest to the aircraft that comes first. Tucano stands
        // third in LootboxScene.Order but gets no share here, so the bundle moves on to
        // SwitchBlades.
        Assert.Equal(
            [(5, DroneTypeName.FPV), (3, DroneTypeName.Bayraktar), (2, DroneTypeName.SwitchBlades)],
            loot.Loots.Select(entry => (entry.Amount, ((DroneCardItemConfig)entry.Config!).droneType))
        );
        // Nothing is granted until the bundle is collected.
        Assert.Equal(0, scene.Cards!.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        loot.CollectAll();
        Assert.Equal(5, scene.Cards.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        Assert.True(scene.Chests.CanGrantDroneCards());
    }

    [Fact]
    public void An_aircraft_without_a_card_item_is_left_out_so_that_its_share_goes_to_the_others()
    {
        var scene = LootboxScene.Open(cardItems: item => item.droneType != DroneTypeName.Bayraktar);

        var loot = scene.Chests.DroneCardsGenerator(null).GenerateDroneChestLoot();

        // The total is still the full 10, so the missing item is dropped before the split and not
        // after it.
        Assert.Equal(10, loot.Loots.Sum(entry => entry.Amount));
        Assert.All(loot.Loots, entry => Assert.NotNull(entry.Config));
        Assert.DoesNotContain(loot.Loots, entry =>
            ((DroneCardItemConfig)entry.Config!).droneType == DroneTypeName.Bayraktar
        );
        Assert.True(Log.Heard(LogLevel.Warning, "No DroneCardItemConfig for Bayraktar"));
    }

    [Fact]
    public void Outside_lootbox_mode_or_with_every_card_aircraft_unlocked_a_box_is_empty_and_an_offer_has_nothing_to_grant()
    {
        var off = LootboxScene.Open(lootboxMode: false);
        Assert.Empty(off.Chests.DroneCardsGenerator(null).GenerateDroneChestLoot().Loots);
        Assert.False(off.Chests.CanGrantDroneCards());

        Runtime.Reset();
        // The unlock marks are written before the scene opens, so the managers already find
        // nothing left to open.
        LootboxScene.UnlockAll();
        var done = LootboxScene.Open();
        Assert.Empty(done.Chests.DroneCardsGenerator(null).GenerateDroneChestLoot().Loots);
        Assert.False(done.Chests.CanGrantDroneCards());
        Assert.True(Log.Heard(LogLevel.Warning, "No valid locked drones found"));
    }

    [Fact]
    public void Opening_a_chest_of_cards_grants_them_once_and_announces_the_bundle_even_when_it_is_empty()
    {
        var scene = LootboxScene.Open();
        var announced = new List<ChestLoot>();
        // The handler stands in for the chest screen and must invoke done itself. It collects
        // nothing, so the 5 FPV cards found below were granted by the opening, and a second grant
        // would show as 10.
        ChestsManager.OnChestOpened += (chests, done) =>
        {
            announced.AddRange(chests);
            done?.Invoke();
        };
        var called = 0;

        scene.Chests.OpenDroneCardsChest(null, () => called++, "Menu");

        Assert.Equal(1, called);
        Assert.Equal(10, Assert.Single(announced).Loots.Sum(entry => entry.Amount));
        Assert.Equal(5, Preferences.GetInt("CollectedCards_FPV"));

        // With nothing left to give, the bundle is still announced and the callback still runs, so
        // a caller waiting for it is not left hanging.
        LootboxScene.UnlockAll();
        scene.Chests.OpenDroneCardsChest(null, () => called++, "Menu");
        Assert.Equal(2, called);
        Assert.Empty(announced[1].Loots);
        Assert.True(Log.Heard(LogLevel.Warning, "OpenDroneCardsChest: No loot generated!"));
    }
}

/*
 * Checks two upgrade systems: tracks whose levels are stored per aircraft, and global levels
 * stored under one preference key. A per-aircraft track needs InitDrone, which ties it to an
 * aircraft's name, before its costs and levels are read. Both systems pay from DataManager.Money
 * and save through Preferences, so the tests set those and the remote config first, then compare
 * levels, coins and saved values.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression;

public sealed class UpgradeTests : GameTest
{
    /// <summary>
    /// The name becomes part of the preference key, as in
    /// Incremental_Weapon_Power_Kestrel_Level_Bought, so the default must agree with the keys
    /// spelled out in the tests.
    /// </summary>
    private static DroneConfig Aircraft(string name = "Kestrel") => new() { Name = name };

    [Fact]
    public void Per_aircraft_levels_cost_along_the_logistic_step_of_the_levels_bought()
    {
        var track = new IncrementalWeaponPowerConfig();
        track.InitDrone(Aircraft());
        var costs = new List<int>();
        DataManager.Money.Value = 1_000_000;
        // A cap of 0 means no cap, which lets the loop buy 31 levels in a row.
        track.MaxLevel = 0;
        for (var level = 1; level <= 31; level++)
        {
            // The cost is read before buying, because the purchase raises the level and with it
            // the next cost.
            costs.Add(track.GetNextLevelCost());
            Assert.True(track.BuyOneLevel());
        }

        // Index 0 is the price of the first level, so index 20 is the twenty-first purchase and
        // index 30 the thirty-first. The gaps widen from 21 to 25 coins within these first five
        // prices.
        Assert.Equal([500, 521, 543, 566, 591], costs[..5]);
        Assert.Equal(1279, costs[20]);
        Assert.Equal(2018, costs[30]);
        // Comparing the sum with the coins left proves that each purchase charged the cost quoted
        // just before it.
        Assert.Equal(1_000_000 - costs.Sum(), DataManager.Money.Value);
        Assert.Equal(31, Preferences.GetInt("Incremental_Weapon_Power_Kestrel_Level_Bought"));
    }

    [Fact]
    public void The_remote_cost_multiplier_scales_the_cost_before_it_is_rounded()
    {
        RemoteConfigLoader.IncrementalPerDroneConfig.CostMultiplier = 2;
        var track = new IncrementalDroneArmorConfig();
        track.InitDrone(Aircraft());

        // 499.68 twice, rounded after the multiplier, not 500 twice.
        Assert.Equal(999, track.GetNextLevelCost());
    }

    [Fact]
    public void A_level_is_bought_with_exact_coins_but_not_one_short_nor_past_the_cap()
    {
        // Only two levels fit between start 8 and cap 10: the purchase reaches 9 and the increment
        // reaches 10.
        var track = new IncrementalWeaponVelocityConfig { StartLevel = 8, MaxLevel = 10 };
        track.InitDrone(Aircraft());
        DataManager.Money.Value = 499;
        Assert.False(track.BuyOneLevel());
        Assert.Equal(499, DataManager.Money.Value);

        DataManager.Money.Value = 500;
        Assert.True(track.BuyOneLevel());
        Assert.Equal(0, DataManager.Money.Value);
        // The wallet is empty here, so this success shows that IncrementByOneLevel takes no coins.
        // Only the cap stops it.
        Assert.True(track.IncrementByOneLevel());
        Assert.True(track.HasReachedMaxLevel());
        Assert.False(track.IncrementByOneLevel());
        Assert.Equal(10, track.CurrentLevel);
    }

    [Theory]
    [InlineData(15, false, 0, 10, 10)] // past the cap: limited to it
    [InlineData(15, true, 0, 10, 15)] // unlimited levels: kept
    [InlineData(15, false, 0, 0, 15)] // no cap at all: kept
    [InlineData(15, false, 4, 10, 6)] // the cap counts from the start level
    [InlineData(-3, false, 0, 10, 0)] // never below nothing
    [InlineData(-3, true, 0, 10, 0)]
    public void Stored_levels_are_limited_in_play_and_never_erased(
        int stored,
        bool unlimited,
        int startLevel,
        int maxLevel,
        int inUse
    )
    {
        RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels = unlimited;
        // The stored count goes in before InitDrone so that the track finds it. With start 4 and
        // cap 10, a stored 15 counts as 10 - 4 = 6 levels in play, while the preference still
        // holds 15 and would count again under a higher cap.
        Preferences.SetInt("Incremental_Drone_Armor_Kestrel_Level_Bought", stored);
        var track = new IncrementalDroneArmorConfig { StartLevel = startLevel, MaxLevel = maxLevel };

        track.InitDrone(Aircraft());

        Assert.Equal(inUse, track.LevelsBought);
        Assert.Equal(stored, Preferences.GetInt("Incremental_Drone_Armor_Kestrel_Level_Bought"));
    }

    [Fact]
    public void Advancement_runs_to_the_top_of_a_hundred_levels_or_of_the_highest_cap_of_the_stat()
    {
        var track = new IncrementalWeaponReloadSpeedConfig { StartLevel = 100, MaxLevel = 0 };
        track.InitDrone(Aircraft());
        Assert.Equal(1, track.GetLevelAdvancement());
        // The level is now 101, yet the advancement stays at 1, so it is limited at the top.
        track.IncrementByOneLevel();
        Assert.Equal(1, track.GetLevelAdvancement());

        RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels = false;
        var small = new IncrementalWeaponReloadSpeedConfig { StartLevel = 5, MaxLevel = 10 };
        small.InitDrone(Aircraft("Small"));
        // This track is not kept, but its InitDrone still makes its cap of 20 count for the stat.
        // The small track at level 5 then gets 5 / 20 = 0.25, where its own cap of 10 would give
        // 0.5.
        new IncrementalWeaponReloadSpeedConfig { MaxLevel = 20 }.InitDrone(Aircraft("Big"));
        Assert.Equal(0.25f, small.GetLevelAdvancement());
        // A track that was never given an aircraft reports 0 and does not throw.
        Assert.Equal(0, new IncrementalWeaponPowerConfig().GetLevelAdvancement());
    }

    /// <summary>
    /// Most cheap rows come in pairs on either side of a rounding step, such as levels 7 and 8 for
    /// 500 and 600. The expensive rows match multiples of 450 * 1.15 = 517.5: three times that is
    /// 1552.5, which rounds to 1600.
    /// </summary>
    [Theory]
    [InlineData(0, false, 400)] // 4.5 goes to the even 4
    [InlineData(1, false, 500)]
    [InlineData(7, false, 500)]
    [InlineData(8, false, 600)]
    [InlineData(13, false, 600)]
    [InlineData(14, false, 700)]
    [InlineData(18, false, 700)]
    [InlineData(19, false, 800)]
    [InlineData(0, true, 500)]
    [InlineData(1, true, 1000)]
    [InlineData(2, true, 1600)]
    [InlineData(3, true, 2100)]
    [InlineData(4, true, 2600)]
    public void Global_prices_grow_geometrically_or_linearly_to_a_step_of_a_hundred(
        int levelsAbove,
        bool expensive,
        int price
    ) => Assert.Equal(price, IncrementalConfig.Price(levelsAbove, 450, 1.15f, expensive));

    [Fact]
    public void A_global_level_is_bought_with_coins_or_else_by_a_watched_video()
    {
        var power = new IncrementalConfig { PreferenceKey = "Upgrade_Power_Level", StartPrice = 450 };
        DataManager.Money.Value = 450;
        power.AddLevel();
        // The starting price of 450 is rounded to 400 before it is charged, which leaves 50 coins.
        Assert.Equal((1, 50), (power.GetCurrentLevel(), DataManager.Money.Value));
        Assert.Equal(1, Preferences.GetInt("Upgrade_Power_Level"));

        power.AddLevel(); // 500 coins short: the video is offered
        Assert.Equal(1, power.GetCurrentLevel());
        // The video's outcome is passed in by hand. A failed one must leave the level alone, and a
        // watched one adds a level without a coin payment.
        power.OnRVDone(false);
        Assert.Equal(1, power.GetCurrentLevel());
        power.OnRVDone(true);
        Assert.Equal(2, power.GetCurrentLevel());
    }

    [Fact]
    public void A_stored_global_level_below_its_start_is_raised_to_it()
    {
        Preferences.SetInt("Upgrade_Armour_Level", 2);
        var armour = new IncrementalConfig { PreferenceKey = "Upgrade_Armour_Level", StartValue = 5 };

        Assert.Equal(5, armour.GetCurrentLevel());
        // The raised level is written back to the save, unlike the per-aircraft tracks, which keep
        // the stored number as it was.
        Assert.Equal(5, Preferences.GetInt("Upgrade_Armour_Level"));
    }

    [Fact]
    public void The_share_reward_pays_five_hundred_coins()
    {
        var abilities = new UpgradeAbilities
        {
            powerConfig = new(),
            speedConfig = new(),
            reloadConfig = new(),
            armorConfig = new(),
        };
        DataManager.Money.Value = 10;

        abilities.addShareReward();

        Assert.Equal(510, DataManager.Money.Value);
    }
}

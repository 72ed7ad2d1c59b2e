/*
 * Checks how items are priced, gated by rank and granted. The price and rank tests work on bare
 * config objects, while the bundle test goes through the shared DataManager balances, so it sets
 * the money it starts from. GameTest is the common base of the fixtures.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression;

public sealed class ItemTests : GameTest
{
    [Fact]
    public void The_paid_booster_price_climbs_by_its_multiplier_to_a_step_of_a_hundred_and_resets()
    {
        var coins = new GoldItemConfig();
        var prices = new List<int>();
        // The expected steps fit a factor of 1.25 rounded up to a hundred: 1300 gives 1625, so
        // 1700, while 2800 gives exactly 3500 and stays there.
        for (var i = 0; i < 10; i++)
        {
            coins.IncreaseShotPrice();
            prices.Add(coins.GetShotPrice());
        }

        Assert.Equal([1300, 1700, 2200, 2800, 3500, 4400, 5500, 6900, 8700, 10900], prices);
        coins.ResetShotPrice();
        Assert.Equal(1000, coins.GetShotPrice());
        Assert.Equal(1000, ItemConfig.NextShotPrice(1000, 1));
        Assert.Equal(1100, ItemConfig.NextShotPrice(1050, 1));
    }

    [Theory]
    [InlineData(-1, 7, 7)]
    [InlineData(0, 7, 0)]
    [InlineData(3, 7, 3)]
    public void The_rank_override_replaces_the_asset_s_own_minimum_when_set(int overridden, int minimum, int required)
    {
        var gems = new GemItemConfig { _ABLevelRequired = overridden, MinLevelRequired = minimum };

        Assert.Equal(required, gems.LevelRequired);
    }

    [Fact]
    public void A_bundle_grants_its_entries_in_order_and_a_disabled_item_is_still_granted()
    {
        DataManager.Money.Value = 10;
        var loot = new ChestLoot
        {
            Config = new ChestConfig { Name = "Supply crate" },
            Loots =
            {
                new ChestLoot.Loot { Amount = 500, Config = new GoldItemConfig() },
                new ChestLoot.Loot
                {
                    Amount = 12,
                    Config = new GemItemConfig { Disabled = true },
                },
                new ChestLoot.Loot { Amount = 1, Config = new DroneItemConfig() },
            },
        };

        loot.CollectAll();

        Assert.Equal((510, 12), (DataManager.Money.Value, DataManager.Gems.Value));
        Assert.False(loot.Loots[1].Config!.CanBeLooted());
    }
}

/*
 * Drives DroneCardManager through LootboxScene and reads the outcome both from the manager and
 * from the stored preferences. Cards enter either through a card item's Collect or straight
 * through AddCards, and both end in the same counter. Three keys per type carry the state: the
 * collected count, the ready mark and the unlocked mark. The required count comes from the remote
 * list, which the tests that depend on it set before the scene opens.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>The card counters: adding, the ready mark, the unlock that spends them, and lootbox mode off.</summary>
public sealed class DroneCardTests : GameTest
{
    [Fact]
    public void Cards_fill_a_type_until_it_is_ready_and_the_unlock_spends_only_what_it_needs()
    {
        RemoteConfigLoader.DronesConfig.dronesCardsNeededToOpenList = "Bayraktar - 8";
        var scene = LootboxScene.Open();
        var cards = scene.Cards!;
        var bayraktar = LootboxScene.Drone(DroneTypeName.Bayraktar);

        // Seven of eight cards arrive through the item, so the roster still refuses; the single
        // card added next reaches eight and writes the ready mark.
        DataAssets.Get<DroneCardItemConfig>("bayraktar").Collect(7);
        Assert.False(cards.CanUnlockDrone(DroneTypeName.Bayraktar));
        Assert.Equal(0, Preferences.GetInt("ReadyToUnlock_Bayraktar"));
        Assert.False(scene.Roster.CanUnlock(bayraktar));
        cards.AddCards(DroneTypeName.Bayraktar, 1);
        Assert.Equal(1, Preferences.GetInt("ReadyToUnlock_Bayraktar"));
        Assert.True(scene.Roster.CanUnlock(bayraktar));

        // Surplus cards are kept: 8 + 3 makes 11, the unlock spends 8 and leaves 3, which is too
        // few for the second attempt below.
        cards.AddCards(DroneTypeName.Bayraktar, 3);
        Assert.False(bayraktar.IsUnlocked());
        Assert.True(cards.UnlockDrone(DroneTypeName.Bayraktar));

        Assert.Equal(3, Preferences.GetInt("CollectedCards_Bayraktar"));
        Assert.Equal(1, Preferences.GetInt("UnlockedDrone_Bayraktar"));
        Assert.Equal(0, Preferences.GetInt("ReadyToUnlock_Bayraktar"));
        Assert.True(bayraktar.IsUnlocked());
        Assert.False(cards.UnlockDrone(DroneTypeName.Bayraktar));
        Assert.True(Log.Heard(LogLevel.Warning, "Cannot unlock Bayraktar: Conditions not met."));
    }

    [Fact]
    public void The_counters_come_back_at_the_next_start_and_a_raised_requirement_holds_the_old_count_back()
    {
        RemoteConfigLoader.DronesConfig.dronesCardsNeededToOpenList = "FPV - 5";
        LootboxScene.Open().Cards!.AddCards(DroneTypeName.FPV, 5);
        Preferences.Save();

        // The reset drops the remote settings as well as the scene, so the list is set again, this
        // time with the higher requirement.
        Runtime.Reset();
        RemoteConfigLoader.DronesConfig.dronesCardsNeededToOpenList = "FPV - 9";
        var cards = LootboxScene.Open().Cards!;

        Assert.Equal(5, cards.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        Assert.Equal(9, cards.droneCardDictionary[DroneTypeName.FPV].requiredCardsAmount);
        Assert.False(cards.CanUnlockDrone(DroneTypeName.FPV));
        // The stored mark still says ready from the first run, while CanUnlockDrone compares 5
        // with 9 and refuses. The mark alone therefore does not permit an unlock.
        Assert.Equal(1, Preferences.GetInt("ReadyToUnlock_FPV"));
    }

    [Fact]
    public void A_second_manager_as_the_boot_makes_when_it_runs_again_leaves_the_first_its_counters_and_says_nothing()
    {
        var first = LootboxScene.Open().Cards!;
        first.AddCards(DroneTypeName.FPV, 3);
        Runtime.Step();

        var second = SceneManager.Active.Add(new SceneObject("Cards again")).Add(new DroneCardManager());
        // The duplicate is gone after this step, and the first manager stays the Instance with its
        // count of 3.
        Runtime.Step();

        Assert.False(second.Exists());
        Assert.Same(first, DroneCardManager.Instance);
        Assert.Equal(3, first.droneCardDictionary[DroneTypeName.FPV].currentCardsAmount);
        Assert.False(Log.Heard(LogLevel.Warning, "No card data found"));
    }

    [Fact]
    public void Outside_lootbox_mode_a_card_item_stores_nothing_and_no_unlock_is_allowed()
    {
        var scene = LootboxScene.Open(lootboxMode: false);

        DataAssets.Get<DroneCardItemConfig>("fpv").Collect(50);

        // HasKey is asked rather than GetInt because a stored zero would read the same as no
        // entry.
        Assert.False(Preferences.HasKey("CollectedCards_FPV"));
        Assert.False(scene.Cards!.UnlockDrone(DroneTypeName.FPV));
        Assert.Equal(0, Preferences.GetInt("UnlockedDrone_FPV"));
    }

    [Fact]
    public void Without_a_progress_manager_every_type_is_seeded_needing_twenty_the_huey_too()
    {
        // The scene is built by hand because LootboxScene.Open adds a progress manager. Without
        // one, the remote list is not applied and Huey1 needs 20 instead of its listed 70.
        ShippedAssets.Load();
        RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes = true;
        var cards = SceneManager.Open("Menu", _ => { }).Add(new SceneObject("Cards")).Add(new DroneCardManager());

        Assert.Equal(Enum.GetValues<DroneTypeName>().Length, cards.droneCardDictionary.Count);
        Assert.All(cards.droneCardDictionary.Values, data => Assert.Equal(20, data.requiredCardsAmount));
        Assert.True(Log.Heard(LogLevel.Warning, "DronesLootboxProgressManager instance is missing during sync!"));
    }
}

/*
 * Drives the aircraft roster through the real menu under three cohorts, each test starting its own
 * game and waiting for the hangar's start button before it touches a manager. The first test
 * carries a selection into a mission and over a restart, the second spends coins on an aircraft
 * and a stat level, and the third buys armour until it stops selling. Managers are reached through
 * static instances, which a scene change can replace.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>A player whose rank opens aircraft: the menu's roster offers them and a mission flies the one chosen.</summary>
public sealed class RosterPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_chosen_aircraft_is_flown_in_the_mission_and_is_still_chosen_after_a_restart()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        Assert.Equal(21, roster.GetDroneList().Count);
        Assert.Equal("SmallDrone", roster.CurrentSelectedDrone!.Name);

        RanksSystem.Instance!.SetRank(5);
        var bayraktar = roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.Bayraktar);
        Assert.True(roster.TrySelectDrone(bayraktar, true));

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        // The mission scene has its own manager, so the roster variable is stale from here on; the
        // aircraft object itself is shared between the two.
        Assert.NotSame(roster, DroneManager.Instance);
        Assert.Same(bayraktar, DroneManager.Instance!.CurrentSelectedDrone);
        Assert.Equal(5, RanksSystem.Instance!.GetPlayerRank());

        Runtime.Reset();
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.Equal("Bayraktar", DroneManager.Instance!.CurrentSelectedDrone!.Name);
    }

    [Fact]
    public void In_the_classic_cohort_the_stats_are_global_and_aircraft_are_sold_for_coins()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        Assert.False(RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled);
        var upgrades = UpgradeAbilities.Instance!;
        Assert.Equal(5, upgrades.armorConfig.GetCurrentLevel());

        DataManager.Money.Value = 5000;
        var mq9 = DroneManager.Instance!.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.MQ9);
        Assert.Equal(4000, DroneManager.GetDroneUnlockPrice(mq9));
        Assert.True(DroneManager.TryBuyWithMoney(mq9));
        upgrades.powerConfig.AddLevel();

        // Of the 5000 coins the aircraft took 4000 and the first power level 400, which leaves
        // 600.
        Assert.Equal((1, 600), (upgrades.powerConfig.GetCurrentLevel(), DataManager.Money.Value));
        Assert.True(DroneManager.Instance.TrySelectDrone(mq9, true));
    }

    [Fact]
    public void In_the_capped_cohort_each_aircraft_climbs_to_its_own_cap_on_the_fleet_s_scale()
    {
        Start("capped");
        player.WaitFor("StartMission");
        var armour = DroneManager.Instance!.CurrentSelectedDrone!.IncrementalDroneArmor;
        Assert.Same(DroneManager.Instance.CurrentSelectedDrone!.IncrementalDroneArmor_MaxLevel, armour);
        DataManager.Money.Value = 100_000;

        var bought = 0;
        // The purse has to outlast every level's cost, so that the cap ends the loop and not a
        // lack of coins.
        while (armour.BuyOneLevel())
            bought++;

        Assert.Equal(armour.MaxLevel, bought);
        Assert.True(armour.MaxLevel < armour.MaximumLevelAmongAllDrone);
        // Advancement is measured against the fleet's highest cap, so a fully upgraded aircraft
        // stays below 1: a cap of 10 in a fleet reaching 40 would give 0.25. Without the cast the
        // integer division would give 0.
        Assert.Equal((float)armour.MaxLevel / armour.MaximumLevelAmongAllDrone, armour.GetLevelAdvancement());
    }
}

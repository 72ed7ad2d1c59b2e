/*
 * Drives the menu scene with simulated clicks and key presses and compares what it shows with the
 * progress held by DataManager, RanksSystem and the drone managers. Apart from the cohort theory,
 * each test starts a cohort, writes progress straight into those managers and calls
 * ShowHangarAgain, so that the menu is loaded again with the new values. That order matters:
 * widgets are looked up only after the reload, because they belong to the scene just loaded.
 * Runtime.Reset followed by a second Start plays the part of a restart, after which only saved
 * progress can answer the assertions.
 */
using System.Globalization;
using Pellucor.Content.Scenes.Showcase;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Menus;

/// <summary>A player in the hangar: browsing the roster with the arrows, buying upgrades, and the scoreboard.</summary>
public sealed class HangarTests : GamePlaythrough
{
    [Fact]
    public void The_arrows_browse_the_roster_and_bought_levels_for_coins_and_video_are_there_after_a_restart()
    {
        Start("default");
        player.WaitFor("StartMission");
        // A player back from the first mission, when the upgrade rows open.
        DataManager.Level.Value = 2;
        ShowHangarAgain();
        Assert.Equal("MISSION 2", SceneManager.FindByName("MissionNumber")!.Get<Label>()!.Text);
        var showcase = SceneManager.FindByName("HangarAircraft")!.Get<HangarShowcase>()!;
        // Kept as the starting point for the whole test: browsing must wrap back to this same
        // object, and the restarted game must show an aircraft of the same name.
        var first = UIDronesHandler.CurrentMenuVisibleDrone!;
        var roster = DroneManager.Instance!;

        // The second aircraft is open at the first rank and becomes the one flown; the third is still locked.
        player.Click("NextDrone");
        var second = UIDronesHandler.CurrentMenuVisibleDrone!;
        Assert.True(second.IsUnlocked());
        Assert.Same(second, roster.CurrentSelectedDrone);
        player.Click("NextDrone");
        var third = UIDronesHandler.CurrentMenuVisibleDrone!;
        Assert.False(third.IsUnlocked());
        Assert.Equal(third.MenuVisualMesh, showcase.AircraftName);
        // Browsing onto a locked aircraft changes what is on display but not the selection, so the
        // second one is still the one flown.
        Assert.Same(second, roster.CurrentSelectedDrone);
        Assert.True(ScriptedPlayer.CanClick("LockedDrone"));
        Assert.False(ScriptedPlayer.CanClick("ArmourUpgrade"));
        var lockText = SceneManager.FindByName("LockText")!.Get<Label>()!.Text;
        Assert.Equal($"Unlocked at rank {DroneManager.GetDroneUnlockRank(third)}", lockText);

        // From the third aircraft, three steps back go to the second, to the first and then around
        // to the last of the roster. One step forward from there must wrap to the first again.
        player.Click("PreviousDrone");
        player.Click("PreviousDrone");
        player.Click("PreviousDrone");
        Assert.Same(roster.GetDroneList()[^1], UIDronesHandler.CurrentMenuVisibleDrone);
        player.Click("NextDrone");
        Assert.Same(first, UIDronesHandler.CurrentMenuVisibleDrone);
        Assert.Equal(first.MenuVisualMesh, showcase.AircraftName);

        var armour = first.IncrementalDroneArmor;
        var power = first.IncrementalWeaponPower;
        // Coins must be more than the price; what is left is too little for power, so a video pays for it.
        DataManager.Money.Value = armour.GetNextLevelCost() + 1;
        player.Click("ArmourUpgrade");
        // The price plus one coin was in hand, so one armour level leaves exactly 1 coin.
        Assert.Equal((1, 1), (armour.LevelsBought, DataManager.Money.Value));
        player.Click("PowerUpgrade");
        player.WaitFor("VideoCard");
        // Nothing clicks the card away: it has to close by itself within this time and grant the
        // power level as it does. The balance staying at 1 shows that no coins were taken.
        player.Wait(2.5f);
        Assert.Null(SceneManager.FindByName("VideoCard"));
        Assert.Equal((1, 1), (power.LevelsBought, DataManager.Money.Value));

        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");
        var again = UIDronesHandler.CurrentMenuVisibleDrone!;
        // The restart builds new objects, so the aircraft is matched by name here and not by
        // reference.
        Assert.Equal(first.Name, again.Name);
        Assert.Equal((1, 1), (again.IncrementalDroneArmor.LevelsBought, again.IncrementalWeaponPower.LevelsBought));
        Assert.Equal(1, DataManager.Money.Value);
    }

    [Fact]
    public void In_the_classic_cohort_a_global_row_sells_a_level_and_a_locked_aircraft_is_sold_for_coins()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        DataManager.Money.Value = 5000;
        // A rank that opens the aircraft before the first one for sale: those behind it wait their turn.
        RanksSystem.Instance!.SetRank(4);
        ShowHangarAgain();
        var power = UpgradeAbilities.Instance!.powerConfig;
        // The level is read first and the purchase checked against it, so the test does not depend
        // on which level the cohort starts from.
        var level = power.GetCurrentLevel();

        player.Click("PowerUpgrade");
        Assert.Equal(level + 1, power.GetCurrentLevel());
        // Steps forward until an aircraft can be bought, at most 21 times. Should none turn up,
        // the loop just ends and the lock text assertion below fails.
        for (var step = 0; step < 21 && !ScriptedPlayer.CanClick("BuyDrone"); step++)
            player.Click("NextDrone");
        var forSale = UIDronesHandler.CurrentMenuVisibleDrone!;
        Assert.Equal("Buy Drone", SceneManager.FindByName("LockText")!.Get<Label>()!.Text);
        // Read after the power level was paid for, so the difference checked below is the price of
        // the aircraft alone.
        var coins = DataManager.Money.Value;
        player.Click("BuyDrone");
        Assert.True(forSale.IsUnlocked());
        Assert.Equal(coins - DroneManager.GetDroneUnlockPrice(forSale), DataManager.Money.Value);
        Assert.False(ScriptedPlayer.CanClick("LockedDrone"));
        Assert.True(ScriptedPlayer.CanClick("BigMoneyWithGems"));
        Assert.True(ScriptedPlayer.CanClick("BigGems"));
    }

    [Fact]
    public void The_ranks_tab_lists_the_kinds_destroyed_in_the_reverse_of_the_rank_system_s_order()
    {
        Start("default");
        player.WaitFor("StartMission");
        // The kind with fewer kills is added first and is also expected first, so a list sorted by
        // the highest count would fail the check below.
        RanksSystem.AddKills([new("Tank", 5), new("Truck", 12)]);
        DataManager.Level.Value = 2;
        ShowHangarAgain();

        player.Click("Tab_leaderboard");
        player.WaitFor("ScoreRow");
        var rows = SceneManager.FindByName("DestroyedTargets")!.Children;
        Assert.Equal(["Tanks Destroyed", "Trucks Destroyed"], rows.Select(row => row.GetInChildren<Label>()!.Text));
        // The start button belongs to the play tab and must be out of reach while the ranks are on
        // show.
        Assert.False(ScriptedPlayer.CanClick("StartMission"));

        player.Click("Tab_play");
        player.WaitFor("StartMission");
    }

    [Fact]
    public void A_locked_aircraft_cannot_start_a_mission_by_button_or_Enter_and_an_open_one_can()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        ShowHangarAgain();
        // Two steps from the first aircraft reach the third, which is locked for a player whose
        // rank has not been raised.
        player.Click("NextDrone");
        player.Click("NextDrone");
        Assert.False(UIDronesHandler.CurrentMenuVisibleDrone!.IsUnlocked());
        var start = SceneManager.FindByName("StartMission")!.Get<Button>()!;
        Assert.False(start.Interactable);
        Assert.False(ScriptedPlayer.CanClick("StartMission"));
        player.Press(Key.Enter);
        // Leaves time for a mission to load had Enter been accepted; checking the scene at once
        // could pass too early.
        player.Wait(3.5f);
        Assert.Equal("Menu", SceneManager.Active.Name);

        player.Click("PreviousDrone");
        // The same button object is checked again without a reload, so it has to follow the
        // aircraft on display.
        Assert.True(start.Interactable);
        player.Press(Key.Enter);
        Assert.True(player.Until(() => SceneManager.Active.Name != "Menu"));
    }

    [Fact]
    public void Back_from_a_mission_left_by_the_settings_the_hangar_shows_no_gain_and_the_rank_as_it_is()
    {
        Start("default");
        player.WaitFor("StartMission");
        // The last mission won gained experience and crossed into a new rank.
        DataManager.Level.Value = 2;
        // The gain of the last mission and the total experience are separate values, so both are
        // raised by the same 600.
        DataManager.PointsLevel = 600;
        DataManager.ExpAll.Value += 600;
        ShowHangarAgain();
        // The gain must be seen once before the mission; otherwise its absence afterwards would
        // prove nothing.
        Assert.True(player.Until(() => SceneManager.FindByName("NewXP") is { ActiveInHierarchy: true }));

        player.Click("StartMission");
        player.Click("LevelSettings");
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");

        Assert.Equal(0, DataManager.PointsLevel);
        var rank = RanksSystem.Instance!;
        // The rank label may be missing from the scene, in which case only the absence of the gain
        // is checked.
        var shown = SceneManager.FindByName("RankNumber")?.Get<Label>();
        // Looks at 90 frames of a sixtieth of a second, 1.5 seconds in all, so a gain that flashes
        // up briefly or a rank that counts its way up is caught too.
        for (var frame = 0; frame < 90; frame++)
        {
            Assert.False(SceneManager.FindByName("NewXP") is { ActiveInHierarchy: true });
            if (shown is not null)
                Assert.Equal(
                    rank.GetRankLevel(rank.GetCurrentRankPoint()).Rank.ToString(CultureInfo.InvariantCulture),
                    shown.Text
                );
            player.Wait(1 / 60f);
        }
    }

    /// <summary>
    /// Loads the menu again so that it is built from the progress the caller has just written.
    /// Write the values before the call and look up widgets after it.
    /// </summary>
    private void ShowHangarAgain()
    {
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        // The hangar rises into place.
        player.Wait(0.8f);
    }

    /// <summary>
    /// Switching the aircraft on display draws its card progress, where the cohort has cards, without an error line
    /// under any shipped cohort: the run fails on one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Soak.SoakTests.ShippedCohorts), MemberType = typeof(Soak.SoakTests))]
    public void Switching_the_aircraft_on_display_logs_no_error_under_any_cohort(string cohort)
    {
        Start(cohort);
        player.WaitFor("StartMission");
        // Three steps must give three different names, so each click has to move on and the roster
        // needs at least three aircraft. The step back then covers switching in the other
        // direction.
        var shown = new List<string>();
        for (var step = 0; step < 3; step++)
        {
            player.Click("NextDrone");
            shown.Add(UIDronesHandler.CurrentMenuVisibleDrone!.Name);
        }
        player.Click("PreviousDrone");
        Assert.Equal(3, shown.Distinct().Count());
    }
}

/*
 * Checks the battle's bookkeeping: what a kill pays, when a level counts as won, and what is saved
 * and reported at its end. Tests that play a level open a scene, build the manager through the
 * fixture, add targets and step two frames after StartGame, since the totals they read are
 * expected only then. Results are read from the manager's counters, from static stores such as
 * DataManager and Preferences, and from the analytics file. Settings from RemoteConfigLoader are
 * static too, so a test sets them before building the level that depends on them.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle;

public sealed class GameManagerTests : GameTest
{
    /// <summary>
    /// The rows fit this sum: experience is twice the points, hammers are four fifths of them, and
    /// coins are twice the points cut down to whole tens, plus ten. So 4 points give 8 experience,
    /// 3 hammers (3.2 cut) and 10 coins, and even 0 points pay 10 coins. A last stand pays a third
    /// with the fraction dropped: 200 becomes 66 and 80 becomes 26.
    /// </summary>
    [Theory]
    [InlineData(100, false, 210, 200, 80)]
    [InlineData(100, true, 70, 66, 26)]
    [InlineData(0, false, 10, 0, 0)]
    [InlineData(4, false, 10, 8, 3)]
    public void A_kill_pays_coins_in_tens_and_experience_and_hammers_by_the_record(
        int points,
        bool lastStand,
        int coins,
        int experience,
        int hammers
    ) => Assert.Equal((coins, experience, hammers), GameManager.KillReward(points, lastStand, withBase: true));

    [Fact]
    public void Destroying_every_main_target_pays_each_kill_and_opens_the_continue_panel_half_a_second_later()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var first = Target(scene, "Tank", type: TargetType.Tank);
        var second = Target(scene, "Truck");
        Target(scene, "Farm", main: false);
        var opened = 0;
        UIEvents.OpenContinueMenu = () => opened++;
        manager.StartGame();
        Frames(2);
        Assert.Equal((3, 2), (manager.targetsAll, manager.mainTargetsAll));

        Destroy(first);
        // The same target is destroyed twice to show that a repeat neither counts nor pays: one
        // hit and 210 coins, not two and 420.
        Destroy(first);
        Assert.Equal((1, 210), (manager.mainTargetHit, DataManager.Money.Value));
        Destroy(second);
        Assert.False(manager.gameRunning);
        // The game stops with the last main target, but the panel waits. Forty frames at 60 a
        // second are about 0.67 seconds, enough to pass the half second.
        Assert.Equal(0, opened);
        Frames(40);

        Assert.Equal(1, opened);
        Assert.Equal((2, 2, 420), (manager.mainTargetHit, manager.targetsHit, manager.coinsLevel));
        Assert.Equal(1, manager.killsCounter[TargetType.Tank]);
        // The farm is not a main target, so the level is won while it still stands.
        Assert.Equal("Farm", Assert.Single(manager.AliveTargets).Name);
    }

    [Fact]
    public void A_revive_keeps_the_hits_and_counts_them_in_the_total_so_the_level_is_not_won_early()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var targets = Enumerable.Range(0, 5).Select(i => Target(scene, "Tank" + i)).ToList();
        manager.StartGame();
        Frames(2);
        foreach (var target in targets.Take(3))
            Destroy(target);

        manager.GameOver(true, LooseType.ARMOR);
        manager.Revive();
        Frames(2);

        Assert.True(manager.gameRunning);
        // Two targets still stand and three were hit, so the total must come to 2 + 3 = 5.
        // Counting just the standing ones would set 3 hits against 2 targets and end the level on
        // the next check.
        Assert.Equal((5, 3), (manager.mainTargetsAll, manager.mainTargetHit));
        manager.UpdateGameManager();
        Assert.True(manager.gameRunning);
        Destroy(targets[3]);
        Destroy(targets[4]);
        Assert.False(manager.gameRunning);
    }

    /// <summary>
    /// The kill pays the usual 210 coins, yet neither the main nor the general hit count moves. The
    /// tank is left standing, so the level must go on.
    /// </summary>
    [Fact]
    public void A_friendly_unit_pays_but_counts_only_as_a_friendly_hit()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        Target(scene, "Tank");
        var friend = Target(scene, "Ally", friendly: true);
        manager.StartGame();
        Frames(2);

        Destroy(friend);

        Assert.Equal(
            (1, 0, 0, 210),
            (manager.friendlyUnitsHit, manager.mainTargetHit, manager.targetsHit, manager.coinsLevel)
        );
        Assert.True(manager.gameRunning);
    }

    [Fact]
    public void The_win_panel_pays_three_times_the_experience_and_advances_the_saved_level()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        Destroy(Target(scene, "Tank"));
        bool? league = null;
        UIEvents.OpenWinPanel = withLeague => league = withLeague;
        // Read after the kill, so the difference below is what LevelEnded adds: 3 × 200 for the
        // one tank.
        var before = DataManager.ExpAll.Value;

        manager.LevelEnded();

        // Starts as null, which this assertion also rejects, so it proves both that the panel was
        // opened and that it was opened without the league.
        Assert.False(league);
        Assert.Equal(2, DataManager.Level.Value);
        Assert.Equal(before + 600, DataManager.ExpAll.Value);
        Assert.Equal(1, Preferences.GetInt("winGames"));
        Assert.Equal(1, Preferences.GetInt("winRow"));
    }

    [Fact]
    public void An_invalid_first_start_date_counts_as_missing_and_is_replaced()
    {
        // The text parses as a number but lies beyond the dates DateTime can hold, so decoding has
        // to reject it by range and not just by format.
        Preferences.SetString(
            "DateFirstConnection",
            long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

        GameManager.SetStartDate();

        Assert.True(GameManager.TryDecode(Preferences.GetString("DateFirstConnection"), out var stored));
        Assert.Equal(GameManager.startDate, stored);
        // Days are counted from one: a start date set just now gives "1".
        Assert.Equal("1", GameManager.GetDaysPassed());
    }

    [Fact]
    public void In_all_main_mode_every_standing_enemy_counts_but_a_bare_holder_adds_no_main_hit()
    {
        RemoteConfigLoader.DifficultyConfig.levelToStartAllEnemiesAreMain = 1;
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var truck = Target(scene, "Truck", main: false);
        var field = Target(scene, "Field", main: false, type: TargetType.None);
        var holder = scene.Add(new SceneObject("Column")).Add(new DemolitionEvent { mainTarget = false });
        manager.StartGame();
        Frames(2);
        // Truck and field are added with main: false but count as main in this mode, even the
        // field with type None. The bare holder raises the overall total to 3 and stays out of the
        // main total.
        Assert.Equal((3, 2), (manager.targetsAll, manager.mainTargetsAll));

        holder.LocalMethod(null);
        Assert.Equal(0, manager.mainTargetHit);
        Destroy(field);
        Destroy(truck);
        Assert.Equal(2, manager.mainTargetHit);
        Assert.False(manager.gameRunning);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 0)]
    public void The_level_end_reports_the_levels_own_difficulty_and_counts_wins_from_its_own_level(
        int startLevel,
        int counted
    )
    {
        Consent.AnalyticsGranted = true;
        DataManager.Level.Value = 5;
        // Set far above the saved level 5 so that a win counted by this value would give 0 in both
        // rows. The component's own start level decides instead: 5 has reached 4, but not 6.
        RemoteConfigLoader.DifficultyConfig.levelToStartAutoDifficulty = 99;
        var scene = SceneManager.Open("Level");
        scene
            .Add(new SceneObject("AutoDifficulty"))
            .Add(
                new Pellucor.Game.Enemies.Vehicles.AutoDifficulty
                {
                    levelToStartAutoDifficulty = startLevel,
                    difficultyIncrease = 3,
                }
            );
        var manager = Level(scene);
        Frames(1);

        manager.AnalyticsLevelEnded(true);

        Assert.Equal(counted, Preferences.GetInt("winRowWithoutRV"));
        var end = File.ReadAllLines(DataFolder.File(Analytics.FileName)).Last(line => line.Contains("\"level_end\""));
        Assert.Contains("\"difficulty\":3", end, StringComparison.Ordinal);
        File.Delete(DataFolder.File(Analytics.FileName));
    }

    /// <summary>
    /// Reporting a level start must not write this key itself; its mere presence fails the test,
    /// whatever its value.
    /// </summary>
    [Fact]
    public void A_level_start_leaves_the_recorders_first_session_mark_alone()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);

        manager.LevelStartAnalytics();

        Assert.False(Preferences.HasKey("FirstSessionCompleted"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Under_the_building_base_the_level_reports_carry_the_building_levels(bool buildingBase)
    {
        Consent.AnalyticsGranted = true;
        RemoteConfigLoader.Base2Config.IsEnabled = buildingBase;
        // The headquarters upgraded once, the lab built; the oil rig and the rest never touched.
        new Pellucor.Game.Base.BuildingProgressData
        {
            buildingType = Pellucor.Game.Base.BaseBuildingContainer.BaseBuildingType.HQ,
            level = 1,
        }.SaveData();
        new Pellucor.Game.Base.BuildingProgressData
        {
            buildingType = Pellucor.Game.Base.BaseBuildingContainer.BaseBuildingType.RESEARCH,
            level = 0,
        }.SaveData();
        var manager = Level(SceneManager.Open("Level"));
        Frames(1);

        manager.LevelStartAnalytics();
        manager.AnalyticsLevelEnded(true);

        var lines = File.ReadAllLines(DataFolder.File(Analytics.FileName));
        File.Delete(DataFolder.File(Analytics.FileName));
        var start = lines.Last(line => line.Contains("\"level_start\"", StringComparison.Ordinal));
        var end = lines.Last(line => line.Contains("\"level_end\"", StringComparison.Ordinal));
        // Built levels are reported one above the saved value: headquarters 1 becomes 2 and the
        // lab 0 becomes 1. Untouched buildings report 0, except the hangar, which reports 1 with
        // nothing saved for it here.
        string[] startKeys =
        [
            "\"hq_level\":2",
            "\"hangar_level\":1",
            "\"researchlab_level\":1",
            "\"oilrig_level\":0",
            "\"oilsilo_level\":0",
            "\"airpad_level\":0",
        ];
        // Comparing with the flag checks both cases: the keys must be there with the building base
        // on and absent with it off.
        foreach (var key in startKeys)
            Assert.Equal(buildingBase, start.Contains(key, StringComparison.Ordinal));
        // The end report carries just the first three keys, so the order of the array matters; the
        // oil rig is missing from it in either case.
        foreach (var key in startKeys[..3])
            Assert.Equal(buildingBase, end.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain("oilrig_level", end, StringComparison.Ordinal);
    }
}

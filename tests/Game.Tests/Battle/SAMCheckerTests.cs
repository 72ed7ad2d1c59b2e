/*
 * Covers the swapping of enemy ground vehicles for air defence sites in extra hard missions.
 * Vehicle and Checker build the parts of the scene; a test then asks SAMChecker about one vehicle,
 * steps frames so that the checker acts by itself, or calls the replacement directly. Results are
 * read from the DemolitionEvent objects and the level's target counts. The mission difficulty is
 * static state, so the tests that depend on it set it before the scene opens.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Battle;

public sealed class SAMCheckerTests : GameTest
{
    /// <summary>
    /// The second row is a plain truck that may be swapped, and each truck row after it changes one
    /// thing: height 2, no route, friendly, or replacement off. The last three rows are types that
    /// are refused with all the rest in order.
    /// </summary>
    [Theory]
    [InlineData(TargetType.None, 1.5f, true, false, true, true)]
    [InlineData(TargetType.Truck, 1.5f, true, false, true, true)]
    [InlineData(TargetType.Truck, 2f, true, false, true, false)]
    [InlineData(TargetType.Truck, 1.5f, false, false, true, false)]
    [InlineData(TargetType.Truck, 1.5f, true, true, true, false)]
    [InlineData(TargetType.Truck, 1.5f, true, false, false, false)]
    [InlineData(TargetType.Heli, 1.5f, true, false, true, false)]
    [InlineData(TargetType.Tunguska, 0f, true, false, true, false)]
    [InlineData(TargetType.Train, 0f, true, false, true, false)]
    public void Only_an_enemy_ground_vehicle_on_a_route_may_be_swapped(
        TargetType type,
        float height,
        bool route,
        bool friendly,
        bool replaceable,
        bool expected
    )
    {
        var scene = SceneManager.Open("Level");
        var vehicle = Vehicle(scene, "Vehicle", type, height, route);
        vehicle.Get<DemolitionEvent>()!.friendlyUnit = friendly;
        vehicle.Get<DemolitionEvent>()!.enableReplace = replaceable;
        Assert.Equal(expected, SAMChecker.CanReplaceObject(vehicle));
    }

    [Fact]
    public void An_extra_hard_mission_without_air_defence_swaps_vehicles_for_sites_each_site_first_once()
    {
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.ExtraHard);
        var scene = SceneManager.Open("Level");
        var level = BattleFixture.Level(scene);
        var route = scene.Add(new SceneObject("Route"));
        var trucks = Enumerable
            .Range(0, 4)
            .Select(i => Vehicle(scene, $"Truck{i}", TargetType.Truck, 0, true))
            .ToList();
        // The trucks share one route, so that the sites can be checked for having taken it over.
        foreach (var truck in trucks)
            truck.Get<FollowWP>()!.waypointsRoot = route;
        var helicopter = Vehicle(scene, "Heli", TargetType.Heli, 0, true);
        var checker = Checker(scene, replacements: 3);
        BattleFixture.Frames(3);

        // Only the templates make Buk targets in this test, so each one found is a swapped-in
        // site.
        var sites = SceneManager.FindAll<DemolitionEvent>().Where(t => t.targetType == TargetType.Buk).ToList();
        Assert.Equal(3, sites.Count);
        // With two templates and three swaps, the first two sites must differ and the third has to
        // repeat one.
        Assert.Equal(2, sites.Take(2).Select(site => site.Name).Distinct().Count());
        Assert.Equal(1, trucks.Count(truck => truck.Exists()));
        Assert.True(helicopter.Exists());
        // The templates set mainTarget to false, so true must come from the swap.
        Assert.All(sites, site => Assert.True(site.mainTarget));
        Assert.All(sites, site => Assert.Same(route, site.Owner.Get<FollowWP>()!.waypointsRoot));
        Assert.Equal(MissionDifficulty.ExtraHard, checker.GetCurrentMissionDifficulty());
        Assert.Contains(sites[0], level.AliveTargets);
    }

    [Fact]
    public void A_swapped_vehicle_leaves_the_target_count_at_once_and_its_site_joins_it()
    {
        var scene = SceneManager.Open("Level");
        var level = BattleFixture.Level(scene);
        foreach (var index in Enumerable.Range(0, 3))
            Vehicle(scene, $"Truck{index}", TargetType.Truck, 0, true);
        var checker = Checker(scene, replacements: 2);
        BattleFixture.Frames(2);
        level.UpdateTargetsCount();
        Assert.Equal(3, level.mainTargetsAll);

        checker.ReplaceRandomDemolitionEventObjects();
        // Two trucks go and two sites come, so the total must be 3 even before the next recount.
        Assert.Equal(3, level.mainTargetsAll);
        level.UpdateTargetsCount();
        // If the two swapped trucks were still listed, the recount would give 5.
        Assert.Equal((3, 3), (level.mainTargetsAll, level.AliveTargets.Count));
    }

    /// <summary>
    /// The last row is extra hard but already has a site, so only that site can hold the checker
    /// back.
    /// </summary>
    [Theory]
    [InlineData(MissionDifficulty.Normal, false)]
    [InlineData(MissionDifficulty.Hard, false)]
    [InlineData(MissionDifficulty.ExtraHard, true)]
    public void A_mission_that_is_not_extra_hard_or_already_has_a_site_is_left_alone(
        MissionDifficulty difficulty,
        bool withSite
    )
    {
        MissionDifficultyManager.SetCurrentMissionDifficulty(difficulty);
        var scene = SceneManager.Open("Level");
        BattleFixture.Level(scene);
        var truck = Vehicle(scene, "Truck", TargetType.Truck, 0, true);
        if (withSite)
        {
            var site = Vehicle(scene, "Site", TargetType.Buk, 0, false);
            site.Add(new SAM());
        }
        Checker(scene, replacements: 2);
        BattleFixture.Frames(3);
        Assert.True(truck.Exists());
        Assert.Equal(
            withSite ? 1 : 0,
            SceneManager.FindAll<DemolitionEvent>().Count(t => t.targetType == TargetType.Buk)
        );
    }

    /// <summary>
    /// Each site comes with a disabled FollowWP, which gives the swap a place to put the old
    /// vehicle's route.
    /// </summary>
    private static SAMChecker Checker(Scene scene, int replacements)
    {
        Template Site(string name) => new(name, () =>
            {
                var site = new SceneObject(name);
                site.Add(new DemolitionEvent { targetType = TargetType.Buk, mainTarget = false });
                site.Add(new FollowWP { Enabled = false });
                return site;
            });
        return scene
            .Add(new SceneObject("SAMChecker"))
            .Add(
                new SAMChecker
                {
                    templatesToSpawn = [Site("SiteA"), Site("SiteB")],
                    numberOfReplacements = replacements,
                }
            );
    }

    /// <summary>
    /// Being on a route means no more here than having a FollowWP. It is disabled, so it does not
    /// drive the vehicle away from where it was put.
    /// </summary>
    private static SceneObject Vehicle(Scene scene, string name, TargetType type, float height, bool route)
    {
        var vehicle = new SceneObject(name);
        vehicle.Transform.Position = new Vector3(0, height, 0);
        vehicle.Add(new DemolitionEvent { targetType = type });
        if (route)
            vehicle.Add(new FollowWP { Enabled = false });
        scene.Add(vehicle);
        return vehicle;
    }
}

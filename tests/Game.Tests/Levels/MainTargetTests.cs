using Pellucor.Content.Levels;
using Pellucor.Content.Scenes.Missions;
using Pellucor.Content.Units;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Tests.Levels;

public sealed class MainTargetTests : GameTest
{
    /// <summary>
    /// The loader counts every enemy unit marked main as something that must fall; the battle counts only what carries a
    /// target or is a soldier. A unit that is one but not the other makes a level that loads and can never be won.
    /// </summary>
    [Fact]
    public void Every_unit_that_a_level_marks_main_is_one_that_the_battle_counts()
    {
        SceneManager.Open("Level");
        var main = LevelCatalogue
            .All.SelectMany(level =>
                level
                    .Units.Where(unit => unit.Main)
                    .Select(unit => unit.Unit)
                    .Concat(level.Convoys.Where(convoy => convoy.Main).SelectMany(convoy => convoy.Units))
            )
            .Where(name => !LevelLoader.IsFriendly(name))
            .Distinct()
            .Order();
        var uncounted = main.Where(name =>
        {
            var unit = UnitCatalogue.Build(name);
            return unit.Get<DemolitionEvent>() is null && MissionBattlefield.SoldierOf(unit) is null;
        });
        Assert.Equal([], uncounted);
        Assert.Null(MissionBattlefield.SoldierOf(UnitCatalogue.Build("Outpost")));
    }

    /// <summary>A parked helicopter is a target like any vehicle: built still, on the ground, counted.</summary>
    [Fact]
    public void The_helicopter_field_parks_its_helicopters_still_on_the_ground()
    {
        var field = LevelCatalogue.All.Single(level => level.Name == "Helicopter field");
        Assert.Contains(field.Units, unit => unit is { Unit: "Heli", Main: true, Orbit: 0 });
        var scene = SceneManager.Open("Level");
        MissionBattlefield.Build(scene, field);
        var parked = SceneManager
            .FindAll<Game.Enemies.Guns.HeliAnimation>()
            .Where(heli => heli.Owner.Get<DemolitionEvent>() is { mainTarget: true })
            .ToList();
        Assert.Equal(3, parked.Count);
        foreach (var heli in parked)
        {
            Assert.False(heli.isFlying);
            Assert.InRange(heli.Transform.Position.Y, -0.5f, 0.5f);
        }
    }

    /// <summary>
    /// The turret level's outpost and the assault on it stand where the file lays them out round the middle that the
    /// gun's scene gives, and none of them counts for the win: the drones do.
    /// </summary>
    [Fact]
    public void The_turret_level_places_its_outpost_and_assault_round_the_given_middle_and_none_is_main()
    {
        var level = LevelCatalogue.All.Single(level => level.Mode == LevelMode.Turret);
        var scene = SceneManager.Open("Level");
        var plan = Content.Landscapes.LandscapePlan.For(
            level.Scene,
            Content.Landscapes.Season.Summer,
            level.Time,
            level.Seed
        );
        var landscape = Content.Landscapes.LandscapeBuilder.Build(scene, plan);
        var middle = new Vector2(0, -136);
        var units = MissionBattlefield.PlaceUnits(scene, landscape, level, middle).Children.ToList();
        // Each unit that stands stands at its place in the file, counted from the middle.
        foreach (var entry in level.Units.Where(entry => entry is { Route: null, Unit: not "Heli" }))
            Assert.Contains(units, unit =>
                Vector2.Distance(
                    new Vector2(unit.Transform.Position.X, unit.Transform.Position.Z),
                    new Vector2(entry.At[0], entry.At[1]) + middle
                ) < 0.01f
            );
        Assert.Contains(units, unit => unit.Name.Contains("Bunker", StringComparison.Ordinal));
        Assert.Equal(2, units.Count(unit => MissionBattlefield.SoldierOf(unit) is { friendlyUnit: true }));
        var driving = units.Where(unit => unit.Get<Game.Enemies.Vehicles.FollowWP>() is { Enabled: true }).ToList();
        Assert.Equal(3, driving.Count);
        Assert.All(driving, unit => Assert.True(unit.Transform.Position.Z > middle.Y + 99));
        Assert.DoesNotContain(units, unit => unit.GetAll<DemolitionEvent>().Any(target => target.mainTarget));
        Assert.DoesNotContain(units, unit => MissionBattlefield.SoldierOf(unit) is { mainTarget: true });
    }
}

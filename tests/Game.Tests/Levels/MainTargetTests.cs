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

    /// <summary>
    /// A helicopter circling at the camera's height is out of reach of a sight laid on the ground, so a level flown
    /// with the hangar's aircraft that waits for one cannot be won with the drones; the turret's gun reaches it, and a
    /// parked one is a target like any vehicle.
    /// </summary>
    [Fact]
    public void No_level_waits_for_a_circling_helicopter_and_a_parked_one_stands_still_on_the_ground()
    {
        var waiting = LevelCatalogue
            .All.Where(level =>
                level.Mode == LevelMode.Aircraft
                && level.Units.Any(unit => unit is { Unit: "Heli", Main: true, Orbit: > 0 })
            )
            .Select(level => level.Name);
        Assert.Equal([], waiting);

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
}

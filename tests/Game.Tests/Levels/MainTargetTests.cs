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
}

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
}

using Pellucor.Content.Levels;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>
/// On the pass the mountain outpost is one of the targets to destroy: it stands through the first seconds, when it
/// breaks into the pieces its roof men stand on, and falls to the player's shot, counted and taking its men with it.
/// </summary>
public sealed class OutpostPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_outpost_on_the_pass_counts_as_a_target_and_falls_to_a_hit_with_its_roof_men()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 7;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var outpost = manager.TargetDemolitionEvents.Single(target => target.Name == "Outpost");
        // Every main unit of the level's file counts, the outpost among them.
        Assert.Equal(LevelCatalogue.All[6].Units.Count(unit => unit.Main), manager.mainTargetsAll);
        var roof = outpost.Owner.GetAllInChildren<SoldierAI>();
        Assert.Equal(2, roof.Count);

        player.Wait(3);
        Assert.True(outpost.IsAlive, "the outpost counted as destroyed when it broke into its held pieces");
        Assert.Equal(0, manager.mainTargetHit);
        Assert.All(roof, soldier => Assert.True(soldier.isAlive));

        Assert.True(player.Destroy(outpost), "the outpost still stands");
        Assert.True(manager.mainTargetHit >= 1);
        Assert.DoesNotContain(outpost, manager.TargetDemolitionEvents);
        Assert.True(player.Until(() => roof.All(soldier => soldier.isDead)), "a roof man outlived his building");
    }
}

using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player in the first mission shells the block held from its roof, and the men on it come down.</summary>
public sealed class InfantryPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_roof_soldier_lives_until_his_building_is_hit_and_the_blast_s_dead_count_as_soldier_kills()
    {
        StartWithoutTutorial("default");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var roof = SceneManagerSoldiers().Where(soldier => soldier.Transform.Position.Y > 3).ToList();
        Assert.Equal(2, roof.Count);

        // The block breaks into its held pieces a second in; the men stand on them, unharmed, while nobody fires.
        player.Wait(4);
        Assert.All(roof, soldier => Assert.True(soldier.isAlive));
        Assert.All(roof, soldier => Assert.NotNull(soldier.Owner.Get<SoldierGroundChecker>()));
        Assert.Equal(0, manager.killsCounter[TargetType.Soldier]);

        for (var shot = 0; shot < 8 && roof.Any(soldier => soldier.isAlive); shot++)
        {
            player.AimAt(roof.First(soldier => soldier.isAlive).Transform.Position with { Y = 0 });
            player.Press(Key.Space);
            player.Until(() => manager.activeRocket is null);
            player.Wait(1.5f);
        }
        Assert.All(roof, soldier => Assert.True(soldier.isDead));
        Assert.True(manager.killsCounter[TargetType.Soldier] >= roof.Count);
        Assert.True(manager.targetsHit >= roof.Count);
    }

    private static List<SoldierAI> SceneManagerSoldiers() => [.. SceneManager.FindAll<SoldierAI>()];
}

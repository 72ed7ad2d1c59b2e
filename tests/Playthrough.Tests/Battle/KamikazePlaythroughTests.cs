using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player launches the switchblade with Space and steers it by WASD away from the battle, past its edge.</summary>
public sealed class KamikazePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_switchblade_flown_away_from_the_battle_ends_at_the_edge_of_the_area_and_the_battle_view_returns()
    {
        player.Patience = 60;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        RanksSystem.Instance!.SetRank(40);
        Assert.True(
            roster.TrySelectDrone(roster.GetDroneList().Single(d => d.DroneType == DroneTypeName.SwitchBlades), true)
        );
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var registry = EnemiesOnLevelCollector.Instance!;
        Assert.True(player.Until(() => registry.GetBoundaryPoints().Count == 4));
        Assert.True(player.Until(() => ReleaseKamikaze.Instance?.moveKamikaze is not null));
        var launcher = ReleaseKamikaze.Instance!;
        var drone = launcher.moveKamikaze!;
        Vector3? ended = null;
        var edge = 0f;
        launcher._outOfBoundsFeedback!.Played += (_, at, _) =>
        {
            ended = at;
            edge = registry.GetBoundaryPoints()[1].X;
        };
        var fallen = 0;
        WeaponEvents.OnFloorReached += (_, _) => fallen++;

        player.Press(Key.Space);
        Assert.True(launcher.IsFlying);
        Assert.False(SceneManager.FindByName("FireButton") is { ActiveInHierarchy: true });
        // Level out, then head east at the drone's height, far past every enemy.
        var east = registry.GetBoundaryPoints()[1].X;
        Assert.True(
            player.PilotInto(drone.Transform, () => drone.Transform.Position with { X = east + 2000 }, seconds: 90)
        );

        Assert.False(launcher.IsFlying);
        Assert.Equal(0, fallen);
        Assert.NotNull(ended);
        Assert.Null(manager.activeRocket);
        Assert.True(SceneManager.FindByName("GameUI") is { ActiveInHierarchy: true });
        // It went off past the east edge as it stood then: the rectangle drawn with the drone's own margin of 100 m,
        // which the registry took at its first refresh after the launch, closer in than its own 300.
        Assert.Equal(drone.boundaryOffset, registry.boundaryOffset);
        Assert.True(ended!.Value.X > edge, $"{ended.Value.X} past {edge}");
        Assert.True(manager.gameRunning);
    }
}

/*
 * Plays one battle through simulated input, from choosing the drone in the hangar to the return of
 * the battle view after impact. The sight, the target, the render scale and the overlay feature
 * are captured before launch, because the later checks compare against them. The launch check
 * follows a single key press, so the waits before it must finish first.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player launches the first-person drone with Space and flies it by WASD into a target.</summary>
public sealed class DronePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_fpv_drone_flies_by_the_keys_into_a_target_and_destroys_it_then_the_battle_view_returns()
    {
        Start("default");
        player.WaitFor("StartMission");
        var racer = DroneManager
            .Instance!.GetDroneList()
            .First(drone => drone.DroneType == Game.Aircraft.DroneTypeName.FPV);
        RanksSystem.Instance!.SetRank(8);
        Assert.True(DroneManager.Instance.TrySelectDrone(racer, true));
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        // Arguments are evaluated left to right, so the failure message holds the last 30 log
        // lines as they stand after the wait ends.
        Assert.True(
            player.Until(() => manager.mainTargetsAll > 0),
            string.Join("\n", log.Lines.TakeLast(30).Select(l => l.Message))
        );
        Assert.True(
            player.Until(() => ReleaseFPV.Instance?._moveFpv is not null),
            string.Join("\n", log.Lines.TakeLast(30).Select(l => l.Message))
        );
        var sight = LevelSceneLogic.Instance!.Target!.Transform;
        // Picks the target nearest the sight, which keeps the flight short.
        var target = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight.Position))!;
        var scale = SceneManager.FindFirst<Game.Battle.Aim.ZoomCamera>()!.defaultRenderScale;
        var vhs = Rendering.Overlay.Features[1];

        player.Press(Key.Space);
        var launcher = ReleaseFPV.Instance!;
        Assert.True(launcher.IsFlying);
        Assert.Same(launcher._fpv, manager.activeRocket);
        Assert.Equal(0.4f, Rendering.RenderScale, 3);
        Assert.True(vhs.Active);
        // The pattern fails on null too, so a missing button passes just like an inactive one.
        Assert.False(SceneManager.FindByName("FireButton") is { ActiveInHierarchy: true });

        // The goal is a function, so it can follow a moving target; a target at (10, 0, 50) gives
        // (10, 1, 50).
        Assert.True(player.PilotInto(launcher._fpv!.Transform, () => target.Transform.Position + new Vector3(0, 1, 0)));
        Assert.True(player.Until(() => !target.IsAlive));
        Assert.False(launcher.IsFlying);
        Assert.Null(manager.activeRocket);
        Assert.False(vhs.Active);
        Assert.Equal(scale, Rendering.RenderScale, 3);
        Assert.True(SceneManager.FindByName("GameUI") is { ActiveInHierarchy: true });
        // The aim was left where the drone went down.
        Assert.InRange(Vector3.Distance(sight.Position with { Y = 0 }, target.Transform.Position with { Y = 0 }), 0, 8);
    }
}

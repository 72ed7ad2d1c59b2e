using Pellucor.Dev.Player;
using Pellucor.Engine.Effects;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>
/// The soldiers fight back and scatter: the attacking riflemen's bursts reach the aircraft, and a first-person drone
/// diving on a post sends its man running for cover.
/// </summary>
public sealed class SoldierPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_attacking_riflemen_s_bursts_reach_the_aircraft_once_the_gun_beside_them_is_silenced()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        // The trench line, where two riflemen come on behind the armour.
        DataManager.Level.Value = 12;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager is { gameRunning: true, mainTargetsAll: > 0 }));
        // The level's automatic difficulty stands beside its game state.
        Assert.Same(manager.Owner, SceneManager.FindFirst<Game.Enemies.Vehicles.AutoDifficulty>()?.Owner);
        var riflemen = SceneManager
            .FindAll<SoldierAI>()
            .Where(soldier => soldier.aiType == SoldierAI.AIType.Attack)
            .ToList();
        Assert.Equal(2, riflemen.Count);
        var hull = SceneManager.FindFirst<DroneHitController>()!;
        var guns = riflemen.Select(soldier => (AimTurretFire)soldier.aimTurretFire!).ToList();
        Assert.All(guns, gun => Assert.Same(hull.Owner, gun.target));
        var (fromRiflemen, armourAfter) = (0, 0f);
        hull.Charged += shot =>
        {
            if (!FiredByOneOf(shot, guns))
                return;
            fromRiflemen++;
            armourAfter = manager.healthManager!.CurrentHealth;
        };
        player.Patience = 60;

        // The gun that shares their ground would bring the aircraft down first: the player takes it out.
        foreach (var gun in AirDefenceMoves.StandingAirDefence().ToList())
            Assert.True(player.Destroy(gun, shots: 16), $"{gun.Name} still stands");
        fromRiflemen = 0;
        var armour = manager.healthManager!.CurrentHealth;

        Assert.True(player.Until(() => fromRiflemen > 0), "no rifleman's round reached the aircraft");
        // The round is charged to the armour as any enemy bullet is.
        Assert.True(armourAfter < armour, $"armour {armour} before, {armourAfter} after");
        // They shoot from a crouch, not on the run.
        Assert.Contains(riflemen, soldier => soldier.isAlive && !soldier.isWounded);
    }

    [Fact]
    public void A_first_person_drone_diving_beside_a_guard_sends_him_running_for_his_cover()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var racer = DroneManager
            .Instance!.GetDroneList()
            .First(drone => drone.DroneType == Game.Aircraft.DroneTypeName.FPV);
        RanksSystem.Instance!.SetRank(8);
        Assert.True(DroneManager.Instance.TrySelectDrone(racer, true));
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        Assert.True(player.Until(() => ReleaseFPV.Instance?._moveFpv is not null));
        // The guard by the trucks, standing on open ground.
        var guard = SceneManager
            .FindAll<SoldierAI>()
            .Single(soldier => soldier.aiType == SoldierAI.AIType.Guard && soldier.Transform.Position.Y < 1);
        var post = guard.Transform.Position;
        var cover = guard.waypointTransform!.Transform.Position;
        // The drone goes in a few metres past him, so that he hears it come but the charge does not reach him.
        var away = Vector3.Normalize((post - cover) with { Y = 0 });
        var aim = post + away * (InfantrySoldiersAlert - 1) + Vector3.UnitY;
        var (scared, runningWhenScared) = (false, false);
        player.Reflex = () =>
        {
            if (!scared && guard.wasScaredByFpv)
                (scared, runningWhenScared) = (true, guard.isMoved);
        };

        player.Press(Key.Space);
        var launcher = ReleaseFPV.Instance!;
        Assert.True(launcher.IsFlying);
        Assert.True(player.PilotInto(launcher._fpv!.Transform, () => aim));
        player.Wait(1.5f);

        Assert.True(scared, "the guard never heard the drone");
        Assert.True(runningWhenScared);
        Assert.True(guard.isAlive);
        Assert.True(
            Vector3.Distance(guard.Transform.Position, cover) < Vector3.Distance(post, cover) - 3,
            "the guard did not run toward his cover"
        );
    }

    /// <summary>How near the drone must come before a man hears it.</summary>
    private const float InfantrySoldiersAlert = Pellucor.Content.Units.InfantrySoldiers.DroneAlertRadius;

    /// <summary>Whether the round that struck came from one of the guns: its line runs back to a muzzle.</summary>
    private static bool FiredByOneOf(SceneObject shot, IEnumerable<AimTurretFire> guns)
    {
        if (shot.Get<Tracer>() is not { } tracer || tracer.Heading.LengthSquared() < 1e-6f)
            return false;
        var heading = Vector3.Normalize(tracer.Heading);
        var at = shot.Transform.Position;
        foreach (var gun in guns)
        foreach (var muzzle in gun.shootTurretMG!.bulletSpawn)
        {
            var back = muzzle.Position - at;
            var along = Vector3.Dot(back, heading);
            if (along < 0 && (back - heading * along).Length() < 1.5f)
                return true;
        }
        return false;
    }
}

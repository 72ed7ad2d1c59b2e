using Pellucor.Dev.Player;
using Pellucor.Engine.Effects;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Tour;

/// <summary>The tour's mode missions: the gunship's cannons and the defence turret, at the moments worth a picture.</summary>
public static class ModesTour
{
    /// <summary>The level that the gunship's cannons fly.</summary>
    public const int GunshipLevel = 10;

    /// <summary>The level of the defence turret.</summary>
    public const int TurretLevel = 20;

    /// <summary>Starts the level from the hangar, as the saved level number leads there.</summary>
    public static void Open(ScriptedPlayer player, int level)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        if (!player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }))
            throw new PlayerStuckException("The level counted no targets.");
        player.Wait(1.5f);
    }

    /// <summary>A few rounds of the 40 mm onto the convoy, the last blast still in the air.</summary>
    public static void Cannon40(ScriptedPlayer player)
    {
        Open(player, GunshipLevel);
        player.AimAt(NearestMainTarget().Transform.Position);
        for (var shot = 0; shot < 4; shot++)
        {
            player.Press(Key.Space);
            player.Wait(0.25f);
        }
        player.Wait(0.15f);
    }

    /// <summary>The 105 mm chosen and fired: the big blast, and its crosshair red while the gun cools.</summary>
    public static void Cannon105(ScriptedPlayer player)
    {
        Open(player, GunshipLevel);
        player.Press(Key.Digit2);
        player.AimAt(NearestMainTarget().Transform.Position);
        var flying = Tracer.Live.ToHashSet();
        player.Press(Key.Space);
        // The shell's own fat streak, not one of the enemy guns' tracers that fly at the same time.
        Tracer? shell = null;
        var landed = false;
        if (
            !player.Until(() =>
                (shell ??= Tracer.Live.FirstOrDefault(tracer => !flying.Contains(tracer) && tracer.Width >= 1))
                    is not null
            )
        )
            throw new PlayerStuckException("The 105 mm did not fire.");
        shell!.Arrived += _ => landed = true;
        // The shell's flight, then the blast, a moment after it lands.
        player.Until(() => landed);
        player.Wait(0.25f);
    }

    /// <summary>Drones inbound over the fields, marked on the screen.</summary>
    public static void DronesInbound(ScriptedPlayer player)
    {
        Open(player, TurretLevel);
        player.Wait(4);
    }

    /// <summary>The outpost's attack at its height: a wide flight of drones weaving in while the gun works on one.</summary>
    public static void TurretWave(ScriptedPlayer player)
    {
        Open(player, TurretLevel);
        player.DefendUntil(() => SceneManager.FindAll<EnemyDrone>().Count(drone => !drone.exploded) >= 4, seconds: 30);
    }

    /// <summary>The gun firing at a drone, its tracers reaching out and its barrel warming.</summary>
    public static void TurretFiring(ScriptedPlayer player)
    {
        Open(player, TurretLevel);
        var shooter = SceneManager.FindFirst<ShootTurret>()!;
        player.DefendUntil(() => shooter.currentHeat > 70, seconds: 10);
    }

    /// <summary>The barrel glowing after a long burst, the gauge full and the gun locked.</summary>
    public static void TurretOverheated(ScriptedPlayer player)
    {
        Open(player, TurretLevel);
        var shooter = SceneManager.FindFirst<ShootTurret>()!;
        player.DefendUntil(() => shooter.isOverheated, seconds: 10);
        player.Wait(0.3f);
    }

    /// <summary>The gun just hit by a drone that got through: a notch or a share of the armour gone.</summary>
    public static void TurretHit(ScriptedPlayer player)
    {
        Open(player, TurretLevel);
        var armour = SceneManager.FindFirst<HealthManager>()!;
        player.Until(() => armour.CurrentHealth < armour.TotalHealth);
        // Past the blast's glare, while the lost share still drains.
        player.Wait(0.45f);
    }

    private static DemolitionEvent NearestMainTarget()
    {
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        return GameManager.Instance!.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))
            ?? throw new PlayerStuckException("No main target is left.");
    }
}

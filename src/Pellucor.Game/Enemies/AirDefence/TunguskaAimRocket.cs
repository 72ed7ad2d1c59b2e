using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// The anti-aircraft gun's target chooser: four times a second it points the gun's fire control at the player's
/// rocket in flight, or at the aircraft once the level and the player's first shot allow it, or stands it down.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class TunguskaAimRocket : Component
{
    private const float FirstCheckSeconds = 1;
    private const float CheckSeconds = 0.25f;

    public AimTurretFire? aimTurretFire;
    public bool fireAtPlayer = true;
    public bool waitForFirstPlayerShot = true;
    public SceneObject? playerTarget;
    public bool agressiveEnemies = true;
#pragma warning restore CA1051, IDE1006

    private GameManager? gameManager;
    private bool _isFrozen;

    /// <summary>Whether the gun's fire control was built to take shots in flight at all.</summary>
    private bool shootsAtShots = true;

    protected override void OnDestroy() => Boosters.ElectricityHandler.OnElectricity -= OnElectricity;

    /// <summary>The lightning booster holds the gun's choice of target as it stands until the freeze ends.</summary>
    public void OnElectricity(bool on) => _isFrozen = on;

    protected override void OnStart()
    {
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
        gameManager = GameManager.Instance;
        playerTarget = AircraftTarget.Find();
        if (aimTurretFire is not null)
        {
            shootsAtShots = aimTurretFire.enableShootAtTarget;
            aimTurretFire.Enabled = false;
        }
        InvokeRepeating(Check, FirstCheckSeconds, CheckSeconds);
    }

    /// <summary>One choice of target.</summary>
    public void Check()
    {
        gameManager ??= GameManager.Instance;
        if (gameManager is not { gameRunning: true } || aimTurretFire is null || _isFrozen)
            return;
        var config = RemoteConfigLoader.DifficultyConfig;
        var drone = DroneManager.Instance?.CurrentSelectedDrone?.DroneType;
        var bigDrone = drone is DroneTypeName.Bayraktar or DroneTypeName.MQ9;
        // The shots that this chooser spares are spared by the fire control too, which would otherwise take any shot
        // in flight once the gun is armed on the aircraft: the small drone's grenades must be able to land.
        var sparesShots = (!config.allDronesRocketDamageEnabled && !bigDrone) || drone == DroneTypeName.SmallDrone;
        aimTurretFire.enableShootAtTarget = !sparesShots && shootsAtShots;
        if (gameManager.activeRocket is { ActiveInHierarchy: true } rocket && rocket.Exists())
        {
            if (SAMProjectile.IsFlare(rocket) || sparesShots)
                return;
            Arm(rocket);
            return;
        }
        if (DataManager.Level.Value < config.levelToStartShootAtPlayer)
            fireAtPlayer = false;
        if (!config.allDronesDamageEnabled && !bigDrone)
            fireAtPlayer = false;
        if (config.levelToStartShootAtPlayer == 1)
            fireAtPlayer = true;
        if (agressiveEnemies)
        {
            fireAtPlayer = true;
            waitForFirstPlayerShot = false;
        }
        else if (!fireAtPlayer)
        {
            StandDown();
            return;
        }
        if (gameManager.shotsFired <= 0 && waitForFirstPlayerShot)
        {
            StandDown();
            return;
        }
        Arm(playerTarget);
    }

    private void Arm(SceneObject? target)
    {
        aimTurretFire!.target = target;
        aimTurretFire.Enabled = true;
    }

    private void StandDown()
    {
        aimTurretFire!.target = null;
        aimTurretFire.Enabled = false;
    }
}

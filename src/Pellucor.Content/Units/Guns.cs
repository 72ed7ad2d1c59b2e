using Pellucor.Content.Models;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;

namespace Pellucor.Content.Units;

/// <summary>
/// Turrets, tanks and artillery that fire, rocket launchers, helicopters and air-defence sites. Each takes the unit
/// that the vehicle or target tables build of its model (or the bare model) and adds its weapons to it, so that
/// moving and firing stay separate behaviours of one unit.
/// </summary>
public static class Guns
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } =
        new Dictionary<string, Func<SceneObject>>
        {
            ["Zu23"] = () => AntiAircraftGun("Zu23", volley: 14, reload: 1.1f),
            ["Zu23.Roof"] = RoofGun,
            ["Tunguska"] = () => AntiAircraftGun("Tunguska", volley: 18, reload: 1.4f),
            ["DefenceTurret"] = () => AntiAircraftGun("DefenceTurret", volley: 10, reload: 1.0f),
            ["Bmp.Ambush"] = () => AmbushGun("Bmp"),
            ["Tank"] = () => Tank("Tank", 5),
            ["Bmp"] = () => Tank("Bmp", 4),
            ["Buk"] = () => MissileSite("Buk", SAMProjectile.SAM_TYPE.HOMING),
            ["S300"] = () => MissileSite("S300", SAMProjectile.SAM_TYPE.S300),
            // The missile cruiser's bow turret sends homing missiles at the aircraft.
            ["Cruiser.Armed"] = () => MissileSite("Cruiser", SAMProjectile.SAM_TYPE.HOMING),
            ["Grad"] = () => RocketLauncher("Grad", rockets: 12),
            ["Smerch"] = () => RocketLauncher("Smerch", rockets: 6),
            ["Msta"] = () => Artillery("Msta"),
            ["D30"] = () => Artillery("D30"),
            ["Heli"] = Helicopter,
        };

    /// <summary>An anti-aircraft gun: its fire control sprays tracers at the aircraft once its chooser allows it.</summary>
    private static SceneObject AntiAircraftGun(string model, int volley, float reload)
    {
        var unit = Base(model);
        var body = Body(unit);
        var turret = body.FindChild("Turret");
        var muzzles = Muzzles(unit);
        var mg = TracerGun(unit, muzzles, 0.02f);
        var fire = unit.Add(
            new AimTurretFire
            {
                turret = turret,
                barrel = turret?.FindChild("Barrel"),
                radar = body.FindChild("Radar") ?? turret?.FindChild("Radar"),
                destructibleBody = BodyOf(unit),
                shootTurretMG = mg,
                shootMGFeedback = GunKit.ShotFeedback(muzzles[0].Owner, Sounds.SoundNames.AntiAircraftGun, false),
                roundsInVolleyMG = volley,
                roundsInVolleyFireRateMG = 0.06f,
                reloadTimeMG = reload,
                maxFireDistance = 160,
                rotateTime = 0.6f,
            }
        );
        // The chooser sets the target and then switches the fire control on, whose start-up takes that target.
        fire.Enabled = false;
        unit.Add(new TunguskaAimRocket { aimTurretFire = fire });
        return unit;
    }

    /// <summary>
    /// A fighting vehicle lying in wait by a road: its guns are silent until the ambush that it lies in springs, then
    /// its machine gun sprays tracers at the convoy and its main gun sends a round now and then that bursts on the road.
    /// </summary>
    private static SceneObject AmbushGun(string model)
    {
        var unit = Base(model);
        var turret = Body(unit).FindChild("Turret");
        var muzzles = Muzzles(unit);
        var mg = TracerGun(unit, muzzles, 0.04f);
        var cannon = unit.Add(
            new ShootTurretGun
            {
                bulletTemplate = GunKit.Tracer,
                bulletSpawn = [muzzles[0]],
                useGravity = false,
            }
        );
        var fire = unit.Add(
            new AimTurretFire
            {
                turret = turret,
                barrel = turret?.FindChild("Barrel"),
                destructibleBody = BodyOf(unit),
                shootTurretGun = cannon,
                shootGunFeedback = GunKit.ShotFeedback(muzzles[0].Owner, Sounds.SoundNames.Cannon, true),
                roundsInVolley = 1,
                reloadTime = 3.5f,
                shootTurretMG = mg,
                shootMGFeedback = GunKit.ShotFeedback(muzzles[0].Owner, Sounds.SoundNames.AntiAircraftGun, false),
                roundsInVolleyMG = 8,
                roundsInVolleyFireRateMG = 0.09f,
                reloadTimeMG = 1.6f,
                maxFireDistance = 160,
                rotateTime = 0.8f,
                // Its gunner keeps to the convoy rather than to the player's missiles.
                enableShootAtTarget = false,
            }
        );
        cannon.aimTurretFire = fire;
        fire.Enabled = false;
        // Named apart from the plain vehicle: the level's swaps go by the start of the name and would take its gun.
        unit.Name = "Ambush" + model;
        return unit;
    }

    /// <summary>
    /// The twin gun set up on a roof. Its name carries the mark by which the level, a second in, gives it a ground
    /// check, so that it comes down with the building under it, and its wreck falls to the rubble.
    /// </summary>
    private static SceneObject RoofGun()
    {
        var unit = AntiAircraftGun("Zu23", volley: 14, reload: 1.1f);
        unit.Name = Game.Enemies.Vehicles.Zu23Initializer.NameMark + " on the roof";
        var body = BodyOf(unit);
        body.FindChild(Models.Targets.TargetAssembly.Wreck)
            ?.Add(new Game.Enemies.Vehicles.FallingWreck { Unit = body.Get<Destructible>()! });
        return unit;
    }

    /// <summary>A tank or fighting vehicle: the turret sweeps and the gun fires now and then at nothing.</summary>
    private static SceneObject Tank(string model, float reload)
    {
        var unit = Base(model);
        var turret = Body(unit).FindChild("Turret");
        var muzzle = Muzzles(unit) is [var first, ..] ? first : unit.Transform;
        unit.Add(new TankAimPatrol { turret = turret, destructibleBody = BodyOf(unit) });
        unit.Add(
            new TankFire
            {
                shootFeedback = GunKit.ShotFeedback(muzzle.Owner, Sounds.SoundNames.Cannon, true),
                muzzle = muzzle,
                vehicle = BodyOf(unit),
                reloadTime = reload,
                startFireTime = 3,
            }
        );
        return unit;
    }

    /// <summary>A missile site: a homing launcher or a long-range one that fires its missiles straight up.</summary>
    private static SceneObject MissileSite(string model, SAMProjectile.SAM_TYPE type)
    {
        var unit = Base(model);
        var body = Body(unit);
        var muzzles = Muzzles(unit);
        var longRange = type == SAMProjectile.SAM_TYPE.S300;
        var missiles = body.SelfAndDescendants()
            .Where(part => part.Name.StartsWith("Missile", StringComparison.Ordinal));
        unit.Add(
            new SAM
            {
                _samType = type,
                _speed = longRange ? GunKit.LongRangeSpeed : GunKit.HomingSpeed,
                _initialDelaySec = longRange ? 3 : 2,
                _frequencySec = longRange ? 7 : 5,
                _damage = 1,
                destructibleBody = BodyOf(unit),
                rotationTransform = longRange ? null : body.FindChild("Turret")?.Transform,
                missileSpawnPoints = muzzles,
                missilesObjectToHide = [.. missiles],
                _projectileTemplate = longRange ? GunKit.LongRangeMissile : GunKit.HomingMissile,
                shootGunFeedback = GunKit.LaunchFeedback(unit),
                // The long-range site reaches an aircraft circling the far side of the battle.
                maxAttackDistance = longRange ? 320 : 170,
            }
        );
        // The homing launcher's crew lays its rails round toward the aircraft as the level opens.
        if (model == "Buk" && body.FindChild("Turret") is { } rails)
            unit.Add(new BukAimAndFire { turret = rails.Transform, rotateTurretTime = 2 });
        return unit;
    }

    /// <summary>A rocket launcher whose salvos arc onto a point ahead of it.</summary>
    private static SceneObject RocketLauncher(string model, int rockets)
    {
        var unit = Base(model);
        var body = Body(unit);
        var platform = body.FindChild("Platform")?.Transform ?? body.Transform;
        var aim = new SceneObject("FireAimPoint", unit);
        aim.Transform.LocalPosition = new Vector3(25, 0, 110);
        unit.Add(
            new GradFire
            {
                enableShooting = true,
                platform = platform,
                platformRotationOffset = 0,
                fireAimPoint = aim.Transform,
                mrlProjectile = GunKit.Rocket,
                vehicle = BodyOf(unit),
                numberofShots = rockets,
                shotCooldown = 0.35f,
                startFireTime = 3,
                flightCurve = new Curve(
                    new Keyframe(0, 0, 0.9f, 0.9f),
                    new Keyframe(0.5f, 0.22f),
                    new Keyframe(1, 0, -0.9f, -0.9f)
                ),
                flightDuration = 2.6f,
                spreadRange = 9,
                hitAirFeedback = [Game.Weapons.WeaponFeedbackType.GRAD_AIR],
                hitGroundFeedback = [Game.Weapons.WeaponFeedbackType.GRAD_GROUND],
                impactFeedback = GunKit.Blast(unit, Effects.EffectNames.GroundMedium),
                shootFeedback = GunKit.ShotFeedback(body, Sounds.SoundNames.RocketLaunch, true),
            }
        );
        return unit;
    }

    /// <summary>A gun battery that lobs shells on a high arc at a point far ahead.</summary>
    private static SceneObject Artillery(string model)
    {
        var unit = Base(model);
        var muzzle = Muzzles(unit) is [var first, ..] ? first : unit.Transform;
        var aim = new SceneObject("TargetPoint", unit);
        aim.Transform.LocalPosition = new Vector3(-20, 0, 160);
        unit.Add(
            new ArtilleryFire
            {
                projectileTemplate = GunKit.Shell,
                launchPoint = muzzle,
                targetPoint = aim.Transform,
                projectilesPerSalvo = 3,
                timeBetweenProjectiles = 1.2f,
                salvoInterval = 7,
                initialDelay = 2,
                flightDuration = 4.5f,
                parabolaHeight = 55,
                ExplosionRocketFeedback = GunKit.Blast(unit, Effects.EffectNames.GroundLarge),
                shootFeedback = GunKit.ShotFeedback(muzzle.Owner, Sounds.SoundNames.HeavyGun, true),
            }
        );
        return unit;
    }

    /// <summary>A helicopter with its rotors turning and a gunner who strafes the ground where a zone says so.</summary>
    private static SceneObject Helicopter()
    {
        var unit = Base("Heli");
        var body = Body(unit);
        // A threat to shoot down when one can, not a target that the level waits for: it circles where an aim laid on
        // the ground hardly catches it.
        if (unit.Get<Game.Battle.DemolitionEvent>() is { } bookkeeping)
            bookkeeping.mainTarget = false;
        if (unit.Get<Game.Battle.Target>() is { } marker)
            (marker.needBoxIndicator, marker.needArrowIndicator) = (false, false);
        foreach (var blur in new[] { "MainRotorBlur", "TailRotorBlur" })
            if (body.FindChild(blur)?.Get<Models.Kit.Spinner>() is { } spinner)
                spinner.Enabled = false;
        body.FindChild("MainRotorBlur")?.SetActive(true);
        body.FindChild("TailRotorBlur")?.SetActive(true);
        unit.Add(
            new HeliAnimation
            {
                mainRotor = body.FindChild("MainRotor"),
                backRotor = body.FindChild("TailRotor"),
                mainRotorBlur = body.FindChild("MainRotorBlur"),
                backRotorBlur = body.FindChild("TailRotorBlur"),
                isFlying = true,
                mainRotorRotationAxis = new Vector3(0, 900, 0),
                backRotorRotationAxis = new Vector3(0, -2400, 0),
            }
        );
        var hull = unit.GetInChildren<Destructible>(includeInactive: true) ?? GunKit.Hull(unit, body);
        var gunner = new SceneObject("Gunner", unit);
        gunner.Transform.LocalPosition = new Vector3(0, 1.2f, 7.5f);
        gunner.Transform.LocalEulerAngles = new Vector3(28, 0, 0);
        var muzzles = Muzzles(unit);
        var fire = gunner.Add(new AimTurretFire { destructibleBody = hull.Owner, turret = body.FindChild("Turret") });
        gunner.Add(
            new ShootTurretGun
            {
                bulletTemplate = GunKit.Tracer,
                bulletSpawn = muzzles,
                aimTurretFire = fire,
                useGravity = false,
            }
        );
        gunner.Add(
            new HeliTurretFire
            {
                rigidComponent = hull,
                shotsInBurst = 6,
                shootDelay = 0.15f,
            }
        );
        return unit;
    }

    /// <summary>The unit as another table builds it, or the bare model.</summary>
    private static SceneObject Base(string model) =>
        Vehicles.Templates.TryGetValue(model, out var vehicle) ? vehicle()
        : Targets.Templates.TryGetValue(model, out var target) ? target()
        : ModelCatalogue.Build(model);

    private static SceneObject Body(SceneObject unit) => unit.FindChild("Body") ?? unit;

    /// <summary>The object that is switched off when the unit is destroyed.</summary>
    private static SceneObject BodyOf(SceneObject unit) =>
        unit.GetInChildren<Destructible>(includeInactive: true)?.Owner ?? Body(unit);

    /// <summary>The unit's tracer gun: streaks from its muzzles, and the scene's bullet marks where they strike.</summary>
    private static ShootTurretMG TracerGun(SceneObject unit, Transform[] muzzles, float spread) =>
        unit.Add(
            new ShootTurretMG
            {
                bulletTemplate = GunKit.Tracer,
                bulletSpawn = muzzles,
                spread = spread,
            }
        );

    private static Transform[] Muzzles(SceneObject unit)
    {
        var found = Body(unit)
            .SelfAndDescendants()
            .Where(part => part.Name.StartsWith("Muzzle", StringComparison.Ordinal))
            .Select(part => part.Transform)
            .ToArray();
        return found.Length > 0 ? found : [unit.Transform];
    }
}

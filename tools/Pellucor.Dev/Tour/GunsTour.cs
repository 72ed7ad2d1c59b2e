using Pellucor.Content.Landscapes;
using Pellucor.Dev.Player;
using Pellucor.Engine.Effects;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Dev.Tour;

/// <summary>The tour's battles: a level where the enemy fights back, and the moments worth a picture in it.</summary>
public static class GunsTour
{
    /// <summary>
    /// Opens the mission at the level, which must field air defence, in an aircraft that carries flares, and opens
    /// fire, which wakes the guns and the sites; <paramref name="aim"/> moves the sight first.
    /// </summary>
    public static void OpenFightingLevel(ScriptedPlayer player, int level, Action<ScriptedPlayer>? aim = null)
    {
        ArgumentNullException.ThrowIfNull(player);
        DataManager.Level.Value = level;
        RanksSystem.Instance!.SetRank(8);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.MQ9), true);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        if (!player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }))
            throw new PlayerStuckException("The level counted no targets.");
        aim?.Invoke(player);
        player.Press(Key.Space);
    }

    /// <summary>A gun's volley well on its way up, its streaks reaching for the aircraft.</summary>
    public static void TracersClimb(ScriptedPlayer player)
    {
        if (!player.Until(() => Tracer.Live.Count(tracer => tracer.Owner.Name == "EnemyTracer") > 10))
            throw new PlayerStuckException("No gun opened fire on the aircraft.");
        player.Wait(0.3f);
    }

    /// <summary>
    /// Wakes the sites with a shot at the target farthest from the long-range site, so that the guided shot leaves
    /// the site standing to fire.
    /// </summary>
    public static void AimAwayFromLongRangeSite(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var site = SceneManager.FindAll<SAM>().First(site => site._samType == SAMProjectile.SAM_TYPE.S300);
        var far = GameManager.Instance!.TargetDemolitionEvents.MaxBy(target =>
            Vector3.Distance(target.Transform.Position, site.Transform.Position)
        )!;
        player.AimAt(far.Transform.Position);
    }

    /// <summary>
    /// In daylight, a long-range missile standing on its smoke as it climbs out of its canister, the sight turned on
    /// the site once the shot that woke it is away.
    /// </summary>
    public static void MissileRises(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        LandscapeScene.SetThermal(false);
        if (
            SceneManager.FindAll<SAM>().FirstOrDefault(site => site._samType == SAMProjectile.SAM_TYPE.S300) is { } site
        )
            player.AimAt(site.Transform.Position);
        if (
            !player.Until(() =>
                SceneManager
                    .FindAll<S300Projectile>()
                    .Any(missile =>
                        missile._isAlive && missile._currentPhase != S300Projectile.FlightPhase.VerticalAscent
                    )
            )
        )
            throw new PlayerStuckException("No long-range missile climbed out.");
    }

    /// <summary>Answers a climbing missile with a flare, as a tap on its mark does, and shows it being taken away.</summary>
    public static void FlareTakesMissile(ScriptedPlayer player)
    {
        LandscapeScene.SetThermal(false);
        if (!player.Until(() => Climbing(0.2f) is not null))
            throw new PlayerStuckException("No missile climbed toward the aircraft.");
        var missile = Climbing(0.2f)!;
        WeaponManager.Instance!.RequestFire(WeaponSlot.Flare, missile.Owner);
        if (!player.Until(() => missile.IsNeutralised))
            throw new PlayerStuckException("The flare did not take the missile away.");
        player.Wait(0.1f);
    }

    /// <summary>A missile in flight that has covered at least the share of its way up to the aircraft.</summary>
    private static SAMProjectile? Climbing(float share) =>
        SceneManager
            .FindAll<SAMProjectile>()
            .FirstOrDefault(missile =>
                missile._isAlive
                && missile._target is { } target
                && missile.Transform.Position.Y > 12
                && missile.Transform.Position.Y >= share * target.Position.Y
            );

    /// <summary>Lays the sight on the road where the convoy will be ambushed.</summary>
    public static void AimAtTheAmbush(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (SceneManager.FindFirst<Game.Enemies.Vehicles.AttackTrigger>() is not { } ambush)
            throw new PlayerStuckException("The level lays no ambush.");
        player.AimAt(ambush.Transform.Position);
    }

    /// <summary>
    /// The ambushers' bursts striking round the halted convoy, zoomed in so that the dark marks that they kick up in
    /// the snow show.
    /// </summary>
    public static void BulletMarksAtTheAmbush(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        LandscapeScene.SetThermal(false);
        var ambush = SceneManager.FindFirst<Game.Enemies.Vehicles.AttackTrigger>()!;
        var patience = player.Patience;
        player.Patience = 60;
        var sprung = player.Until(() => ambush.attackStarted);
        player.Patience = patience;
        if (!sprung)
            throw new PlayerStuckException("The convoy never reached the ambush.");
        player.AimAt(ambush.Transform.Position);
        for (var notch = 0; notch < 8; notch++)
        {
            player.Scroll(1);
            player.Wait(0.1f);
        }
        var marks = SceneManager.FindFirst<Game.Enemies.SoldierBulletsPoolManager>()!;
        player.Patience = 30;
        var struck = player.Until(() => marks.Pool.Count(mark => mark.ActiveSelf) >= 12);
        player.Patience = patience;
        if (!struck)
            throw new PlayerStuckException("The ambushers' bursts left no marks.");
    }

    /// <summary>The attacking riflemen crouched behind the armour, a burst of theirs climbing toward the aircraft.</summary>
    public static void RiflemenFire(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        LandscapeScene.SetThermal(false);
        var riflemen = SceneManager
            .FindAll<Game.Enemies.SoldierAI>()
            .Where(soldier => soldier.aiType == Game.Enemies.SoldierAI.AIType.Attack)
            .ToList();
        if (riflemen.Count == 0)
            throw new PlayerStuckException("The level fields no attacking riflemen.");
        player.AimAt(riflemen[0].Transform.Position);
        for (var notch = 0; notch < 8; notch++)
        {
            player.Scroll(1);
            player.Wait(0.1f);
        }
        var firing = false;
        foreach (var gun in riflemen.Select(man => man.aimTurretFire).OfType<AimTurretFire>())
            gun.VolleyStarted += (_, _) => firing = true;
        var patience = player.Patience;
        player.Patience = 30;
        var seen = player.Until(() => firing);
        player.Patience = patience;
        if (!seen)
            throw new PlayerStuckException("The riflemen never opened fire.");
        player.AimAt(riflemen[0].Transform.Position);
        player.Wait(0.2f);
    }

    /// <summary>
    /// In the thermal view, close in on a soldier shot dead, a moment after the pool under him comes: spreading, its
    /// warmth near its first heat and cooling with the body.
    /// </summary>
    public static void BloodCools(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var soldier = SceneManager
            .FindAll<Game.Enemies.SoldierAI>()
            .Where(man => man.isAlive && man.isBloodEnabled)
            .MinBy(man => Vector3.Distance(man.Transform.Position, sight))
            ?? throw new PlayerStuckException("No soldier here bleeds: the cohort keeps blood off.");
        player.AimAt(soldier.Transform.Position);
        for (var notch = 0; notch < 8; notch++)
            player.Scroll(1);
        for (var shot = 0; shot < 6 && soldier.isAlive; shot++)
        {
            player.AimAt(soldier.Transform.Position);
            player.FireAndWait();
        }
        if (soldier.isAlive)
            throw new PlayerStuckException("The soldier still lives after six shots.");
        player.AimAt(soldier.Transform.Position);
        var dead = soldier.Transform.Position;
        if (
            !player.Until(() =>
                SceneManager
                    .FindAll<Game.Enemies.BloodSplat>()
                    .Any(splat => Vector3.Distance(splat.Splat.Transform.Position, dead) < 4)
            )
        )
            throw new PlayerStuckException("No blood came under the fallen soldier.");
        // Spreading, and still near its first heat.
        player.Wait(0.7f);
    }

    public static void HelicopterStrafes(ScriptedPlayer player)
    {
        // The camera circles the battle: the picture waits, a full circle of the helicopter at most, for a burst while
        // the helicopter is well inside the view.
        var patience = player.Patience;
        player.Patience = 40;
        var seen = player.Until(() =>
            SceneManager.FindAll<HeliTurretFire>().Any(gunner => gunner.isFiring && InView(gunner.Transform.Position))
        );
        player.Patience = patience;
        if (!seen)
            throw new PlayerStuckException("The helicopter's gunner never opened fire in view.");
        player.Wait(0.4f);
    }

    /// <summary>Shoots the circling helicopter down and looks at its burning hull on the way to the ground.</summary>
    public static void HelicopterFalls(ScriptedPlayer player) => HelicopterFalls(player, FallGlance);

    private static void HelicopterFalls(ScriptedPlayer player, float glance)
    {
        ArgumentNullException.ThrowIfNull(player);
        var heli = SceneManager.FindAll<DemolitionEvent>().FirstOrDefault(target => target.bezierMover is not null)
            ?? throw new PlayerStuckException("No helicopter flies in this level.");
        if (!player.ShootDown(heli, 24))
            throw new PlayerStuckException("The helicopter still flies after the shots.");
        player.Wait(glance);
    }

    /// <summary>The hull down and burning in daylight, the thermal view switched off first.</summary>
    public static void HelicopterFallsInColour(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.Press(Key.T);
        player.Wait(0.3f);
        HelicopterFalls(player, CrashGlance);
    }

    /// <summary>
    /// Shoots the helicopter down and looks at it the moment it comes down on the sea, in the white water that it
    /// throws up; with <paramref name="colour"/> the thermal view is switched off first.
    /// </summary>
    public static void HelicopterSplashes(ScriptedPlayer player, bool colour)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (colour)
        {
            player.Press(Key.T);
            player.Wait(0.3f);
        }
        var heli = SceneManager.FindAll<DemolitionEvent>().FirstOrDefault(target => target.bezierMover is not null)
            ?? throw new PlayerStuckException("No helicopter flies in this level.");
        if (!player.ShootDown(heli, 24))
            throw new PlayerStuckException("The helicopter still flies after the shots.");
        if (!player.Until(() => heli.bezierMover is { IsDead: true }))
            throw new PlayerStuckException("The helicopter's hull never came down.");
        if (heli.bezierMover is not { CrashesOnWater: true })
            throw new PlayerStuckException("The helicopter's hull came down on dry ground, not on the sea.");
        player.Wait(SplashGlance);
    }

    /// <summary>Seconds after the hull meets the water that the picture is taken: the spray stands highest.</summary>
    private const float SplashGlance = 0.5f;

    /// <summary>
    /// In daylight, once the opening shots have blown the cruiser apart: its wreck burns on the open sea, and the
    /// blasts that broke it have left no scorch on the water.
    /// </summary>
    public static void BlastsOnTheSea(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.Press(Key.T);
        player.Wait(0.3f);
        var cruiser = SceneManager.FindAll<DemolitionEvent>().FirstOrDefault(target => target.Name == "Cruiser")
            ?? throw new PlayerStuckException("No cruiser sails in this level.");
        if (!player.Until(() => !cruiser.IsAlive))
            throw new PlayerStuckException("The opening shots left the cruiser afloat.");
        player.Wait(1.5f);
    }

    /// <summary>
    /// Lays the sight on the boat of the screen nearest it, led by as far as the boat sails while the rocket flies, so
    /// that the opening shot strikes its hull at the water line; with <paramref name="colour"/> the thermal view is
    /// switched off first.
    /// </summary>
    public static void AimAtTheNearestBoat(ScriptedPlayer player, bool colour)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (colour)
            player.Press(Key.T);
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var boat = SceneManager
            .FindAll<DemolitionEvent>()
            .Where(target => target.targetType == TargetType.Boat)
            .MinBy(target => Vector3.Distance(target.Transform.Position, sight))
            ?? throw new PlayerStuckException("No boat sails in this level.");
        player.AimAhead(boat, BattleMoves.ShotSecondsTo(boat.Transform.Position));
    }

    /// <summary>
    /// The opening rocket's blast on the boat a moment after it strikes: out on open water its ring is white spray.
    /// </summary>
    public static void RocketStrikesTheBoat(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!player.Until(() => GameManager.Instance is not { activeRocket: not null }))
            throw new PlayerStuckException("The opening rocket never came down.");
        player.Wait(RingGlance);
    }

    /// <summary>Seconds after a blast that its ring has run out round it and still stands thick.</summary>
    private const float RingGlance = 0.35f;

    /// <summary>Seconds after the hit that the picture is taken: the hull is well on its way down.</summary>
    private const float FallGlance = 1.1f;

    /// <summary>Seconds after the hit that the hull lies on the ground, burning.</summary>
    private const float CrashGlance = 3.5f;

    private static bool InView(Vector3 point) =>
        Camera.Main?.WorldToViewportPoint(point) is { Z: > 0 } at
        && at.X is > 0.15f and < 0.85f
        && at.Y is > 0.15f and < 0.85f;

    public static void SalvoInFlight(ScriptedPlayer player)
    {
        if (!player.Until(() => SceneManager.FindAll<MRLProjectile>().Count(rocket => rocket.IsAlive) >= 4))
            throw new PlayerStuckException("No rocket salvo left its launcher.");
        // The first rockets come down in the field while the rest are still in the air.
        player.Wait(1.8f);
    }
}

using Pellucor.Engine.Input;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does in a level with the keys: looks where a target stands on the screen, slides the sight onto it
/// with WASD, and fires with Space until it burns.
/// </summary>
public static class BattleMoves
{
    private const float AimSpeed = 20;
    private const float Close = 1.2f;

    /// <summary>Steers the sight onto the point, a short hold of the keys at a time, as one corrects by eye.</summary>
    public static void AimAt(this ScriptedPlayer player, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(player);
        for (var attempt = 0; attempt < 12; attempt++)
        {
            if (LevelSceneLogic.Instance?.Target?.Transform is not { } sight)
                return;
            var gap = Vector3.Transform(point - sight.Position, Quaternion.Inverse(VirtualCamera.HeadingOf(sight)));
            if (MathF.Abs(gap.X) < Close && MathF.Abs(gap.Z) < Close)
                return;
            if (MathF.Abs(gap.X) >= Close)
                player.Hold(gap.X > 0 ? Key.D : Key.A, MathF.Min(MathF.Abs(gap.X) / AimSpeed, 2));
            if (MathF.Abs(gap.Z) >= Close)
                player.Hold(gap.Z > 0 ? Key.W : Key.S, MathF.Min(MathF.Abs(gap.Z) / AimSpeed, 2));
        }
    }

    /// <summary>
    /// Keeps the sight on where a target will be after the given time, as one follows a driving vehicle by eye: each
    /// slide onto the point is followed by a shorter one onto where the target has got to meanwhile.
    /// </summary>
    public static void AimAhead(this ScriptedPlayer player, DemolitionEvent target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(target);
        for (var pass = 0; pass < 4; pass++)
        {
            if (LevelSceneLogic.Instance?.Target?.Transform is not { } sight)
                return;
            var point = Ahead(target, seconds);
            var gap = Vector3.Transform(point - sight.Position, Quaternion.Inverse(VirtualCamera.HeadingOf(sight)));
            if (MathF.Abs(gap.X) < Close && MathF.Abs(gap.Z) < Close)
                return;
            player.AimAt(point);
        }
    }

    /// <summary>
    /// Fires the chosen weapon once, a gun in a burst with Space held, and waits until its shot has landed and it is
    /// ready again.
    /// </summary>
    public static void FireAndWait(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (Chosen() is { Weapon.ButtonFireMode: FireMode.Continuous })
            player.Hold(Key.Space, BurstSeconds);
        else
            player.Press(Key.Space);
        player.Until(() => GameManager.Instance is not { activeRocket: not null } && Ready());
    }

    /// <summary>
    /// Aims at the target and fires until it is destroyed; false when it stands after many shots. A vehicle on the move
    /// is led by as far as it drives while the shot comes, a helicopter is shot at in the air.
    /// </summary>
    public static bool Destroy(this ScriptedPlayer player, DemolitionEvent target, int shots = 8)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (HelicopterMoves.IsFlying(target))
            return player.ShootDown(target, shots);
        for (var shot = 0; shot < shots && target.IsAlive && GameManager.Instance is { gameRunning: true }; shot++)
        {
            if (target.Owner.Get<Game.Enemies.Vehicles.FollowWP>() is { Enabled: true, movingEnabled: true })
                player.AimAhead(target, ShotSecondsTo(target.Transform.Position));
            else
                player.AimAt(Ahead(target));
            player.FireAndWait();
        }
        return !target.IsAlive;
    }

    /// <summary>
    /// Destroys the air defence that still stands first, then the main targets, each time the one nearest the sight.
    /// </summary>
    public static void DestroyMainTargets(this ScriptedPlayer player)
    {
        var manager = GameManager.Instance ?? throw new PlayerStuckException("There is no battle to fight.");
        var spared = new HashSet<DemolitionEvent>();
        while (manager.gameRunning && manager.TargetDemolitionEvents.Count > 0)
        {
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var defence = AirDefenceMoves.StandingAirDefence().Where(unit => !spared.Contains(unit)).ToList();
            var next = (defence.Count > 0 ? defence : manager.TargetDemolitionEvents).MinBy(t =>
                Vector3.Distance(t.Transform.Position, sight)
            )!;
            if (player.Destroy(next, shots: 16) || !manager.gameRunning)
                continue;
            // A gun that outlasts a clip is left for later, as one turns to what can be hit.
            if (defence.Count > 0)
                spared.Add(next);
            else
                throw new PlayerStuckException($"{next.Name} still stands after sixteen shots.");
        }
        while (manager.gameRunning && MainSoldier() is { } soldier)
        {
            for (var shot = 0; shot < 8 && soldier.isAlive && manager.gameRunning; shot++)
            {
                player.AimAt(soldier.Transform.Position);
                player.FireAndWait();
            }
            if (soldier.isAlive)
                throw new PlayerStuckException($"{soldier.Name} still lives after eight shots.");
        }
    }

    /// <summary>A living enemy soldier that the level counts as a main target, if one is left.</summary>
    public static Game.Enemies.SoldierAI? MainSoldier() =>
        SceneManager
            .FindAll<Game.Enemies.SoldierAI>()
            .FirstOrDefault(soldier => soldier is { mainTarget: true, friendlyUnit: false, isAlive: true });

    /// <summary>
    /// Where a target will be when a shot that flies for the given time lands, judged by eye: ahead of a vehicle on the
    /// move, along its heading; where it stands otherwise.
    /// </summary>
    public static Vector3 Ahead(DemolitionEvent target, float seconds = LeadSeconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Owner.Get<Game.Enemies.Vehicles.FollowWP>() is { Enabled: true, movingEnabled: true } vehicle
            ? target.Transform.Position + target.Transform.Forward with { Y = 0 } * (vehicle.speed * seconds)
            : target.Transform.Position;
    }

    private const float LeadSeconds = 2.5f;

    private const float BurstSeconds = 1.2f;

    /// <summary>The chosen weapon; the main weapon when none is chosen.</summary>
    internal static WeaponEmplacement? Chosen() =>
        WeaponManager.Instance is { } manager
            ? manager.GetActiveWeaponEmplacement() ?? manager.GetWeaponData(WeaponSlot.MainWeapon)
            : null;

    /// <summary>
    /// The chosen weapon can shoot again, its clip loaded, or never will; the main weapon when none is chosen.
    /// </summary>
    internal static bool Ready()
    {
        if (WeaponManager.Instance is not { } manager || Chosen() is not { } weapon)
            return true;
        var slot = manager.weaponEmplacements.FirstOrDefault(pair => pair.Value == weapon).Key;
        var clipLoaded = !manager.enableReplaceableWeapons || manager.CanFireReplaceable(slot);
        return (weapon.CanShoot() && clipLoaded) || weapon.IsOutOfAmmo();
    }

    /// <summary>How long the chosen weapon's shot takes from the aircraft to the point.</summary>
    internal static float ShotSecondsTo(Vector3 point) =>
        SceneManager.FindWithTag(Tags.MainCamera)?.Transform is { } camera
            ? ShotSeconds(Vector3.Distance(camera.Position, point))
            : 0;

    /// <summary>How long the chosen weapon's shot takes over the distance: a bomb gathers speed, the rest fly on.</summary>
    internal static float ShotSeconds(float distance)
    {
        if (Chosen()?.Weapon is not { } weapon)
            return 0;
        var speed = MathF.Max(weapon.InitialVelocity, 1);
        if (weapon.ProjectileTemplate != "BombProjectile")
            return distance / speed;
        var upgrade = RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled
            ? DroneManager.Instance?.CurrentSelectedDrone?.IncrementalWeaponVelocity.GetLevelAdvancement() ?? 0
            : 0;
        var pull = BombProjectile.StartAcceleration * (1 + upgrade);
        // distance = speed t + pull t² / 2
        return (-speed + MathF.Sqrt(speed * speed + 2 * pull * distance)) / pull;
    }
}

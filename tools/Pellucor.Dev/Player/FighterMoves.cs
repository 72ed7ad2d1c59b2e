using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a pilot does in a fighter with the keys: turns and pitches the nose onto a target with WASD, holds Space
/// while the gun's line sits on it, pulls up before the ground, and keeps hands off while a manoeuvre has the plane.
/// </summary>
public static class FighterMoves
{
    /// <summary>Degrees off the nose within which the stick is left alone on that axis.</summary>
    private const float Steady = 1.5f;

    /// <summary>Degrees off the nose within which the gun is fired.</summary>
    private const float OnTarget = 3;

    private const float GunRange = 420;

    /// <summary>How near the glide bomb's crosshair must come to a target for the release, in metres.</summary>
    private const float BombReach = 6;

    /// <summary>Height below which the pilot pulls up rather than press on.</summary>
    private const float Floor = 27;

    /// <summary>
    /// Keys turn the nose by a whole step a frame, and at a shallow dive a degree is many metres on the ground: a missile
    /// run is flown from high up and steep, with the stick held within half a step.
    /// </summary>
    private const float MissileClimb = 95;

    private const float MissileDive = 35;

    private const float MissileRange = 200;

    private const float SteadyMissilePitch = 0.7f;

    private const float SteadyMissileTurn = 0.5f;

    /// <summary>How near the nose's mark on the ground must sit to the target for a missile to leave, in metres.</summary>
    private const float MissileReach = 2;

    /// <summary>Height below which the pilot pulls up even while a missile flies.</summary>
    private const float MissileFloor = 22;

    private const float MissileSpeed = 80;

    private static readonly Key[] Stick = [Key.W, Key.A, Key.S, Key.D, Key.Space];

    /// <summary>Flying out straight to make room for the next dive, as one does when the target slides under the nose.</summary>
    private static bool extending;

    /// <summary>The flying plane, or none before it is launched.</summary>
    public static MoveA10? Plane() => SceneManager.FindFirst<MoveA10>() is { _isFired: true } plane ? plane : null;

    /// <summary>Flies gun runs on the main targets, nearest first, until the level is won or the time runs out.</summary>
    public static void StrafeMainTargets(this ScriptedPlayer player, float seconds = 240)
    {
        ArgumentNullException.ThrowIfNull(player);
        var manager = GameManager.Instance ?? throw new PlayerStuckException("There is no battle to fight.");
        var frames = (int)(seconds / Time.FrameSeconds);
        DemolitionEvent? next = null;
        for (var frame = 0; frame < frames && manager.gameRunning; frame++)
        {
            if (Plane() is not { } plane || manager.TargetDemolitionEvents.Count == 0)
            {
                LetGo();
                player.Wait(Time.FrameSeconds);
                continue;
            }
            // A pilot keeps to the target of the pass until it is gone or the plane flies out for the next one; the
            // nearest may change every moment while a convoy drives.
            var from = plane.Transform.Position;
            if (next is not { IsAlive: true } || extending)
                next = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, from))!;
            if (BattleMoves.Chosen()?.Weapon.ProjectileTemplate == nameof(GuidedRocketProjectile))
                SteerMissile(plane, next.Transform.Position);
            else
                Steer(plane, next.Transform.Position + new Vector3(0, 0.8f, 0), fire: true);
            player.Wait(Time.FrameSeconds);
        }
        LetGo();
        player.Wait(Time.FrameSeconds);
        if (manager.gameRunning)
            throw new PlayerStuckException(
                $"{manager.TargetDemolitionEvents.Count} main targets still stand: "
                    + string.Join(
                        ", ",
                        manager.TargetDemolitionEvents.Select(t =>
                            $"{t.Name} at {t.Transform.Position:0} ({t.Owner.GetInChildren<Destructible>()?.Damage:0.#} damage)"
                        )
                    )
            );
    }

    /// <summary>Steers toward a point for a while without firing, as one lines up a pass.</summary>
    public static void FlyToward(this ScriptedPlayer player, Vector3 point, float seconds)
    {
        ArgumentNullException.ThrowIfNull(player);
        var frames = (int)(seconds / Time.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            if (Plane() is { } plane)
                Steer(plane, point, fire: false);
            else
                LetGo();
            player.Wait(Time.FrameSeconds);
        }
        LetGo();
        player.Wait(Time.FrameSeconds);
    }

    /// <summary>
    /// Dives on a point with the gun for a while, firing whenever its line sits on it; it ends early, the trigger
    /// still as it was, once <paramref name="until"/> holds.
    /// </summary>
    public static void GunRun(this ScriptedPlayer player, Vector3 point, float seconds, Func<bool>? until = null)
    {
        ArgumentNullException.ThrowIfNull(player);
        var frames = (int)(seconds / Time.FrameSeconds);
        for (var frame = 0; frame < frames && until?.Invoke() != true; frame++)
        {
            if (Plane() is { } plane)
                Steer(plane, point, fire: true);
            player.Wait(Time.FrameSeconds);
        }
    }

    /// <summary>Releases every key that the pilot may hold.</summary>
    public static void LetGo()
    {
        foreach (var key in Stick)
            if (Keyboard.IsHeld(key))
                Keyboard.Release(key);
    }

    private static void Steer(MoveA10 plane, Vector3 point, bool fire)
    {
        if (plane.IsManoeuvring)
        {
            LetGo();
            return;
        }
        var at = plane.Transform.Position;
        var forward = plane.Transform.Forward;
        var gap = point - at;
        var toward = Vector3.Normalize(gap);
        var turn = Vectors.SignedAngle(forward with { Y = 0 }, toward with { Y = 0 }, Vector3.UnitY);
        var noseDown = Angles.ToDegrees(MathF.Asin(Math.Clamp(-forward.Y, -1, 1)));
        var wanted = Angles.ToDegrees(MathF.Asin(Math.Clamp(-toward.Y, -1, 1)));
        var low = at.Y < Floor;
        var across = new Vector2(gap.X, gap.Z).Length();
        var off = Vectors.Angle(forward with { Y = 0 }, toward with { Y = 0 });
        if (!extending && across < 140 && off > 25)
            extending = true;
        else if (extending && across > 260)
            extending = false;
        if (extending)
            (turn, toward) = (0, Vector3.Normalize(forward with { Y = 0 }));
        // Far off the nose, turn level first; near the ground, climb.
        if (low || MathF.Abs(turn) > 60)
            wanted = low ? -25 : 0;
        Set(Key.D, turn > Steady);
        Set(Key.A, turn < -Steady);
        Set(Key.S, wanted - noseDown > Steady);
        Set(Key.W, noseDown - wanted > Steady);
        var aimed = Vectors.Angle(forward, toward) < OnTarget;
        var firing = fire && aimed && !low && !extending && gap.Length() < GunRange;
        // A glide bomb lands on the crosshair ahead of the plane: it leaves once the crosshair crosses the target.
        var chosen = BattleMoves.Chosen();
        if (WeaponManager.Instance?.IsKabWeapon(chosen?.Weapon) == true)
            firing =
                fire
                && !extending
                && LevelSceneLogic.Instance?.Target?.Transform is { } crosshair
                && Vector2.Distance(new(crosshair.Position.X, crosshair.Position.Z), new(point.X, point.Z)) < BombReach;
        // A gun fires while Space is held; a rocket or a bomb leaves at each press.
        if (chosen is { Weapon.ButtonFireMode: FireMode.Continuous })
            Set(Key.Space, firing);
        else
            Set(Key.Space, firing && !Keyboard.IsHeld(Key.Space));
    }

    /// <summary>
    /// A missile run: climbs out high, holds level until the target lies steeply below, dives on it and fires once the
    /// nose's mark sits on it with the stick still, then keeps hands off while the missile flies. With the stick
    /// released the plane flies along its nose line, so the mark, which the missile seeks, stays where it was.
    /// </summary>
    private static void SteerMissile(MoveA10 plane, Vector3 target)
    {
        if (plane.IsManoeuvring)
        {
            LetGo();
            return;
        }
        var at = plane.Transform.Position;
        if (SceneManager.FindAll<GuidedRocketProjectile>().Any(missile => missile.IsFlying))
        {
            LetGo();
            Set(Key.W, at.Y < MissileFloor);
            return;
        }
        var forward = plane.Transform.Forward;
        var gap = target - at;
        var toward = Vector3.Normalize(gap);
        var turn = Vectors.SignedAngle(forward with { Y = 0 }, toward with { Y = 0 }, Vector3.UnitY);
        var noseDown = Angles.ToDegrees(MathF.Asin(Math.Clamp(-forward.Y, -1, 1)));
        var below = Angles.ToDegrees(MathF.Asin(Math.Clamp(-toward.Y, -1, 1)));
        var across = new Vector2(gap.X, gap.Z).Length();
        var off = Vectors.Angle(forward with { Y = 0 }, toward with { Y = 0 });
        if (!extending && (across < 60 || (across < 140 && off > 25)))
            extending = true;
        else if (extending && across > 300 && at.Y > MissileClimb - 10)
            extending = false;
        var wanted = below;
        if (extending)
            (turn, wanted) = (0, at.Y < MissileClimb ? -20 : 0);
        else if (MathF.Abs(turn) > 60 || below < MissileDive)
            wanted = at.Y < MissileClimb ? -10 : 0;
        var low = at.Y < Floor;
        if (low)
            wanted = -25;
        var pitching = MathF.Abs(wanted - noseDown) > SteadyMissilePitch;
        var turning = MathF.Abs(turn) > SteadyMissileTurn;
        Set(Key.D, turning && turn > 0);
        Set(Key.A, turning && turn < 0);
        Set(Key.S, pitching && wanted > noseDown);
        Set(Key.W, pitching && wanted < noseDown);
        var flight = gap.Length() / MissileSpeed;
        // Where the nose line meets the target's level now: the mark is placed once a frame and may lag a turn behind.
        var nose = at + forward * ((at.Y - target.Y) / MathF.Max(-forward.Y, 0.01f));
        var firing =
            !extending
            && !low
            && !pitching
            && !turning
            && noseDown > MissileDive - 5
            && gap.Length() < MissileRange
            && at.Y + forward.Y * plane._velocity * flight > MissileFloor
            && LevelSceneLogic.Instance?.Target?.Transform is { } mark
            && Vector2.Distance(new(mark.Position.X, mark.Position.Z), new(target.X, target.Z)) < MissileReach
            && Vector2.Distance(new(mark.Position.X, mark.Position.Z), new(nose.X, nose.Z)) < MissileReach;
        Set(Key.Space, firing && !Keyboard.IsHeld(Key.Space));
    }

    private static void Set(Key key, bool down)
    {
        if (down && !Keyboard.IsHeld(key))
            Keyboard.Press(key);
        else if (!down && Keyboard.IsHeld(key))
            Keyboard.Release(key);
    }
}

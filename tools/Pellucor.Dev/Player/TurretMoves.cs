using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a gunner does at the defence turret with the keys: steers the crosshair with WASD onto the nearest incoming
/// drone, correcting by eye every frame, and holds Space while the crosshair is on it and the gauge is not full.
/// </summary>
public static class TurretMoves
{
    /// <summary>Metres of the aim's plane inside which the crosshair counts as on the drone.</summary>
    private const float OnTarget = 1.5f;

    /// <summary>Metres of the aim's plane inside which the gunner opens fire.</summary>
    private const float InReach = 6;

    private static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Fires and tracks drones until the condition holds or the seconds run out; true when it held.</summary>
    public static bool DefendUntil(this ScriptedPlayer player, Func<bool> done, float seconds = 120)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(done);
        try
        {
            var frames = (int)(seconds / Time.FrameSeconds);
            for (var frame = 0; frame < frames && !done(); frame++)
            {
                Steer();
                player.Wait(Time.FrameSeconds);
            }
        }
        finally
        {
            Keyboard.Release(Key.Space);
            foreach (var key in Steering)
                Keyboard.Release(key);
        }
        player.Wait(Time.FrameSeconds);
        return done();
    }

    /// <summary>Holds the stick's keys toward where the nearest drone crosses the aim's plane, as seen from the gun.</summary>
    private static void Steer()
    {
        if (
            LevelSceneLogic.Instance?.Target?.Transform is not { } aim
            || SceneManager.FindFirst<AimTurret>()?.barrel is not { } barrel
        )
            return;
        var muzzle = barrel.Position;
        var shooter = SceneManager.FindFirst<ShootTurret>();
        var nearest = SceneManager
            .FindAll<EnemyDrone>()
            .Where(drone => !drone.exploded && drone.Transform.Position.Z > muzzle.Z + 5)
            .MinBy(drone => Vector3.Distance(drone.Transform.Position, muzzle));
        Keys(Key.D, Key.A, 0);
        Keys(Key.W, Key.S, 0);
        if (nearest is null)
        {
            Set(Key.Space, false);
            return;
        }
        var drone = nearest.Transform.Position;
        var along = (aim.Position.Z - muzzle.Z) / (drone.Z - muzzle.Z);
        var goal = muzzle + (drone - muzzle) * along;
        Keys(Key.D, Key.A, goal.X - aim.Position.X);
        Keys(Key.W, Key.S, goal.Y - aim.Position.Y);
        var onTarget = Vector2.Distance(new(goal.X, goal.Y), new(aim.Position.X, aim.Position.Y)) < InReach;
        Set(Key.Space, onTarget && shooter is { isOverheated: false });
    }

    private static void Keys(Key more, Key less, float gap)
    {
        Set(more, gap > OnTarget);
        Set(less, gap < -OnTarget);
    }

    private static void Set(Key key, bool down)
    {
        if (down && !Keyboard.IsHeld(key))
            Keyboard.Press(key);
        else if (!down && Keyboard.IsHeld(key))
            Keyboard.Release(key);
    }
}

using Pellucor.Engine.Input;
using Pellucor.Game.Battle;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does with a flying drone: watches where the target sits in the drone's picture and holds the stick's
/// keys toward it, a few frames at a time, until the drone has gone off.
/// </summary>
public static class DroneMoves
{
    /// <summary>Degrees off the line to the target that a pilot lets pass.</summary>
    private const float Slack = 2;

    /// <summary>
    /// Flies the launched drone into the point by WASD; false when it is still in the air at the end. With
    /// <paramref name="until"/>, the hands stop once it holds, as one pauses in the last moment of a dive.
    /// </summary>
    public static bool PilotInto(
        this ScriptedPlayer player,
        Transform drone,
        Func<Vector3> point,
        float seconds = 20,
        Func<bool>? until = null
    )
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(drone);
        for (var step = 0; step < seconds * 10; step++)
        {
            if (GameManager.Instance is not { activeRocket: not null })
                return true;
            if (until?.Invoke() == true)
                return false;
            // The target as the drone sees it: its bearing to the right and its elevation above the nose.
            var local = Vector3.Transform(point() - drone.Position, Quaternion.Inverse(drone.Rotation));
            var right = MathF.Atan2(local.X, local.Z) * 180 / MathF.PI;
            var up = MathF.Atan2(local.Y, MathF.Sqrt(local.X * local.X + local.Z * local.Z)) * 180 / MathF.PI;
            Key? turn =
                right > Slack ? Key.D
                : right < -Slack ? Key.A
                : null;
            Key? climb =
                up > Slack ? Key.W
                : up < -Slack ? Key.S
                : null;
            if (turn is { } t)
                Keyboard.Press(t);
            if (climb is { } c)
                Keyboard.Press(c);
            player.Wait(0.1f);
            if (turn is { } released)
                Keyboard.Release(released);
            if (climb is { } let)
                Keyboard.Release(let);
        }
        return GameManager.Instance is not { activeRocket: not null };
    }
}

using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does about a helicopter: a shot leaves the aircraft along the middle of the view, so the crosshair is
/// laid over the helicopter itself, ahead of it by as far as it flies while the shot comes, and not on the ground
/// below it. The sight on the ground then lies where that line of view meets the field, beyond the helicopter.
/// </summary>
public static class HelicopterMoves
{
    /// <summary>
    /// How close the line of view must pass by the helicopter's coming place for the shot, in metres: within a small
    /// blast of it. After a few corrections the player fires anyway, as the helicopter will not wait.
    /// </summary>
    private const float OnIt = 3;

    /// <summary>Game seconds over which the player watches the helicopter to judge its flight.</summary>
    private const float Glance = 0.2f;

    /// <summary>Whether the unit is a helicopter in the air.</summary>
    public static bool IsFlying(DemolitionEvent unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        return unit.Owner.GetInChildren<HeliAnimation>() is { isFlying: true };
    }

    /// <summary>Shoots at the helicopter until it falls; false when it still flies after the shots.</summary>
    public static bool ShootDown(this ScriptedPlayer player, DemolitionEvent heli, int shots = 16)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(heli);
        for (var shot = 0; shot < shots && heli.IsAlive && GameManager.Instance is { gameRunning: true }; shot++)
        {
            if (!player.Until(() => GameManager.Instance is not { activeRocket: not null } && BattleMoves.Ready()))
                return !heli.IsAlive;
            for (var look = 0; look < 8 && heli.IsAlive; look++)
            {
                if (Crosshair(player, heli) is not { } ground)
                    break;
                if (ground.Gap < OnIt)
                    break;
                player.AimAt(ground.Point);
            }
            player.FireAndWait();
        }
        return !heli.IsAlive;
    }

    /// <summary>
    /// Where the sight must lie on the field for the shot to meet the helicopter, and how far the present line of view
    /// passes from where the helicopter will be; none without a camera.
    /// </summary>
    private static (Vector3 Point, float Gap)? Crosshair(ScriptedPlayer player, DemolitionEvent heli)
    {
        var before = heli.Transform.Position;
        player.Wait(Glance);
        if (SceneManager.FindWithTag(Tags.MainCamera)?.Transform is not { } camera || !heli.IsAlive)
            return null;
        var now = heli.Transform.Position;
        var flight = (now - before) / Glance;
        var from = camera.Position;
        var coming = now;
        for (var pass = 0; pass < 4; pass++)
            coming = now + flight * BattleMoves.ShotSeconds(Vector3.Distance(from, coming));
        // The camera looks down at the sight from where the aircraft flies, so moving the sight moves the line of
        // view with it: the sight goes where that line, drawn through the helicopter's coming place, meets the field.
        if (LevelSceneLogic.Instance?.Target?.Transform is not { } sight)
            return null;
        var above = from - sight.Position;
        if (above.Y <= coming.Y + 0.5f)
            return null;
        var point = coming - above * (coming.Y / above.Y);
        var gap = Vector3.Cross(camera.Forward, coming - from).Length();
        return (point with { Y = 0 }, gap);
    }
}

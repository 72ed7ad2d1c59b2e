using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Player;

/// <summary>A whole mission won in the way the flown aircraft fights: gun runs, steered drones, or the sight and Space.</summary>
public static class MissionMoves
{
    /// <summary>Destroys every main target with the aircraft that the level flies.</summary>
    public static void WinMission(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (FighterMoves.Plane() is not null)
            player.StrafeMainTargets(seconds: 1200);
        else if (ReleaseFPV.Instance is { _moveFpv: not null } racer)
            player.SteerDronesIntoTargets(() => racer.IsFlying, () => racer._fpv?.Transform);
        else if (ReleaseKamikaze.Instance is { moveKamikaze: not null } kamikaze)
            player.SteerDronesIntoTargets(() => kamikaze.IsFlying, () => kamikaze.moveKamikaze?.Transform);
        else
            player.DestroyMainTargets();
    }

    /// <summary>
    /// Starts the next mission from the hangar, destroys its main targets, goes on from the continue screen and waits
    /// for the win panel, as a player who only wants to win does.
    /// </summary>
    public static void WinNextMission(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitFor("StartMission");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        if (!player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }))
            throw new PlayerStuckException("The mission never set out its main targets.");
        player.DestroyMainTargets();
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");
    }

    /// <summary>Leaves the win panel by its continue button once its count has run, for what follows a win.</summary>
    public static void LeaveWinPanel(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.Wait(1.5f);
        player.Click("Continue", within: "WinPanel");
    }

    /// <summary>
    /// Launches a drone with Space and steers it into the main target nearest the sight, one after another, until none
    /// stands.
    /// </summary>
    private static void SteerDronesIntoTargets(this ScriptedPlayer player, Func<bool> flying, Func<Transform?> drone)
    {
        var manager = GameManager.Instance ?? throw new PlayerStuckException("There is no battle to fight.");
        for (var launch = 0; manager.gameRunning && manager.TargetDemolitionEvents.Count > 0; launch++)
        {
            if (launch > 3 * manager.mainTargetsAll + 6)
                throw new PlayerStuckException("The drones never took the last targets.");
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var target = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))!;
            player.AimAt(target.Transform.Position);
            if (!player.Until(() => !flying() && BattleMoves.Ready()))
                throw new PlayerStuckException("The last drone is still in the air, or the next never loads.");
            // The launcher does not take every press at once after a flight: press again, as a person would. A drone
            // launched over its target may strike before the next look.
            var launched = false;
            for (var press = 0; press < 10 && !launched; press++)
            {
                player.Press(Key.Space);
                player.Wait(0.5f);
                launched = flying() || !target.IsAlive;
            }
            if (!launched)
                throw new PlayerStuckException("No drone left on Space.");
            if (flying() && drone() is { } flown)
                player.PilotInto(flown, () => target.Transform.Position + new Vector3(0, 1, 0));
            player.Until(() => !flying());
        }
    }
}

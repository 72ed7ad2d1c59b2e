using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a player does at the gunship's cannon screen with the keys: slides the sight onto a target, lets the view
/// settle, and fires the chosen cannon with Space when its gauge allows, until the target burns.
/// </summary>
public static class GunshipMoves
{
    /// <summary>Seconds for the view to settle on the sight, and for a shell to fly down.</summary>
    private const float Settle = 0.6f;
    private const float ShellFlight = 1.4f;

    /// <summary>Shells the target with the chosen cannon; false when it stands after the shots.</summary>
    public static bool Shell(this ScriptedPlayer player, DemolitionEvent target, int shots = 10)
    {
        ArgumentNullException.ThrowIfNull(target);
        return player.Shell(() => target.IsAlive, () => target.Transform.Position, shots);
    }

    /// <summary>Shells a soldier with the chosen cannon; false when he still lives after the shots.</summary>
    public static bool Shell(this ScriptedPlayer player, Game.Enemies.SoldierAI soldier, int shots = 10)
    {
        ArgumentNullException.ThrowIfNull(soldier);
        return player.Shell(() => soldier.isAlive, () => soldier.Transform.Position, shots);
    }

    private static bool Shell(this ScriptedPlayer player, Func<bool> standing, Func<Vector3> at, int shots)
    {
        ArgumentNullException.ThrowIfNull(player);
        for (var shot = 0; shot < shots && standing() && GameManager.Instance is { gameRunning: true }; shot++)
        {
            player.AimAt(at());
            player.Wait(Settle);
            if (Chosen() is { } gun)
                player.Until(() => !gun.isOverheated && gun.heatLevel + gun.heatRate < gun.maxHeatLevel);
            player.Press(Key.Space);
            player.Wait(ShellFlight);
        }
        return !standing();
    }

    /// <summary>Shells the main targets one after another, nearest the sight first.</summary>
    public static void ShellMainTargets(this ScriptedPlayer player)
    {
        var manager = GameManager.Instance ?? throw new PlayerStuckException("There is no battle to fight.");
        while (manager.gameRunning && manager.TargetDemolitionEvents.Count > 0)
        {
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var next = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))!;
            if (!player.Shell(next))
                throw new PlayerStuckException($"{next.Name} still stands after ten shells.");
        }
        while (manager.gameRunning && BattleMoves.MainSoldier() is { } soldier)
            if (!player.Shell(soldier))
                throw new PlayerStuckException($"{soldier.Name} still lives after ten shells.");
    }

    /// <summary>The heat of the cannon whose controls are shown.</summary>
    private static HeatIndicator? Chosen() =>
        SceneManager.FindFirst<WeaponSelector>() is { } selector
            ? SceneManager
                .FindAll<HeatIndicator>()
                .FirstOrDefault(gun => gun.Owner.Name == (selector.mm40_active ? "Cannon40mm" : "Cannon105mm"))
            : null;
}

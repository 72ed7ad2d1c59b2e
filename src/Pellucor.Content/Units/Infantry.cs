using Pellucor.Game.Enemies;

namespace Pellucor.Content.Units;

/// <summary>
/// Soldiers, and the buildings and trenches they hold. "Soldier" stands guard; "Soldier.Walk" patrols; the other
/// behaviours go by their names ("Soldier.Ambush", "Soldier.Attack", ...); friendly ones and the launcher man have
/// their own.
/// </summary>
public static class Infantry
{
    /// <summary>How far a patrolling soldier walks before he turns, along his post's forward.</summary>
    public const float PatrolLength = 18;

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = Gather();

    private static Dictionary<string, Func<SceneObject>> Gather()
    {
        var all = new Dictionary<string, Func<SceneObject>>
        {
            ["Soldier"] = () => InfantrySoldiers.Build(SoldierAI.AIType.Guard),
            ["SoldierLauncher"] = () => InfantrySoldiers.Build(SoldierAI.AIType.Guard, launcher: true),
            ["Soldier.Friendly"] = () => InfantrySoldiers.Build(SoldierAI.AIType.Guard, friendly: true),
            ["Outpost"] = () => InfantryBuildings.Outpost(1),
            ["Outpost2"] = () => InfantryBuildings.Outpost(2),
            ["Trench"] = InfantryTrenches.Trench,
        };
        foreach (var type in Enum.GetValues<SoldierAI.AIType>())
            all[$"Soldier.{type}"] = type switch
            {
                SoldierAI.AIType.Walk => () => InfantrySoldiers.Build(type, patrolTo: new Vector3(0, 0, PatrolLength)),
                SoldierAI.AIType.Crew or SoldierAI.AIType.CrewSit => () =>
                    InfantrySoldiers.Build(type, canRunAway: false),
                _ => () => InfantrySoldiers.Build(type),
            };
        return all;
    }
}

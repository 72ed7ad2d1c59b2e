using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// The turret mission's goal: a set number of drones to shoot down, each one a main target of the level. The level
/// counts the slots as its targets when it starts; every drone shot down settles the next slot as a kill, and the
/// last one wins the level.
/// </summary>
public sealed class DroneQuota : Component
{
    public required IReadOnlyList<DemolitionEvent> Slots { get; init; }

    /// <summary>Drones shot down so far.</summary>
    public int ShotDown => Slots.Count(slot => !slot.IsAlive);

    /// <summary>Drones still to shoot down.</summary>
    public int Left => Slots.Count - ShotDown;

    /// <summary>Settles one drone shot down; nothing once the goal is met.</summary>
    public void Credit() => Slots.FirstOrDefault(slot => slot.IsAlive)?.LocalMethod(null);
}

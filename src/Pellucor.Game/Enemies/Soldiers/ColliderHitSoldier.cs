using Pellucor.Game.Aircraft.Drones;

namespace Pellucor.Game.Enemies;

/// <summary>
/// A soldier's trigger for blasts and drones: a body tagged "Bomb" or "Shell" with damage hands it to the soldier, and
/// a first-person drone in flight sends him running.
/// </summary>
public sealed class ColliderHitSoldier : Component
{
    public required SoldierAI soldierAI { get; init; }

    /// <summary>
    /// Whether blasts reach the soldier through this trigger. The wide zone round a soldier that only hears the drone
    /// coming leaves them to his hit box, which judges them once.
    /// </summary>
    public bool hearsBlasts { get; init; } = true;

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Tag is "Bomb" or "Shell")
        {
            if (!hearsBlasts)
                return;
            var damage = other.Owner.Get<Bomb>()?.Damage ?? 0;
            if (damage != 0)
                soldierAI.TriggerAction(other, damage);
            return;
        }
        if (other.Owner.Get<MoveFPV>() is not null || other.AttachedRigidbody?.Owner.Get<MoveFPV>() is not null)
            soldierAI.RunFromFPV();
    }
}

namespace Pellucor.Game.Enemies;

/// <summary>A soldier's hit box for blasts: a body tagged "Bomb" or "Shell" with damage hands it to the soldier.</summary>
public sealed class ColliderHitSoldier : Component
{
    public required SoldierAI soldierAI { get; init; }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Tag is not ("Bomb" or "Shell"))
            return;
        var damage = other.Owner.Get<Bomb>()?.Damage ?? 0;
        if (damage != 0)
            soldierAI.TriggerAction(other, damage);
    }
}

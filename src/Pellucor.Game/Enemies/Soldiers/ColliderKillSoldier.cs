namespace Pellucor.Game.Enemies;

/// <summary>A soldier's hit box for bullets: any body tagged "Bullet" kills him outright.</summary>
public sealed class ColliderKillSoldier : Component
{
    public required SoldierAI soldierAI { get; init; }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Tag == "Bullet")
            soldierAI.Kill(Vector3.Zero);
    }
}

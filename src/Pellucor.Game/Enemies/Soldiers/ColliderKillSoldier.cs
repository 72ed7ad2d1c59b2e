namespace Pellucor.Game.Enemies;

/// <summary>
/// A soldier's hit box for bullets: any body tagged "Bullet" kills him outright, but for his own shots, which leave his
/// muzzle close enough to his body to sweep through the box.
/// </summary>
public sealed class ColliderKillSoldier : Component
{
    public required SoldierAI soldierAI { get; init; }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Tag == "Bullet" && !IsOwnShot(other))
            soldierAI.Kill(Vector3.Zero);
    }

    private bool IsOwnShot(Collider bullet) =>
        bullet.Owner.Get<Tracer>()?.Shooter is { } shooter
        && soldierAI.Exists()
        && (shooter == soldierAI.Owner || Transform.IsChildOf(shooter.Transform));
}

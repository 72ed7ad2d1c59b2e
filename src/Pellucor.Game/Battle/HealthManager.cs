namespace Pellucor.Game.Battle;

/// <summary>The aircraft's armour: takes the enemies' hits and ends the level when it falls below zero.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class HealthManager : Component
{
    public float bulletDamage = 0.01f;

    public float CurrentHealth { get; private set; }

    public float TotalHealth { get; private set; }

    /// <summary>Takes a hit; 0 means the armour's own per-bullet damage.</summary>
    public void SetMinusOneHealthPoint(float damage) => throw new NotImplementedException();

    public void Revive() => throw new NotImplementedException();
}

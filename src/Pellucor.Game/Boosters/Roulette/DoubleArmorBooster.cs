using Pellucor.Game.Battle;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>Doubles the aircraft's armour, full and current, for the level; removing it keeps no more than the old full.</summary>
public sealed class DoubleArmorBooster(HealthManager? healthManager) : IBoosterEffect
{
    private float originalTotalHealth;

    public bool IsActive { get; private set; }

    public void Apply()
    {
        if (IsActive || healthManager is null)
            return;
        originalTotalHealth = healthManager.TotalHealth;
        healthManager.CurrentHealth *= 2;
        healthManager.TotalHealth *= 2;
        healthManager.ShowCurrentHealth();
        IsActive = true;
    }

    public void Remove()
    {
        if (!IsActive || healthManager is null)
            return;
        healthManager.CurrentHealth = MathF.Min(healthManager.CurrentHealth, originalTotalHealth);
        healthManager.TotalHealth = originalTotalHealth;
        healthManager.ShowCurrentHealth();
        IsActive = false;
    }
}

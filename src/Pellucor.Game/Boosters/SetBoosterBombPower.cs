using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters;

/// <summary>
/// Scales the bomb of a booster's explosion: its range from the booster's strength (value / 50, at most 10), its
/// strength and damage from the weapon-power upgrade. The damage is scaled from the bomb's authored value, so that a
/// blast played again does not compound it.
/// </summary>
public sealed class SetBoosterBombPower : Component
{
    private float? authoredDamage;

    public required Bomb Bomb { get; init; }

    protected override void OnCreate() => Apply();

    protected override void OnEnable() => Bomb.Exploding += OnExploding;

    protected override void OnDisable() => Bomb.Exploding -= OnExploding;

    private void OnExploding(Bomb bomb)
    {
        if (ReferenceEquals(bomb, Bomb))
            Apply();
    }

    /// <summary>Sets range, strength and damage, in that order.</summary>
    public void Apply()
    {
        authoredDamage ??= Bomb.Damage;
        var (range, strength, damage) = Power(SetBombPower.Advancement(), Factor(), authoredDamage.Value);
        Bomb.Range = range;
        Bomb.Strength = strength;
        Bomb.Damage = damage;
    }

    /// <summary>The range factor: the kamikaze card's value, 1 without one; the selected booster's power otherwise.</summary>
    public static float Factor()
    {
        if (BoosterPower.CardMode)
            return BoosterPower.TryRead(BonusType.Kamikaze, out var card) ? card : 1;
        return BoostersManager.Instance?.GetSelectedBooster()?.Power ?? 1;
    }

    public static (float Range, float Strength, float Damage) Power(float advancement, float factor, float damage) =>
        (Math.Min(factor / 50, 10), Math.Min(advancement * 0.25f / 50 + 0.5f, 0.75f), (advancement / 50 + 1) * damage);
}

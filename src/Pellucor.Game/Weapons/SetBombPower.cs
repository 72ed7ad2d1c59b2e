using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>
/// Turns the player's weapon upgrades into destruction: when its explosion's bomb has fixed its point, it sets the
/// bomb's strength and range from the power upgrade and multiplies its damage, more for a hit on a weak point. The
/// damage is scaled from the bomb's authored value, so an explosion that is played again does not compound it.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class SetBombPower : Component
{
    private const string PerfectHitTag = "PerfectHit";

    private static readonly Collider[] Found = new Collider[32];

    public Bomb? destructionBomb;
    public bool enableChangeRange = true;
    public float _perfectHitDamageMultiplier = 2;
    public float _hitSphereRadius = 0.25f;

    private float? authoredDamage;

    /// <summary>Raised once for every hit on a weak point.</summary>
    public static event Action? OnAppliedPerfectHit;

    static SetBombPower() => Runtime.OnReset(() => OnAppliedPerfectHit = null);

    protected override void OnEnable() => Bomb.Exploding += SetupBomb;

    protected override void OnDisable() => Bomb.Exploding -= SetupBomb;

    /// <summary>The power upgrade's share from 0 to 1: the aircraft's own track, or the global level over 100.</summary>
    public static float Advancement()
    {
        if (RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled)
            return DroneManager.Instance?.CurrentSelectedDrone?.IncrementalWeaponPower.GetLevelAdvancement() ?? 0;
        return (UpgradeAbilities.Instance?.powerConfig.GetCurrentLevel() ?? 0) / 100f;
    }

    public void SetupBomb(Bomb bomb)
    {
        if (destructionBomb is null || !ReferenceEquals(destructionBomb, bomb))
            return;
        authoredDamage ??= bomb.Damage;
        var a = Advancement();
        bomb.Strength = 0.25f * a + 0.5f;
        if (Boosters.PassiveCards.Value(BonusType.PassiveDmg) is { } damageCard)
            bomb.Strength *= damageCard;
        if (enableChangeRange)
            bomb.Range = 2 * a + 4;
        if (RemoteConfigLoader.GameSettingsConfig.isPerfectHitEnabled && TouchesWeakPoint(bomb.Position))
        {
            bomb.Damage = authoredDamage.Value * (a + _perfectHitDamageMultiplier);
            OnAppliedPerfectHit?.Invoke();
            return;
        }
        bomb.Damage = authoredDamage.Value * (a + 1);
    }

    private bool TouchesWeakPoint(Vector3 at)
    {
        var count = Physics.OverlapSphere(at, _hitSphereRadius, Found);
        var found = false;
        for (var i = 0; i < count; i++)
            found |= Found[i].Owner.Tag == PerfectHitTag;
        Array.Clear(Found, 0, count);
        return found;
    }
}

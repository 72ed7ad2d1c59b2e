using System.Collections;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// A vehicle's armour pieces, from the remote level on: each piece takes its own damage and passes a share of it to
/// the vehicle's body, and comes off after enough explosions.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class VehicleShieldManager : Component
{
    public Destructible? vehicleRigid;
    public Destructible?[] armorsRigids = [];
    public float shieldMaxHP = 5;
    public float vehicleDamageMultiplier = 0.15f;
    public int piecesExplosionThreshold = 2;
    public bool disablePhysics;
    public bool enableShield;

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        yield return Wait.EndOfFrame;
        enableShield = DataManager.Level.Value >= RemoteConfigLoader.GameSettingsConfig.levelToStartVehicleShields;
        if (enableShield)
            SetupShieldsRigids();
    }

    public void SetupShieldsRigids()
    {
        foreach (var armour in armorsRigids)
        {
            if (!armour.Exists())
                continue;
            armour!.DamageMax = shieldMaxHP;
            var piece = armour.Owner.Get<VehicleShieldPiece>() ?? armour.Owner.Add(new VehicleShieldPiece());
            piece.SetExplosionThreshold(piecesExplosionThreshold);
            piece.SetShieldManager(this);
            piece.SetDisablePhysics(disablePhysics);
        }
    }

    /// <summary>With the armour on, the piece takes the hit and the vehicle a share; otherwise the vehicle takes it all.</summary>
    public void ApplyDamage(float damageValue, Vector3 point, float radius, Destructible? piece)
    {
        if (enableShield)
        {
            piece?.ApplyDamage(damageValue, point, radius);
            vehicleRigid?.ApplyDamage(damageValue * vehicleDamageMultiplier, point, radius);
        }
        else
            vehicleRigid?.ApplyDamage(damageValue, point, radius);
    }
}

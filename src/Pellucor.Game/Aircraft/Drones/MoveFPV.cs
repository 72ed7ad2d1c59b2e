using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// The first-person drone in flight: quick on the stick, at racing speed, until it touches something or the ground,
/// where the launcher's weapon goes off with its hit effects and the battle view comes back.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the launcher sets.
public sealed class MoveFPV : DroneFlight
{
    /// <summary>The name of the colliders that a bullet carries: the one trigger that the drone does hit.</summary>
    public const string BulletCollider = "ColliderBullet";

    public float _rotationSpeed = 60;
    public float _verticalRotationSpeed = 80;
    public float _velocity = 20;
    public bool _isFired;

    /// <summary>The launcher whose weapon goes off at the end.</summary>
    public ReleaseFPV? Launcher { get; set; }

    public override bool InFlight => _isFired;

    protected override float YawRate => _rotationSpeed;

    protected override float PitchRate => _verticalRotationSpeed;

    protected override float Speed => _velocity;

    protected override void OnTriggerContact(Collider other)
    {
        if (!_isFired)
            return;
        Log.Info("trigger explosion " + other);
        Explode(other.Owner, true);
    }

    protected override void ExplodeAtFloor() => Explode(Owner, true);

    /// <summary>Ends the flight; a trigger other than a bullet's is flown through.</summary>
    public void Explode(SceneObject other, bool withExplosionEffects)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!_isFired || (other.Tag == Projectile.TriggerTag && other.Name != BulletCollider))
            return;
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, Owner))
            manager.activeRocket = null;
        ChangeIsKinematicState(true);
        _isFired = false;
        var at = Transform.Position;
        var heading = Transform.Rotation;
        if (withExplosionEffects)
            OnProjectileImpact(at, heading);
        Park();
        GameManager.Instance?.UpdateGameManager();
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        UIEvents.OnVhsVisibility?.Invoke(false);
        RestoreAmbientSound();
        ResetDroneState();
        Launcher?.explosionButton?.SetActive(false);
    }

    /// <summary>The launcher's weapon goes off where the drone ended: in the air turned as it flew, else on the ground.</summary>
    public void OnProjectileImpact(Vector3 impactPosition) => OnProjectileImpact(impactPosition, Transform.Rotation);

    public override void ResetDroneState()
    {
        base.ResetDroneState();
        _isFired = false;
    }

    private void OnProjectileImpact(Vector3 at, Quaternion heading)
    {
        if (Launcher?.activeWeaponConfig is not { } weapon)
        {
            GameManager.Instance?.UpdateGameManager();
            return;
        }
        var scale = new Vector3(weapon.ExplosionScale);
        var air = at.Y > AirBurstHeight;
        foreach (var feedback in GetAllFeedbacks(air ? weapon.HitAirFeedbacks : weapon.HitGroundFeedbacks))
        {
            feedback.Transform.LocalScale = scale;
            if (air)
                feedback.Transform.Rotation = heading;
            feedback.Play(air ? at : at with { Y = at.Y < -1 ? -0.5f : 0.05f }, 1);
        }
        GameManager.Instance?.UpdateGameManager();
    }

    public static List<FeedbackPlayer> GetAllFeedbacks(IEnumerable<WeaponFeedbackType> types)
    {
        var players = new List<FeedbackPlayer>();
        if (WeaponFeedbackManager.Instance is { } registry)
            foreach (var type in types)
                players.AddRange(registry.GetFeedbacks(type));
        return players;
    }
}

using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// An air-defence missile: pursues the aircraft and explodes within reach of it or on touching it; a homing one
/// that comes level with the aircraft without reaching it gives up. A flare that it touches takes it away.
/// </summary>
#pragma warning disable CA1051, CA1707, IDE1006 // Scene fields under their stored names.
public class SAMProjectile : Component
{
    private const float HitDistance = 2;
    private const float SmokeSeconds = 5;

    public enum SAM_TYPE
    {
        HOMING = 0,
        STRAIGHT = 1,
        S300 = 2,
    }

    public SAM_TYPE _samType;
    public bool _isAlive;
    public float _speed;
    public Transform? _target;
    public Rigidbody? _rigidbody;
    public SceneObject? _smokeFX;
    public float _damage;
#pragma warning restore CA1051, CA1707, IDE1006

    private Action<Vector3>? onImpact;
    private bool neutralised;
    private bool charged;
    private bool effectsDone;

    public float damage => _damage;

    /// <summary>Taken away by a flare: it neither explodes nor harms.</summary>
    public bool IsNeutralised => neutralised;

    public virtual void Init(
        Vector3 position,
        Vector3 direction,
        float initialVelocity,
        Transform target,
        SAM_TYPE type,
        float damageAmount,
        Action<Vector3>? impact
    )
    {
        _speed = initialVelocity;
        _isAlive = true;
        onImpact = impact;
        _target = target;
        _damage = damageAmount;
        _samType = type;
        Transform.Position = position;
        if (direction.LengthSquared() > 1e-10f)
            Transform.LookAt(position + direction);
    }

    /// <summary>Whether the object is one of the player's flares or rides on one.</summary>
    public static bool IsFlare(SceneObject item) => item.GetInParent<FlareProjectile>() is not null;

    /// <summary>
    /// Lets one receiver charge the armour for this missile: the first asking gets it, and a missile taken away by a
    /// flare never does.
    /// </summary>
    public bool TryCharge()
    {
        if (charged || neutralised)
            return false;
        charged = true;
        return true;
    }

    public Vector3 GetTargetPosition() =>
        _target is not null && _target.Owner.Exists() ? _target.Position : Transform.Position + Transform.Forward;

    protected override void OnUpdate()
    {
        if (!_isAlive || _rigidbody is null)
        {
            HandleDestructionEffects();
            return;
        }
        var aim = GetTargetPosition() - Transform.Position;
        if (aim.LengthSquared() > 1e-10f)
            Transform.Rotation = Rotations.LookRotation(aim);
        _rigidbody.Velocity = _speed * Transform.Forward;
        CheckForImpact();
    }

    protected override void OnTriggerContact(Collider other) => Impact(other.Owner);

    /// <summary>The distance rule: within reach strikes; a homing missile level with its target but short misses.</summary>
    public void CheckForImpact()
    {
        var target = GetTargetPosition();
        var distance = Vector3.Distance(Transform.Position, target);
        if (distance < HitDistance)
            Impact(Owner);
        else if (
            distance > HitDistance
            && MathF.Abs(Transform.Position.Y - target.Y) < 1
            && _samType == SAM_TYPE.HOMING
        )
            MissedTarget();
    }

    public void MissedTarget()
    {
        Log.Info("missed rocket");
        _isAlive = false;
        Stop();
        HandleDestructionEffects();
    }

    /// <summary>A contact, or the missile itself by the distance rule.</summary>
    public void Impact(SceneObject other)
    {
        if (other.Name == "Confiner")
            return;
        // A missile that has gone off or been taken away is done: later contacts neither explode nor harm.
        if (!_isAlive)
            return;
        if (IsFlare(other))
        {
            neutralised = true;
            _isAlive = false;
            Stop();
            return;
        }
        if (other != Owner && other.Tag != "Player")
            return;
        _isAlive = false;
        Stop();
        onImpact?.Invoke(other == Owner ? Transform.Position : other.Transform.Position);
        if (_target is not null && _target.Owner.Exists() && Receiver(_target.Owner) is { } receiver)
            receiver.OnHit(this);
    }

    /// <summary>Puts out the smoke, leaves it in the air to drift away, and removes the missile.</summary>
    public void HandleDestructionEffects()
    {
        if (effectsDone)
            return;
        effectsDone = true;
        if (_smokeFX.Exists() && !SceneEnding.IsUnderway)
        {
            Guns.SmokeTrails.Stop(_smokeFX);
            var scale = _smokeFX.Transform.LocalScale;
            _smokeFX.Transform.SetParent(null, keepWorldPosition: true);
            _smokeFX.Transform.LocalScale = scale;
            var smoke = _smokeFX;
            Guns.SmokeTrails.DestroyLater(smoke, SmokeSeconds);
        }
        Owner.Destroy();
    }

    protected void Stop()
    {
        if (_rigidbody is not null)
            _rigidbody.Velocity = Vector3.Zero;
    }

    private static DroneHitBySAMController? Receiver(SceneObject target)
    {
        if (target.Get<DroneHitBySAMController>() is { } own)
            return own;
        foreach (var receiver in target.GetAllInChildren<DroneHitBySAMController>())
            return receiver;
        return null;
    }
}

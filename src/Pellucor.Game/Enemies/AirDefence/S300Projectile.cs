/*
 * Steers one missile through three phases, picked by a switch each frame and advanced by a timer
 * that the two timed phases fill and then clear. Init hands the launch data to the base class and
 * restarts the sequence at the ascent. The launch speed and the distance check count only in the
 * homing phase, while the contact handling inherited from SAMProjectile works in all three.
 */
namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// A long-range missile: rises straight up out of its canister, hangs a moment, then turns toward the aircraft at a
/// limited rate. It never gives up.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class S300Projectile : SAMProjectile
{
    public enum FlightPhase
    {
        VerticalAscent = 0,
        Transition = 1,
        Homing = 2,
    }

    public float _verticalAscentTime = 1.5f;
    public float _verticalSpeed = 20;
    public float _transitionTime = 0.5f;
    /// <summary>
    /// Share of the remaining turn made per second, not degrees: a frame of 0.02 s gives Slerp 2 *
    /// 0.02 = 0.04, so the turn slows as the nose comes round.
    /// </summary>
    public float _rotationSpeed = 2;
    public FlightPhase _currentPhase;
    public float _phaseTimer;
#pragma warning restore CA1051, IDE1006

    public override void Init(
        Vector3 position,
        Vector3 direction,
        float initialVelocity,
        Transform target,
        SAM_TYPE type,
        float damageAmount,
        Action<Vector3>? impact
    )
    {
        base.Init(position, direction, initialVelocity, target, type, damageAmount, impact);
        _currentPhase = FlightPhase.VerticalAscent;
        _phaseTimer = 0;
    }

    protected override void OnUpdate()
    {
        if (!_isAlive || _rigidbody is null)
        {
            HandleDestructionEffects();
            return;
        }
        var frame = Time.DeltaTime;
        switch (_currentPhase)
        {
            case FlightPhase.VerticalAscent:
                _phaseTimer += frame;
                _rigidbody.Velocity = _verticalSpeed * Vector3.UnitY;
                // Looking along Y rules Y out as the up hint, so Z is given instead.
                Transform.Rotation = Rotations.LookRotation(Vector3.UnitY, Vector3.UnitZ);
                if (_phaseTimer >= _verticalAscentTime)
                {
                    _currentPhase = FlightPhase.Transition;
                    // Left at 1.5, the timer would already exceed the 0.5 of the transition and
                    // end the hang on its first frame.
                    _phaseTimer = 0;
                    Stop();
                }
                break;
            case FlightPhase.Transition:
                _phaseTimer += frame;
                if (_phaseTimer >= _transitionTime)
                {
                    _currentPhase = FlightPhase.Homing;
                    _phaseTimer = 0;
                }
                break;
            default:
                // With the target gone, GetTargetPosition gives a point straight ahead, so the
                // missile flies on along its nose.
                var toward = GetTargetPosition() - Transform.Position;
                if (toward.LengthSquared() > 1e-10f)
                    Transform.Rotation = Rotations.Slerp(
                        Transform.Rotation,
                        Rotations.LookRotation(Vector3.Normalize(toward)),
                        _rotationSpeed * frame
                    );
                _rigidbody.Velocity = _speed * Transform.Forward;
                CheckForImpact();
                break;
        }
    }
}

/*
 * Flies a support drone through two states that OnUpdate chooses again each frame: circling and
 * shooting, or leaving. OnStart picks a random target and turns the booster's power into a pause
 * between shots. OnUpdate then replaces a lost target, moves and turns the drone, and fires when
 * the pause has passed. The _duration clock runs through both states and decides when the object
 * is destroyed.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The allied support drone: it circles a target at a swaying height and fires bursts at it, takes another target when
/// its own falls, and leaves once its time is up or no target is left.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
public sealed class BoosterAIDrone : Component
{
    private const float LeaveSeconds = 10;

    public float CircleSize = 10;
    public float MinHeight = 5;
    public float MaxHeight = 7;
    public float Speed = 2;
    public float HeightSpeed = 2;
    public float ForwardSpeed = 2;
    public float Duration = 60;
    public float DelayBetweenShots = 0.25f;
    public required Func<Projectile> Projectile { get; init; }
    public float Velocity = 120;
    public float ShotCircleSize = 1.5f;
    public float _angle;
    public float _height;
    public DemolitionEvent? _target;
    /// <summary>
    /// Counts down from Duration and on below zero, where it times the departure.
    /// </summary>
    public float _duration;
    public float _shotDuration;
#pragma warning restore CA1051, IDE1006

    /// <summary>
    /// A separate generator, so that the drone's draws do not advance the game's shared sequence.
    /// </summary>
    private readonly RandomSource random = new(Rand.Source.Seed ^ 0x0D70);

    /// <summary>Whether the drone is on its way out.</summary>
    public bool IsLeaving { get; private set; }

    protected override void OnStart()
    {
        if (GameManager.Instance is { TargetDemolitionEvents.Count: > 0 } manager)
            _target = manager.TargetDemolitionEvents[random.Range(0, manager.TargetDemolitionEvents.Count)];
        _angle = random.Range(0f, 1f);
        _duration = Duration;
        if (BoosterPower.CardMode)
        {
            // The power is shots per second: 4 gives a pause of 0.25 seconds. Zero or less keeps
            // the default pause and avoids a division by zero.
            if (BoosterPower.TryRead(BonusType.Drone, out var rate) && rate > 0)
                DelayBetweenShots = 1 / rate;
        }
        else if (
            BoostersManager.Instance?.GetSelectedBooster() is { BoosterType: BoosterConfig.BoosterEnum.Drone } booster
            && booster.Power > 0
        )
            DelayBetweenShots = 1 / booster.Power;
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance is not { } manager)
            return;
        var targets = manager.TargetDemolitionEvents;
        if (targets.Count == 0)
            _target = null;
        else if (
            _target?.localRigidComponent is null
            || !_target.localRigidComponent.Owner.Exists()
            || !targets.Contains(_target)
        )
            _target = targets[random.Range(0, targets.Count)];
        var dt = Time.DeltaTime;
        _duration -= dt;
        var rigid = _target?.localRigidComponent;
        // Worked out afresh each frame, so a drone without a target returns to circling if one
        // appears before its time is up.
        IsLeaving = _duration <= 0 || rigid is null;
        if (IsLeaving)
        {
            // Scaled by dt, the step is 30 units a second sideways and 7 up.
            Transform.Position = Vector3.Lerp(
                Transform.Position,
                Transform.Position + new Vector3(30, 7, 0),
                Math.Clamp(dt, 0, 1)
            );
            TurnTowards(new Vector3(1, 1, 0), dt);
            // With the default duration this comes 70 seconds after the start, even if the targets
            // ran out earlier.
            if (_duration <= -LeaveSeconds)
                Owner.Destroy();
            return;
        }
        var centre = rigid!.Transform.Position;
        var wanted = new Vector3(
            centre.X + MathF.Cos(_angle) * CircleSize,
            centre.Y + GetHeight(),
            centre.Z + MathF.Sin(_angle) * CircleSize
        );
        // Each frame closes the share dt of the gap, so the drone trails the moving point on the
        // circle. The clamp stops a long frame from overshooting it.
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(dt, 0, 1));
        _angle += Speed * dt;
        _height += HeightSpeed * dt;
        TurnTowards(centre - Transform.Position, dt);
        _shotDuration += dt;
        if (_shotDuration < DelayBetweenShots)
            return;
        _shotDuration = 0;
        var aim = centre + random.InsideUnitSphere * ShotCircleSize;
        Projectile().Init(Transform.Position, aim - Transform.Position, Velocity, OnProjectileImpact);
    }

    /// <summary>The height over the target: a sine between the two heights that rests at the lower half the time.</summary>
    public float GetHeight()
    {
        var y = _target?.Transform.Position.Y ?? 0;
        // This equals the cosine of half of _height: 1 at the start, so the drone begins at the
        // upper height. Clamping the negative half gives the rest at the lower one.
        var phase = MathF.Sin((_height / MathF.Tau + 0.5f) * MathF.PI);
        return y + MinHeight + (MaxHeight - MinHeight) * Math.Clamp(phase, 0, 1);
    }

    public void OnProjectileImpact(Vector3 impactPosition)
    {
        if (WeaponFeedbackManager.Instance?.GetFeedbacks(WeaponFeedbackType.MINIGUN_HIT) is [var first, ..])
            first.Play(impactPosition, 1);
        GameManager.Instance?.UpdateGameManager();
    }

    private void TurnTowards(Vector3 direction, float dt)
    {
        // A direction of almost no length gives no heading, so the rotation stays.
        if (direction.LengthSquared() < 1e-8f)
            return;
        var wanted = Rotations.LookRotation(direction);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, wanted, Math.Clamp(dt * ForwardSpeed, 0, 1));
    }
}

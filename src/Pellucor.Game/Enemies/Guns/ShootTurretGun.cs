namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// A gun's main weapon: each shot sends a tracer from every muzzle toward the fire control's target, and an
/// explosion plays where it lands.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Scene fields under their stored names.
public sealed class ShootTurretGun : Component
{
    public Template? bulletTemplate;
    public float maxQueryDistance = 300;
    public int tracerSpeed = 3;
    public bool useGravity = true;
    public bool applyStrobeOffset = true;
    public Transform[] bulletSpawn = [];
    public AimTurretFire? aimTurretFire;
    public bool hitFeedback = true;
    public FeedbackPlayer? explosionFeedback;
#pragma warning restore CA1051, CA1819, IDE1006

    public float Speed => (tracerSpeed - 1) * 50 + 15;

    protected override void OnStart()
    {
        if (hitFeedback && explosionFeedback is null)
            explosionFeedback = SceneManager
                .FindByName("ExplosionFeedbackRocket", includeInactive: true)
                ?.Get<FeedbackPlayer>();
    }

    /// <summary>The upper bound of a shot's start offset, so that shots of one frame do not bunch together.</summary>
    public static float CalculateStroboscopicOffset(float speed) => speed * Time.DeltaTime;

    /// <summary>One shot from every muzzle.</summary>
    public void Fire()
    {
        foreach (var muzzle in bulletSpawn)
        {
            if (!muzzle.Owner.Exists())
                continue;
            var speed = Speed;
            var offset = applyStrobeOffset ? Rand.Range(0f, CalculateStroboscopicOffset(speed)) : 0;
            var tracer = Tracers.Spawn(bulletTemplate, Owner);
            if (aimTurretFire?.target is { } target && target.Exists())
                muzzle.LookAt(target.Transform.Position);
            var from = muzzle.Position;
            var direction = muzzle.Forward;
            if (Physics.Raycast(from, direction, out var hit, maxQueryDistance, GunRules.ShotMask()))
            {
                var point = hit.Point;
                if (tracer is not null)
                {
                    tracer.Arrived += _ => explosionFeedback?.Play(point);
                    tracer.FireLine(from, point, speed, offset);
                }
                else
                    explosionFeedback?.Play(point);
            }
            else
                tracer?.FireRay(from, direction, maxQueryDistance, speed, offset, useGravity);
        }
    }
}

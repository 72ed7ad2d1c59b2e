using Pellucor.Game.Enemies.Guns;

namespace Pellucor.Game.Aircraft.Gunship;

/// <summary>
/// One cannon of the gunship: a hitscan shot from every muzzle, the first of which is the camera, spread a little at
/// random and drawn as a tracer that flies to the hit point and sets off the hit effect there.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that the cannon screen sets.
public sealed class ShootGunPlayer : Component
{
    public Template? bulletTemplate;
    public float spread = 0.025f;
    public float maxQueryDistance = 300;
    public int tracerSpeed = 3;
    public bool useGravity = true;
    public bool applyStrobeOffset = true;
    public Transform?[] bulletSpawn = [];
    public FeedbackPlayer? shootGunFeedback;
    public FeedbackPlayer? gunHitFeedback;

    /// <summary>Metres a second that a tracer flies.</summary>
    public float Speed => (tracerSpeed - 1) * 50 + 10;

    private static int RayMask => ~Layers.Mask("Triggers");

    protected override void OnStart()
    {
        // The first muzzle is the camera, so that a shot goes where the player looks.
        if (bulletSpawn.Length > 0 && Camera.Main is { } camera)
            bulletSpawn[0] = camera.Transform;
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>How far a tracer moves in a frame at the speed: the most by which it may start along its path.</summary>
    public static float CalculateStroboscopicOffset(float speed) => Time.DeltaTime * speed;

    /// <summary>One shot from every muzzle.</summary>
    public void FireMG()
    {
        foreach (var muzzle in bulletSpawn)
        {
            if (muzzle is null || !muzzle.Owner.Exists())
                continue;
            shootGunFeedback?.Play(muzzle.Position);
            var speed = Speed;
            var offset = applyStrobeOffset ? Rand.Range(0, CalculateStroboscopicOffset(speed)) : 0;
            var tracer = Tracers.Spawn(bulletTemplate);
            var direction = ShotDirection(muzzle.Rotation, spread, Rand.InsideUnitCircle);
            if (Physics.Raycast(muzzle.Position, direction, out var hit, maxQueryDistance, RayMask))
            {
                if (tracer is null)
                    gunHitFeedback?.Play(hit.Point, 1);
                else
                {
                    var point = hit.Point;
                    tracer.Arrived += _ => gunHitFeedback?.Play(point, 1);
                    tracer.FireLine(muzzle.Position, point, speed, offset);
                }
            }
            else
                tracer?.FireRay(muzzle.Position, direction, maxQueryDistance, speed, offset, useGravity);
        }
    }

    /// <summary>
    /// The muzzle's forward tilted sideways by a point of the unit circle, scaled by the spread, in the muzzle's own
    /// frame: the deviation is at most the spread's share of the forward vector.
    /// </summary>
    public static Vector3 ShotDirection(Quaternion muzzle, float spread, Vector2 unitCircle) =>
        Vector3.Transform(Vector3.UnitZ, muzzle)
        + Vector3.Transform(new Vector3(unitCircle.X, unitCircle.Y, 0), muzzle) * spread;
}
#pragma warning restore CA1051, CA1819, IDE1006

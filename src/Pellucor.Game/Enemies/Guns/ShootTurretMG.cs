using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>A gun's machine gun: sprays tracers from every muzzle and leaves bullet marks where they strike.</summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Scene fields under their stored names.
public sealed class ShootTurretMG : Component
{
    private const float NearestMark = 5;

    public Template? bulletTemplate;
    public float spread = 0.025f;
    public float maxQueryDistance = 300;
    public int tracerSpeed = 3;
    public bool useGravity = true;
    public bool applyStrobeOffset = true;
    public Transform[] bulletSpawn = [];

    /// <summary>The scene's pool of bullet marks, found at start; none leaves no marks.</summary>
    public SoldierBulletsPoolManager? bulletMarks;
#pragma warning restore CA1051, CA1819, IDE1006

    public float Speed => (tracerSpeed - 1) * 50 + 10;

    protected override void OnStart() => bulletMarks ??= SceneManager.FindFirst<SoldierBulletsPoolManager>();

    public static float CalculateStroboscopicOffset(float speed) => speed * Time.DeltaTime;

    /// <summary>One spread shot from every muzzle.</summary>
    public void FireMG()
    {
        foreach (var muzzle in bulletSpawn)
        {
            if (!muzzle.Owner.Exists())
                continue;
            var speed = Speed;
            var offset = applyStrobeOffset ? Rand.Range(0f, CalculateStroboscopicOffset(speed)) : 0;
            var tracer = Tracers.Spawn(bulletTemplate, Owner);
            var scatter = Rand.InsideUnitCircle;
            var direction =
                muzzle.Forward + Vector3.Transform(new Vector3(scatter.X, scatter.Y, 0), muzzle.Rotation) * spread;
            var from = muzzle.Position;
            if (Physics.Raycast(from, direction, out var hit, maxQueryDistance, GunRules.ShotMask()))
            {
                var point = hit.Point;
                if (tracer is null)
                    continue;
                // A mark is left on what a round strikes, not in the zones and hulls that only feel it pass.
                if (RemoteConfigLoader.VisualEffectsConfig.isBulletMarkEnabled && !hit.Collider.IsTrigger)
                    tracer.Arrived += _ => HandleBulletMark(point, from);
                tracer.FireLine(from, point, speed, offset);
            }
            else
                tracer?.FireRay(from, direction, maxQueryDistance, speed, offset, useGravity);
        }
    }

    /// <summary>A mark where one shot struck, unless it struck right at the muzzle.</summary>
    public void HandleBulletMark(Vector3 hit, Vector3 muzzle)
    {
        if (Vector3.Distance(hit, muzzle) <= NearestMark || !bulletMarks.Exists())
            return;
        var mark = bulletMarks!.GetObject();
        mark.Transform.Position = hit;
        mark.SetActive(true);
    }
}

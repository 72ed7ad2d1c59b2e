using System.Collections;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// A helicopter's gunner: when a zone announces his helicopter, he fires a short burst of main-gun shots at points
/// on the ground ahead, each a fresh spot near where his line of sight meets it.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class HeliTurretFire : Component
{
    private const float Scatter = 10;

    public Destructible? rigidComponent;
    public float shootDelay = 0.2f;
    public int shotsInBurst = 4;
    public bool isFiring;
#pragma warning restore CA1051, IDE1006

    private static readonly Template Marker = new("HeliTarget", () => new SceneObject("HeliTarget"));

    private AimTurretFire? aimTurretFire;
    private ShootTurretGun? shootTurretGun;

    protected override void OnStart()
    {
        shootTurretGun = Owner.Get<ShootTurretGun>();
        aimTurretFire = Owner.Get<AimTurretFire>();
        HeliShootingZone.OnHeliEnteredShootingZone += OnEntered;
    }

    protected override void OnDestroy() => HeliShootingZone.OnHeliEnteredShootingZone -= OnEntered;

    /// <summary>A new marker on the ground ahead of the gunner, or none when his line of sight meets no ground.</summary>
    public SceneObject? CreateTarget()
    {
        var forward = Transform.Forward;
        var direction = forward.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(forward);
        var mask = Layers.Mask("Terrain", "Ground", "WaterSurface", "Forest");
        if (!Physics.Raycast(Transform.Position, direction, out var hit, float.PositiveInfinity, mask))
            return null;
        var dx = Rand.Range(-Scatter, Scatter);
        var dz = Rand.Range(-Scatter, Scatter);
        return Marker.Spawn(hit.Point + new Vector3(dx, 0, dz), Quaternion.Identity);
    }

    private void OnEntered(Destructible body)
    {
        // A helicopter shot down in the moment between entering a zone and its call holds its fire.
        if (body == rigidComponent && !isFiring && this.Exists() && Owner.ActiveInHierarchy)
            StartRoutine(Burst());
    }

    private IEnumerator Burst()
    {
        isFiring = true;
        for (var i = 0; i < shotsInBurst; i++)
        {
            var marker = CreateTarget();
            if (marker is not null && shootTurretGun is not null && aimTurretFire is not null)
            {
                aimTurretFire.target = marker;
                shootTurretGun.Fire();
            }
            // The markers are only aim points; they go once the shot has had time to land.
            if (marker is not null)
                Invoke(marker.Destroy, 3);
            yield return Wait.Seconds(shootDelay);
        }
        isFiring = false;
    }
}

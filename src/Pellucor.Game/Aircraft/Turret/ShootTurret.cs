using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// The turret's machine gun: while the fire button is held it fires pooled tracer bullets at a fixed rate and ejects
/// pooled shells; every shot heats the barrel, which glows with the heat, and a full gauge locks the gun until it
/// has cooled off completely. A bullet that hits a drone hurts it.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that the turret screen sets.
public sealed class ShootTurret : Component
{
    private const int PoolSize = 50;
    private const float ReturnDelay = 3;

    public Template? bulletTemplate;
    public Template? shellTemplate;
    public Transform?[] bulletSpawn = [];
    public Transform? shellEjectPoint;
    public float bulletSpreadAngle = 2;
    public float fireRate = 0.1f;
    public float maxQueryDistance = 700;
    public int tracerSpeed = 3;
    public bool useGravity = true;
    public bool applyStrobeOffset = true;
    public Slider? heatSlider;
    public float heatPerShot = 5;
    public float normalCoolingRate = 10;
    public float overheatCoolingRate = 20;
    public float maxHeat = 100;
    public Material? barrelRendererMaterial;
    public bool showHeatOnBarrel = true;
    public Color coldEmissionColor = new(0, 0, 0, 1);
    public Color hotEmissionColor = new(1, 0, 0, 1);
    public FeedbackPlayer? shootFeedback;
    public FeedbackPlayer? cooldownFeedback;
    public FeedbackPlayer? groundHitFeedback;
    public FeedbackPlayer? vehicleHitFeedback;
    public Routine? shootingCoroutine;
    public bool isOverheated;
    public float currentHeat;

    /// <summary>What one bullet that reaches a drone takes from it.</summary>
    public int damagePerBullet = 1;

    /// <summary>
    /// The blow of a round on anything but a drone, set off where it strikes, as an aircraft's gun deals its damage: a
    /// vehicle or a soldier of the level's assault can be brought down with it.
    /// </summary>
    public FeedbackPlayer? impactFeedback;

    /// <summary>Metres a second that a tracer flies.</summary>
    public float Speed => (tracerSpeed - 1) * 50 + 15;

    /// <summary>Shots fired since the scene began.</summary>
    public int ShotsFired { get; private set; }

    private static int RayMask => ~Layers.Mask("Triggers");

    protected override void OnCreate()
    {
        if (Owner.Scene is not { } scene)
            return;
        if (BulletPool.Instance is null && bulletTemplate is not null)
            scene.Add(new SceneObject("BulletPool")).Add(new BulletPool()).Initialize(bulletTemplate, PoolSize);
        if (ShellPool.Instance is null && shellTemplate is not null)
            scene.Add(new SceneObject("ShellPool")).Add(new ShellPool()).Initialize(shellTemplate, PoolSize);
    }

    protected override void OnStart()
    {
        UpdateHeatSlider();
        UpdateBarrelHeat();
    }

    protected override void OnUpdate()
    {
        if (currentHeat > 0)
        {
            currentHeat -= (isOverheated ? overheatCoolingRate : normalCoolingRate) * Time.DeltaTime;
            UpdateHeatSlider();
            UpdateBarrelHeat();
        }
        if (currentHeat <= 0 && isOverheated)
            isOverheated = false;
    }

    /// <summary>Metres that a tracer moves in a frame at the speed: the most by which it may start along its path.</summary>
    public static float CalculateStroboscopicOffset(float speed) => Time.DeltaTime * speed;

    public void StartShooting()
    {
        if (isOverheated)
            return;
        StopShooting();
        shootingCoroutine = StartRoutine(FireLoop());
    }

    public void StopShooting()
    {
        if (shootingCoroutine is null)
            return;
        StopRoutine(shootingCoroutine);
        shootingCoroutine = null;
    }

    /// <summary>Fires every <see cref="fireRate"/> seconds until stopped; while overheated it waits without firing.</summary>
    private IEnumerator FireLoop()
    {
        while (true)
        {
            // Nothing fires behind the level's end panels.
            if (!isOverheated && GameManager.Instance is not { gameRunning: false })
            {
                Fire();
                currentHeat += heatPerShot;
                UpdateHeatSlider();
                if (currentHeat >= maxHeat)
                {
                    isOverheated = true;
                    cooldownFeedback?.Play(Transform.Position);
                }
            }
            yield return Wait.Seconds(fireRate);
        }
    }

    /// <summary>One shot: a tracer from every muzzle, a shell out of the side, and a ray that finds what it hits.</summary>
    public void Fire()
    {
        shootFeedback?.Play(Transform.Position);
        if (bulletSpawn.Length == 0)
            return;
        ShotsFired++;
        foreach (var muzzle in bulletSpawn)
        {
            if (muzzle is null)
                continue;
            var speed = Speed;
            var offset = applyStrobeOffset ? Rand.Range(0, CalculateStroboscopicOffset(speed)) : 0;
            var spread = Euler.ToQuaternion(
                Rand.Range(-bulletSpreadAngle, bulletSpreadAngle),
                Rand.Range(-bulletSpreadAngle, bulletSpreadAngle),
                0
            );
            var direction = Vector3.Transform(Vector3.UnitZ, muzzle.Rotation * spread);
            var bullet = BulletPool.Instance?.GetBullet();
            var tracer = bullet?.Get<Tracer>();
            if (bullet is not null)
            {
                bullet.Transform.Position = muzzle.Position;
                bullet.Transform.Rotation = muzzle.Rotation;
            }
            EjectShell();
            RaycastHit? found = Physics.Raycast(muzzle.Position, direction, out var hit, maxQueryDistance, RayMask)
                ? hit
                : null;
            if (tracer is null)
            {
                OnCompleted(found, bullet);
                continue;
            }
            void Completed(Tracer done)
            {
                done.Completed -= Completed;
                OnCompleted(found, bullet);
            }
            tracer.Completed += Completed;
            if (found is { } shot)
                tracer.FireLine(muzzle.Position, shot.Point, speed, offset);
            else
                tracer.FireRay(muzzle.Position, direction, maxQueryDistance, speed, offset, useGravity);
        }
    }

    public void UpdateHeatSlider()
    {
        if (heatSlider is not null)
            heatSlider.Value = maxHeat > 0 ? currentHeat / maxHeat : 0;
    }

    public void UpdateBarrelHeat()
    {
        if (!showHeatOnBarrel || barrelRendererMaterial is null)
            return;
        var glow = Color.Lerp(coldEmissionColor, hotEmissionColor, Math.Clamp(currentHeat / maxHeat, 0, 1));
        barrelRendererMaterial.SetColor("_EmissionColor", glow);
    }

    private void EjectShell()
    {
        if (ShellPool.Instance?.GetShell() is not { } shell || shellEjectPoint is null)
            return;
        shell.Transform.Position = shellEjectPoint.Position;
        shell.Transform.Rotation = shellEjectPoint.Rotation;
        if (shell.Get<Rigidbody>() is { } body)
        {
            body.Velocity =
                Vector3.Transform(Vector3.UnitX, shellEjectPoint.Rotation) * Rand.Range(2f, 3f)
                + Vector3.Transform(Vector3.UnitY, shellEjectPoint.Rotation) * Rand.Range(1.5f, 2f);
            body.AddTorque(Vector3.Transform(Vector3.UnitZ, shellEjectPoint.Rotation) * -100);
        }
        StartRoutine(ReturnShellLater(shell));
    }

    private static IEnumerator ReturnShellLater(SceneObject shell)
    {
        yield return Wait.Seconds(1);
        ShellPool.Instance?.ReturnShell(shell);
    }

    /// <summary>
    /// The end of a shot: the hit effect of the layer it hit, the damage to a drone or the blow on anything else, and
    /// the bullet back to its pool,
    /// at once after a hit and a little later after a miss.
    /// </summary>
    private void OnCompleted(RaycastHit? found, SceneObject? bullet)
    {
        if (found is { } hit && hit.Collider.Exists())
        {
            var layer = Layers.LayerToName(hit.Collider.Owner.Layer);
            if (layer == "Ground")
                groundHitFeedback?.Play(hit.Point, 1);
            else if (layer == "Vehicles")
                vehicleHitFeedback?.Play(hit.Point, 1);
            if (hit.Collider.Owner.GetInParent<EnemyDrone>() is { } drone)
                drone.TakeDamage(damagePerBullet);
            else
                impactFeedback?.Play(hit.Point, 1);
            BulletPool.Instance?.ReturnBullet(bullet);
        }
        else if (bullet is not null)
            StartRoutine(ReturnBulletLater(bullet));
    }

    private static IEnumerator ReturnBulletLater(SceneObject bullet)
    {
        yield return Wait.Seconds(ReturnDelay);
        BulletPool.Instance?.ReturnBullet(bullet);
    }
}
#pragma warning restore CA1051, CA1819, IDE1006

using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// The fire control of a gun: turns the turret (and barrel) toward its target and, once a turn has come round,
/// fires main-gun volleys and machine-gun bursts on their reloads. Other parts choose the target and switch the
/// control on and off; on its own it only takes the player's rocket as its target while that flies high enough.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads and writes.
public sealed class AimTurretFire : Component
{
    public SceneObject? turret;
    public SceneObject? barrel;
    public SceneObject? radar;
    public float maxFireDistance = 150;
    public float rotateTime = 0.5f;
    public SceneObject? destructibleBody;
    public SoldierAI? soldierAI;
    public SceneObject? target;
    public bool enableCheckTarget = true;
    public float workingHeight = 10;
    public float reloadTime = 2;
    public FeedbackPlayer? shootGunFeedback;
    public int roundsInVolley = 5;
    public float roundsInVolleyFireRate = 0.05f;
    public ShootTurretGun? shootTurretGun;
    public FeedbackPlayer? shootMGFeedback;
    public float reloadTimeMG = 1;
    public int roundsInVolleyMG = 10;
    public float roundsInVolleyFireRateMG = 0.01f;
    public ShootTurretMG? shootTurretMG;
    public bool fireControlActivated = true;
    public float lastShotTime;
    public float lastShotTimeMG;
    public bool isAlive = true;
    public float reloadTimeExtraDifficult = 0.5f;
    public int roundsInVolleyMGExtraDifficult = 30;
    public bool friendlyUnit;
    public bool enableShootAtTarget = true;
    public MissionDifficulty missionDifficulty;
    public float maxInitialDelay = 2;
    public bool useRandomDelay = true;
#pragma warning restore CA1051, IDE1006

    private GameManager? gameManager;
    private Transform? turretTransform;
    private Transform? barrelTransform;
    private Transform? targetTransform;
    private Quaternion turretRest;
    private Quaternion barrelRest;
    private float? aimingSince;

    /// <summary>Raised each time a volley of either weapon begins; the HUD and tests listen.</summary>
    public event Action<AimTurretFire, bool>? VolleyStarted;

    /// <summary>The point the turret turns toward, after the rocket rule.</summary>
    public Transform? AimedAt => targetTransform;

    protected override void OnEnable()
    {
        lastShotTime = Time.Now;
        lastShotTimeMG = Time.Now - reloadTime;
        fireControlActivated = true;
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
    }

    protected override void OnDisable()
    {
        fireControlActivated = false;
        aimingSince = null;
        Boosters.ElectricityHandler.OnElectricity -= OnElectricity;
        _isFrozen = false;
    }

    /// <summary>Whether the lightning booster holds the turret: it neither turns nor fires.</summary>
    public bool IsFrozen => _isFrozen;

    private bool _isFrozen;

    public void OnElectricity(bool on)
    {
        _isFrozen = on;
        if (on)
            Boosters.ElectricityHandler.AddFX(Owner);
    }

    protected override void OnStart()
    {
        turretTransform = turret?.Transform;
        barrelTransform = barrel?.Transform;
        turretRest = turretTransform?.LocalRotation ?? Quaternion.Identity;
        barrelRest = barrelTransform?.LocalRotation ?? Quaternion.Identity;
        if (Owner.Get<DemolitionEvent>() is { } unit)
        {
            friendlyUnit = unit.friendlyUnit;
            if (unit.targetType is TargetType.Tank or TargetType.Car)
                enableShootAtTarget = false;
        }
        else if (Owner.Get<SoldierAI>() is not null)
            enableShootAtTarget = false;

        missionDifficulty = GunRules.MissionDifficulty();
        if (
            missionDifficulty == MissionDifficulty.ExtraHard
            && Owner.Get<DemolitionEvent>()
                is { targetType: TargetType.Truck or TargetType.Car or TargetType.Tunguska or TargetType.None }
        )
        {
            reloadTimeMG = reloadTimeExtraDifficult;
            roundsInVolleyMG = roundsInVolleyMGExtraDifficult;
        }

        gameManager = GameManager.Instance;
        reloadTime += Rand.Range(0f, 2f);
        reloadTimeMG += Rand.Range(0f, 0.5f);
        if (target is null && enableCheckTarget)
            Enabled = false;
        else if (target is not null)
            targetTransform = target.Transform;
        if (radar is not null)
            radar.Transform.RotateBy(new Vector3(0, 360, 0), 2).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        lastShotTime = Time.Now + reloadTime;
        lastShotTimeMG = Time.Now + reloadTimeMG;
        if (useRandomDelay)
            StartRoutine(StartShootingWithDelay());
    }

    protected override void OnUpdate()
    {
        if (gameManager is not { gameRunning: true })
        {
            gameManager ??= GameManager.Instance;
            return;
        }
        if (_isFrozen)
            return;

        isAlive = fireControlActivated && destructibleBody is { ActiveInHierarchy: true };
        if (soldierAI is not null && !soldierAI.isAlive)
            isAlive = false;

        ApplyRocketRule(gameManager.activeRocket);
        // A rocket that the turret followed is gone: it takes up the target it has been given since, rather than
        // standing idle for the rest of the level.
        if (targetTransform is null && target.Exists())
            targetTransform = target.Transform;

        if (isAlive && targetTransform is not null && targetTransform.Owner.Exists() && targetTransform.Position.Y > 0)
        {
            var point = targetTransform.Position;
            var step = TurnShare(Time.DeltaTime, rotateTime);
            if (turretTransform is not null)
                turretTransform.LocalRotation = Rotations.Slerp(
                    turretTransform.LocalRotation,
                    TurretGoal(turretTransform, point),
                    step
                );
            if (barrelTransform is not null)
                barrelTransform.LocalRotation = Rotations.Slerp(
                    barrelTransform.LocalRotation,
                    BarrelGoal(barrelTransform, point),
                    step
                );
            // A turn lasts rotateTime and a new one begins every frame: once the first has come round, the fire
            // check follows every frame for as long as the aim holds.
            aimingSince ??= Time.Now;
            if (Time.Now - aimingSince.Value >= rotateTime)
                AimCompleted();
        }
        else
            aimingSince = null;
    }

    /// <summary>The share of the remaining turn made in one frame of a turn lasting <paramref name="seconds"/>.</summary>
    public static float TurnShare(float frame, float seconds)
    {
        if (seconds <= frame)
            return 1;
        var left = 1 - frame / seconds;
        return 1 - left * left;
    }

    /// <summary>The fire check, run when a turn toward the target completes.</summary>
    public void AimCompleted()
    {
        // A turn may come round after its target went; there is nothing to measure or shoot at then.
        if (targetTransform is null || !targetTransform.Owner.Exists())
            return;
        var now = Time.Now;
        if (now - lastShotTime >= reloadTime && shootTurretGun is not null)
        {
            lastShotTime = now;
            StartRoutine(ShootMainGunMultipleTimes());
            return;
        }
        if (now - lastShotTimeMG >= reloadTimeMG && shootTurretMG is not null)
        {
            lastShotTimeMG = now;
            if (Vector3.Distance(Transform.Position, targetTransform.Position) <= maxFireDistance)
                StartRoutine(ShootMGMultipleTimes());
        }
    }

    private void ApplyRocketRule(SceneObject? rocket)
    {
        if (
            rocket.Exists()
            && rocket.ActiveInHierarchy
            && enableShootAtTarget
            && !friendlyUnit
            && rocket.Transform.Position.Y > workingHeight
        )
        {
            target = rocket;
            targetTransform = rocket.Transform;
        }
        else if (SameObject(target, rocket))
        {
            target = null;
            targetTransform = null;
        }
    }

    /// <summary>Object equality as the scene sees it: a destroyed object equals a missing one.</summary>
    public static bool SameObject(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (!a.Exists() && !b.Exists());

    private Quaternion TurretGoal(Transform part, Vector3 point)
    {
        var local = part.Parent is { } parent ? parent.InverseTransformPoint(point) : point;
        local -= part.LocalPosition;
        if (local.X * local.X + local.Z * local.Z < 1e-6f)
            return part.LocalRotation;
        return Rotations.AngleAxis(Angles.ToDegrees(MathF.Atan2(local.X, local.Z)), Vector3.UnitY) * turretRest;
    }

    private Quaternion BarrelGoal(Transform part, Vector3 point)
    {
        var local = part.Parent is { } parent ? parent.InverseTransformPoint(point) : point;
        local -= part.LocalPosition;
        return local.LengthSquared() < 1e-6f ? part.LocalRotation : Rotations.LookRotation(local) * barrelRest;
    }

    private IEnumerator<Wait> StartShootingWithDelay()
    {
        yield return Wait.Seconds(Rand.Range(0f, maxInitialDelay));
        fireControlActivated = true;
    }

    private IEnumerator<Wait> ShootMainGunMultipleTimes()
    {
        if (!isAlive)
            yield break;
        shootGunFeedback?.Play(MuzzleOf(shootTurretGun!.Transform, shootTurretGun.bulletSpawn));
        VolleyStarted?.Invoke(this, true);
        for (var i = 0; i < roundsInVolley; i++)
        {
            shootTurretGun!.Fire();
            yield return Wait.Seconds(roundsInVolleyFireRate);
        }
    }

    /// <summary>Where a volley's flash shows: the gun's first muzzle, or the gun itself when it has none left.</summary>
    private static Vector3 MuzzleOf(Transform gun, Transform[] muzzles)
    {
        foreach (var muzzle in muzzles)
            if (muzzle.Owner.Exists())
                return muzzle.Position;
        return gun.Position;
    }

    private IEnumerator<Wait> ShootMGMultipleTimes()
    {
        if (!isAlive || shootTurretMG is null)
            yield break;
        shootMGFeedback?.Play(MuzzleOf(shootTurretMG.Transform, shootTurretMG.bulletSpawn));
        VolleyStarted?.Invoke(this, false);
        for (var i = 0; i < roundsInVolleyMG; i++)
        {
            shootTurretMG.FireMG();
            yield return Wait.Seconds(roundsInVolleyFireRateMG);
        }
    }
}

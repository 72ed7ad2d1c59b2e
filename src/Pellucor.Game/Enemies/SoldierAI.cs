/*
 * Carries a soldier from level start to death. OnCreate and OnStart fix the side, hit points,
 * distances and pose from the configs, with SetTargetIndicator placing the marker. Blasts enter
 * through TriggerAction, which hands them to DistanceModel or HitPointModel; these end in a kill,
 * a wound, a run or nothing. Runs are tweens on Root made by StartRun, whereas a wounded crawl is
 * stepped from OnUpdate and holds the run tween paused. The flags isMoved, wpReached, isWounded
 * and isDead are shared by these paths and decide which of them may begin, so a new path must keep
 * them up to date.
 */
using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Game.Enemies;

/// <summary>
/// One infantry soldier: stands, walks or sits by its behaviour type, runs to its waypoint when a blast or a drone
/// scares it, alternates running and shooting when it attacks, crawls or sits wounded, and settles its own death
/// (points, counters, ragdoll, blood, torn limbs, a thrown weapon). It counts as a target by its own flags.
/// </summary>
#pragma warning disable CA1051, IDE1006, CA1707 // Fields under the names that every neighbour reads.
public sealed class SoldierAI : Component
{
    /// <summary>
    /// The type picks the starting pose in PoseTrigger and the outcome of a wound in
    /// HandleWoundedLogic. It can change during play: DropLauncher turns a launcher man into a
    /// Guard.
    /// </summary>
    public enum AIType
    {
        Guard = 0,
        Ambush = 1,
        Attack = 2,
        Crew = 3,
        CrewSit = 4,
        Sniper = 5,
        StandLine = 6,
        Walk = 7,
        /// <summary>
        /// Treated like Guard by the wound rules and by PoseTrigger, which gives neither a pose.
        /// </summary>
        Guard2 = 8,
        Talk = 9,
    }

    /// <summary>
    /// Replaces killDistance on extra hard, and also stands in on other difficulties when
    /// subtracting the wound ring leaves nothing.
    /// </summary>
    private const float ExtraHardKillDistance = 2;
    /// <summary>
    /// Overwrites moveSpeed when a crawling wound begins, so the soldier's running speed is not
    /// kept.
    /// </summary>
    private const float WoundedCrawlSpeed = 0.001f;
    /// <summary>
    /// A crawl counts as finished this far short of the waypoint, unlike a run, which ends on the
    /// spot itself.
    /// </summary>
    private const float WoundedArrival = 5;
    private const float FreezeAfterSeconds = 5;
    /// <summary>
    /// Delay before the run's trigger, turn and movement, leaving time for the dive pose.
    /// </summary>
    private const float DiveSeconds = 0.8f;

    /// <summary>The launcher that a soldier must still hold for his missile site to stay.</summary>
    public const string LauncherName = "weapon_smaw";
    private static readonly Color Hostile = new(1, 0, 0, 1);
    private static readonly Color Friendly = new(0.17f, 0.65f, 0, 1);

    // References, set by the soldier's template.
    public ISoldierAnimator? animator;

    /// <summary>The poses that a launcher man takes once he has let his launcher be.</summary>
    public SoldierAnimationSet? soldierAnimController;
    public RagdollDescription? ragdollDescription;
    /// <summary>
    /// May be null until death, when DeadPuppet builds it from ragdollDescription; with neither
    /// set, the body gets no ragdoll and no shove.
    /// </summary>
    public Ragdoll? ragdollController;
    public SceneObject? skinnedMeshRenderer;
    public SceneObject? rigidBodyTorso;
    public SceneObject? weaponInHands;
    public SoldierDeathScreamController? soldierDeathScreamController;
    /// <summary>
    /// The object that runs and crawls move. Code reaches it through Root, which falls back to the
    /// owner.
    /// </summary>
    public SceneObject? soldierTransformRoot;
    /// <summary>
    /// The object that carries the on-screen marker; it may differ from the root that is moved, so
    /// PauseTweens handles both.
    /// </summary>
    public SceneObject? soldierTransform;
    public SceneObject? waypointTransform;

    /// <summary>The soldier's gun; switched on to shoot and off to run.</summary>
    public Component? aimTurretFire;

    /// <summary>What walks the soldier along a route; switched off when it runs, sits wounded or dies.</summary>
    public Component? followWP;

    public Target? targetIndicator;

    // Distances and timing.
    public float killDistance = 5;
    /// <summary>
    /// Width of the wound ring outside killDistance, not a radius from the soldier.
    /// </summary>
    public float woundedDistance = 5;
    /// <summary>
    /// Starting kill distance for both crew types, sitting or not, before OnStart takes the wound
    /// ring off it.
    /// </summary>
    public float crewSitDistance = 10;
    public float deathLaunchForceMin = 1;
    public float deathLaunchForceMax = 5;
    public float randomDirectionAngle = 30;
    public float minInstantKillDamage = 25;
    public float instantKillRange = 6;
    public float moveSpeed = 1;
    public float runTime = 3;
    public float shootTime = 3;
    /// <summary>
    /// Upper limit of the extra wait until AttackLoop replaces it with the value drawn.
    /// </summary>
    public float randomTime = 1;
    public float woundCooldown = 0.25f;
    public float shootTimeExtraHard = 5;
    public float allyHpOnLastStandMode = 20;

    // Kind and side.
    public AIType aiType = AIType.Guard;
    public TargetType targetType = TargetType.Soldier;
    public bool mainTarget;
    public bool friendlyUnit;
    /// <summary>
    /// Besides permitting flight from a blast, it decides whether a wounded soldier may crawl on,
    /// and spares Crew and Sniper types from wounds in HandleWoundedLogic.
    /// </summary>
    public bool canRunAway;
    public int pointsForDemolish = 10;
    public bool woundedEnabled = true;
    /// <summary>
    /// Allows HitPointModel to send the soldier back and forth between its start and its waypoint.
    /// That method clears it when such a run starts and sets it again on a later hit.
    /// </summary>
    public bool enableEndlessRunningToWps;

    // State.
    public bool isDead;
    public bool isAlive = true;
    /// <summary>
    /// True once the last run or crawl has ended. RunToWp then refuses to start, so HitPointModel
    /// clears it before sending the soldier elsewhere.
    /// </summary>
    public bool wpReached;
    /// <summary>
    /// Set while a run, an attack loop or a crawling wound has hold of the soldier; it keeps
    /// OnUpdate from starting a second attack loop and blasts from starting another dive.
    /// </summary>
    public bool isMoved;
    public bool isWounded;
    public bool wasScaredByFpv;
    public bool isRunningToInitialPosition;
    public float currentHp;
    /// <summary>
    /// Starts at -1 so that the cooldown cannot swallow a hit at time zero: -1 + 0.25 is already
    /// past.
    /// </summary>
    public float lastWoundTime = -1;
    public bool enableSoldiersHp;
    public bool isBloodEnabled;
    public bool enableDismemberment;
    public Vector3 initialPosition;
    /// <summary>
    /// Either the waypoint itself or a temporary object made by HitPointModel; only the temporary
    /// one may be destroyed.
    /// </summary>
    public SceneObject? currentMoveTarget;
    public GameManager? gameManager;
    public SeveredLimb[] limbs = [];
    public MissionDifficulty missionDifficulty;
    /// <summary>
    /// Kept so that a new run, a crawl or death can stop the movement in progress.
    /// </summary>
    public Tween? runToWpTween;

    private DeathBloodPoolManager? _deathBloodPoolManager;
    private DeathBloodPoolManager? _drippingBloodPoolManager;
    private Tween? turnTween;
    /// <summary>
    /// Turns on the per-frame Crawl step; cleared on arrival and on death.
    /// </summary>
    private bool crawling;

    /// <summary>Raised with the soldier's own object when it dies.</summary>
    public event Action<SceneObject>? OnDeath;

    private bool IsCrew => aiType is AIType.Crew or AIType.CrewSit;

    /// <summary>
    /// Blast distances are taken from the animated body, which can be away from the owner's own
    /// position.
    /// </summary>
    private Vector3 BodyPosition => (animator?.Owner ?? Owner).Transform.Position;

    private SceneObject Root => soldierTransformRoot ?? Owner;

    protected override void OnCreate()
    {
        // Decided at creation because SetTargetIndicator, called from OnStart, reads mainTarget to
        // choose the marker.
        if (
            DataManager.Level >= RemoteConfigLoader.DifficultyConfig.levelToStartAllEnemiesAreMain
            && !friendlyUnit
            && !IsCrew
        )
            mainTarget = true;
    }

    protected override void OnStart()
    {
        var settings = RemoteConfigLoader.GameSettingsConfig;
        var looks = RemoteConfigLoader.VisualEffectsConfig;
        if (soldierTransformRoot is not null)
            initialPosition = soldierTransformRoot.Transform.Position;
        currentMoveTarget = waypointTransform;
        enableSoldiersHp = settings.enableSoldiersHp;
        // Must follow the enableSoldiersHp assignment, which it reads, and precede the crew and
        // difficulty steps below: it sets missionDifficulty, and the crew step overrides the hit
        // points it gives.
        SetTargetIndicator();
        if (settings.overriddenKillDistanceEnabled)
            killDistance = settings.overriddenKillDistance;
        woundedEnabled = settings.woundedEnabled;
        woundedDistance = settings.woundedDistance;
        enableDismemberment = looks.enableDismemberment;
        isBloodEnabled = looks.isBloodEnabled;
        // A ring of zero leaves the kill distance whole in the subtraction below.
        if (!woundedEnabled)
            woundedDistance = 0;
        if (enableDismemberment)
        {
            limbs = [.. Owner.GetAllInChildren<SeveredLimb>()];
            if (limbs.Length == 0)
                Log.Warning("No SeveredLimb components found in children of " + Owner.Name);
        }
        gameManager = GameManager.Instance;
        // The first pool found of each blood type is kept. Without one, the spawning methods
        // simply produce no blood.
        foreach (var pool in SceneManager.FindAll<DeathBloodPoolManager>())
        {
            if (pool.bloodType == BloodManagerType.Death)
                _deathBloodPoolManager ??= pool;
            else if (pool.bloodType == BloodManagerType.Dripping)
                _drippingBloodPoolManager ??= pool;
        }
        // Types without a pose send no trigger, so the animator stays in whatever state it starts
        // in.
        if (PoseTrigger(aiType) is { } pose)
            animator?.SetTrigger(pose);
        if (IsCrew)
        {
            currentHp = 1.5f;
            killDistance = crewSitDistance;
        }
        // Extra hard ignores configured and crew distances alike. Otherwise the wound ring is
        // carved out of the kill distance, keeping the outer edge: 8 with a ring of 5 kills up to
        // 3 and wounds up to 8. The defaults, 5 and 5, leave 0, so the fallback of 2 applies and
        // wounds reach 7.
        if (missionDifficulty == MissionDifficulty.ExtraHard)
            killDistance = ExtraHardKillDistance;
        else
        {
            killDistance -= woundedDistance;
            if (killDistance <= 0)
                killDistance = ExtraHardKillDistance;
        }
        // A launcher site on the soldier itself survives only while a descendant with the
        // launcher's name is active, so a soldier whose template hides the weapon does not act as
        // one.
        if (Owner.Get<SAM>() is { } launcher && !HoldsLauncher())
            launcher.Destroy();
    }

    /// <summary>Whether the launcher is in the soldier's hands, shown.</summary>
    private bool HoldsLauncher() =>
        Owner.SelfAndDescendants().Any(item => item != Owner && item.Name == LauncherName && item.ActiveSelf);

    protected override void OnUpdate()
    {
        if (isDead)
            return;
        if (crawling)
            Crawl();
        // AttackLoop sets isMoved, which closes this condition. Arrival at the waypoint clears it,
        // so the loop starts once more; with wpReached set, that pass ends after its shooting
        // phase.
        if (aiType == AIType.Attack && !isMoved && !isWounded && gameManager is { gameRunning: true })
            StartRoutine(AttackLoop());
    }

    /// <summary>The pose that a behaviour type stands in at its post, or none for the plain standing ones.</summary>
    public static string? PoseTrigger(AIType type) =>
        type switch
        {
            AIType.Ambush => "Crouch",
            AIType.CrewSit => "CrewSit",
            AIType.Sniper => "Prone",
            AIType.StandLine => "StandLine",
            AIType.Walk => "Walk",
            AIType.Talk => "Talk",
            _ => null,
        };

    /// <summary>The mission's difficulty and the soldier's on-screen marker, by its side and its weapon.</summary>
    public void SetTargetIndicator()
    {
        // Stored in a field because OnStart uses it again when it settles the kill distance.
        missionDifficulty = MissionDifficultyManager.GetCurrentMissionDifficulty();
        switch (missionDifficulty)
        {
            case MissionDifficulty.ExtraHard:
                // Lengthens the shooting phase of AttackLoop, by default from 3 seconds to 5.
                shootTime = shootTimeExtraHard;
                Log.Info("Extra hard forced SAM appears on level (SoldierAI)");
                break;
            case MissionDifficulty.Hard:
                Log.Info("forced SAM appears on level ");
                break;
            default:
                // The launcher is removed before the lookup further down, which would otherwise
                // mark this soldier as a launcher site.
                if (!IsLastStandMode() && !RemoteConfigLoader.SAMConfig.IsEnabled)
                    Owner.GetInChildren<SAM>()?.DestroyImmediate();
                break;
        }
        var settings = RemoteConfigLoader.GameSettingsConfig;
        if (enableSoldiersHp || IsAllyOnLastStand())
        {
            if (settings.enableSoldiersHp)
                currentHp = settings.solderHp;
            // Comes second so that the last-stand value replaces the configured one for allies.
            if (IsAllyOnLastStand())
                currentHp = allyHpOnLastStandMode;
        }
        var body = soldierTransform ?? Owner;
        if (mainTarget && !friendlyUnit)
            Mark(body, Hostile);
        // A launcher earns a hostile marker even when the soldier is not a main target. Mark has
        // just filled targetIndicator, so the null-forgiving access on it holds.
        if (Owner.GetInChildren<SAM>() is { } site)
        {
            Mark(body, Hostile);
            targetIndicator!.needSAMIndicator = true;
            site.initialTransform = body.Transform;
        }
        // Runs last because each Mark overwrites the colour: a friendly launcher man ends up in
        // the friendly colour.
        if (friendlyUnit)
            Mark(body, Friendly);
    }

    public SceneObject GetAnimatorTransform() => animator?.Owner ?? Owner;

    public static bool IsLastStandMode() =>
        MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;

    public bool IsAllyOnLastStand() => IsLastStandMode() && friendlyUnit;

    /// <summary>True while the soldier stands on a building piece that it falls with.</summary>
    public bool HasSoldierGroundChecker() => Owner.Get<SoldierGroundChecker>() is not null;

    // ---- Hits ----

    /// <summary>A blast touched the soldier: judged by distance, or by hit points when those are on.</summary>
    public void TriggerAction(Collider other, float damage)
    {
        // The cooldown stops one blast that touches several times from wounding and then killing
        // at once: after a wound at 10.0, hits before 10.25 are dropped.
        if (isDead || Time.Now < lastWoundTime + woundCooldown)
            return;
        // Must come before the hit is judged, since it changes aiType and canRunAway, and both
        // models choose their outcome by them.
        if (Owner.Get<SAM>() is { } launcher)
            DropLauncher(launcher);
        var distance = Vector3.Distance(other.Transform.Position, BodyPosition);
        if (enableSoldiersHp)
            HitPointModel(other.Transform.Position, damage, distance);
        else
            DistanceModel(other.Transform.Position, damage, distance);
    }

    /// <summary>A blast shook the launcher man: he lets his launcher be, stands as a guard and may run for it.</summary>
    private void DropLauncher(SAM launcher)
    {
        if (soldierAnimController is not null)
            animator?.SetAnimationSet(soldierAnimController);
        aiType = AIType.Guard;
        canRunAway = true;
        launcher.Destroy();
    }

    private void DistanceModel(Vector3 blast, float damage, float distance)
    {
        // Heavy blasts bypass the rings. With the defaults, damage of 25 kills at a distance of 6
        // and goes to HandleWoundedLogic at 7.
        if (damage >= minInstantKillDamage)
        {
            if (distance <= instantKillRange)
                KillAndThrow(blast);
            else
                HandleWoundedLogic(blast);
            return;
        }
        var kill = killDistance;
        var ring = woundedDistance;
        // Weak hits use tight rings of their own in place of the soldier's: death up to 0.75, a
        // wound up to 2.75, and beyond that at most a dive and a run.
        if (damage <= 2)
            (kill, ring) = (0.75f, 2);
        // A soldier standing on a building piece skips the wound ring, so a blast there either
        // kills or falls through to the run.
        if (distance <= kill)
            KillAndThrow(blast);
        else if (!HasSoldierGroundChecker() && distance <= kill + ring && woundedEnabled)
        {
            // Stamped here as well as in StartWoundedState, because HandleWoundedLogic leaves some
            // types unharmed and the cooldown should still begin.
            lastWoundTime = Time.Now;
            HandleWoundedLogic(blast);
        }
        else if (isAlive && !isMoved && canRunAway)
            DiveThenRun();
    }

    private void HitPointModel(Vector3 blast, float damage, float distance)
    {
        // The added 1 keeps a hit at distance zero finite and at full strength: damage 30 costs 30
        // hit points at 0, 10 at 2 and 5 at 5.
        var effective = damage / (distance + 1);
        currentHp -= effective;
        Log.Info($"Soldier hit! Current HP: {currentHp}, Damage: {effective}");
        var standing = aiType is AIType.Guard or AIType.StandLine or AIType.Walk or AIType.Guard2 or AIType.Talk;
        // The body's own position is passed as the blast, so the shove and the choice of limbs are
        // reckoned from the soldier.
        if (currentHp <= 0)
            KillAndThrow(BodyPosition);
        else if (!HasSoldierGroundChecker() && woundedEnabled && distance <= killDistance + woundedDistance)
        {
            // The cooldown starts for any type, but only standing types enter the wounded state;
            // the others just lose hit points.
            lastWoundTime = Time.Now;
            if (standing)
            {
                StartWoundedState(!canRunAway || wpReached);
                ThrowWeapon(blast);
            }
        }
        else if (enableEndlessRunningToWps && standing)
        {
            // A new leg waits until the last one has ended, and a wounded man does not start one.
            if (!wpReached || isWounded)
                return;
            // With this cleared, the next hit after arrival reaches the last branch, which only
            // sets it again because RunToWp stops at wpReached. The hit after that can start
            // another leg.
            enableEndlessRunningToWps = false;
            wpReached = false;
            isRunningToInitialPosition = !isRunningToInitialPosition;
            // The direction flips each time, but one draw in three forces the start position
            // whatever the flip gave.
            if (SoldierRandom.Source.Range(0, 3) == 0)
                isRunningToInitialPosition = true;
            var target = new SceneObject("TempTarget");
            Owner.Scene?.Add(target);
            target.Transform.Position = isRunningToInitialPosition
                ? initialPosition
                : waypointTransform?.Transform.Position ?? initialPosition;
            // Frees the previous temporary target. The waypoint is spared because RunToWp and
            // Crawl still need it.
            if (currentMoveTarget is not null && currentMoveTarget != waypointTransform)
                currentMoveTarget.Destroy();
            currentMoveTarget = target;
            RunToNewPosition(target);
        }
        else if (canRunAway && !isMoved && isAlive)
        {
            enableEndlessRunningToWps = true;
            RunToWp();
        }
    }

    private void KillAndThrow(Vector3 blast)
    {
        Kill(blast);
        ThrowWeapon(blast);
    }

    /// <summary>A wound by the soldier's type; a soldier already wounded dies of it.</summary>
    public void HandleWoundedLogic(Vector3 explosion)
    {
        // This rule lets a second wound kill under the distance model. HitPointModel does not come
        // through here, so there only hit points decide.
        if (isWounded)
        {
            KillAndThrow(explosion);
            return;
        }
        switch (aiType)
        {
            case AIType.Guard or AIType.StandLine or AIType.Walk or AIType.Guard2 or AIType.Talk:
                // Sits if it cannot run or has already arrived; otherwise it crawls on toward the
                // waypoint.
                StartWoundedState(!canRunAway || wpReached);
                ThrowWeapon(explosion);
                break;
            case AIType.Ambush:
                StartWoundedState(true);
                break;
            case AIType.Attack when !canRunAway:
                StartWoundedState(true);
                break;
            case AIType.Attack:
                // An attacker hit on the move crawls on; one hit before moving sits down.
                StartWoundedState(!isMoved);
                ThrowWeapon(explosion);
                break;
            // The guarded case must precede the plain one below, which takes the same types when
            // they can run and leaves them unharmed.
            case AIType.Crew or AIType.Sniper when !canRunAway:
                StartWoundedState(true);
                break;
            case AIType.Crew or AIType.Sniper:
                break;
            case AIType.CrewSit:
                KillAndThrow(explosion);
                break;
        }
    }

    /// <summary>A first-person drone came close: a hostile soldier on the ground runs for it, once.</summary>
    public void RunFromFPV()
    {
        var height = Transform.Position.Y;
        // The height band, -0.5 to 1, excludes soldiers on roofs and upper floors. Crew stay with
        // their post.
        if (wasScaredByFpv || friendlyUnit || height is < -0.5f or > 1 || wpReached || IsCrew || !isAlive)
            return;
        wasScaredByFpv = true;
        RunToWp();
    }

    // ---- Movement ----

    /// <summary>Runs to the waypoint, unless dead, wounded, already there or without one.</summary>
    public void RunToWp()
    {
        if (isDead || waypointTransform is null || wpReached || isWounded)
            return;
        // Detached from its parent, such as a vehicle, so that the parent's movement no longer
        // carries the running man; keeping the world position prevents a jump.
        if (IsCrew && Root.Transform.Parent is not null)
            Root.Transform.SetParent(null, keepWorldPosition: true);
        StartRun(waypointTransform.Transform.Position, delay: 0);
    }

    /// <summary>Runs to any object, as <see cref="RunToWp"/> does to the waypoint.</summary>
    public void RunToNewPosition(SceneObject target)
    {
        // Does not test wpReached or isWounded as RunToWp does, so the caller has to check them.
        if (isDead)
            return;
        StartRun(target.Transform.Position, delay: 0);
    }

    /// <summary>A blast close by: the soldier throws himself down, then gets up and sprints for his waypoint.</summary>
    private void DiveThenRun()
    {
        if (waypointTransform is null || wpReached || isWounded)
            return;
        animator?.SetTrigger("Dive");
        StartRun(waypointTransform.Transform.Position, DiveSeconds);
    }

    private void StartRun(Vector3 destination, float delay)
    {
        // The route follower and older tweens are stopped first, since they would pull the same
        // soldier against the new run.
        StopRoute();
        isMoved = true;
        var root = Root.Transform;
        runToWpTween?.Kill();
        turnTween?.Kill();
        var distance = Vector3.Distance(root.Position, destination);
        if (delay > 0)
            Invoke(() => animator?.SetTrigger("Run"), delay);
        else
            animator?.SetTrigger("Run");
        turnTween = root.LookAtTween(destination, 0.5f, yawOnly: true).SetEase(Ease.Linear).SetDelay(delay);
        // Duration is distance over speed, so 12 at speed 3 takes 4 seconds and pace stays even
        // wherever the run starts. The lower limit on speed avoids dividing by zero. The
        // destination is read once: moving the target object later does not bend the run.
        runToWpTween = root.MoveTo(destination, distance / MathF.Max(moveSpeed, 0.0001f))
            .SetEase(Ease.Linear)
            .SetDelay(delay)
            .OnComplete(WP_Reached);
    }

    private void WP_Reached()
    {
        // Called at the end of any StartRun, including runs back to the start position, so the
        // flag means arrival at the last destination.
        wpReached = true;
        isMoved = false;
        animator?.SetTrigger("Crouch");
    }

    private void StopAndShoot()
    {
        StopRoute();
        PauseTweens();
        animator?.SetTrigger("Crouch");
        SetGun(true);
    }

    private IEnumerator AttackLoop()
    {
        isMoved = true;
        // Drawn once per loop and added to both waits. With the defaults, each phase lasts between
        // 3 and 4 seconds.
        randomTime = SoldierRandom.Source.Range(0, randomTime);
        while (true)
        {
            SetGun(false);
            // StartRun builds fresh tweens from the present position, so the run paused by
            // StopAndShoot is replaced rather than resumed.
            RunToWp();
            yield return Wait.Seconds(runTime + randomTime);
            // A wound during the run ends the loop before the shooting phase, which would turn the
            // gun on and replace the injured pose.
            if (isWounded)
                yield break;
            StopAndShoot();
            yield return Wait.Seconds(shootTime + randomTime);
            if (isDead || wpReached)
                yield break;
        }
    }

    private void StopRoute()
    {
        if (followWP is not null)
            followWP.Enabled = false;
    }

    private void SetGun(bool on)
    {
        if (aimTurretFire is not null)
            aimTurretFire.Enabled = on;
    }

    private void PauseTweens()
    {
        // Tweens are paused by the object they act on; both transforms are named because the body
        // and the moved root may be separate objects.
        Tween.PauseTarget((soldierTransform ?? Owner).Transform);
        Tween.PauseTarget(Root.Transform);
    }

    // ---- Wounds ----

    /// <summary>The soldier is hit but lives: it sits where it is, or crawls on toward its waypoint.</summary>
    public void StartWoundedState(bool sitting)
    {
        // A second call changes nothing, so a repeated hit cannot restart the injury pose or turn
        // a sitting man into a crawling one.
        if (isWounded)
            return;
        Invoke(() => isWounded = true, 0.5f);
        if (!sitting)
        {
            // Keeps an attacker from starting its loop again, and a blast from starting a dive,
            // while it crawls.
            isMoved = true;
            StopRoute();
            moveSpeed = WoundedCrawlSpeed;
            // With no waypoint there is nowhere to crawl, so the soldier takes a crawling wound's
            // pose but stays in place.
            if (waypointTransform is not null)
                crawling = true;
        }
        else
            SetGun(false);
        StartRoutine(WoundedAnimation(sitting));
        lastWoundTime = Time.Now;
        isWounded = true;
    }

    private IEnumerator WoundedAnimation(bool sitting)
    {
        PauseTweens();
        // The random pause, up to half a second, keeps soldiers hit by one blast from moving in
        // step. Death may come during it, hence the check after it, without which an injury pose
        // would replace the death pose.
        yield return Wait.Seconds(SoldierRandom.Source.Range(0f, 0.5f));
        if (isDead)
            yield break;
        if (sitting)
        {
            // An even chance between a hurt shoulder, which may cost a hand, and merely covering
            // the head.
            if (SoldierRandom.Source.Range(0, 2) == 1)
            {
                animator?.SetTrigger("Injured_shoulder");
                DetachLimb(LimbType.HandLeft, LimbType.HandRight);
            }
            else
                animator?.SetTrigger("Cover_head");
            yield break;
        }
        // One chance in three for each pose. Kneeling and crawling go with leg loss, walking with
        // hand loss, so the torn limb suits the movement.
        switch (SoldierRandom.Source.Range(0, 3))
        {
            case 2:
                animator?.SetTrigger("Injured_Knees");
                DetachLimb(LimbType.LegLeft, LimbType.LegRight);
                break;
            case 1:
                animator?.SetTrigger("Injured_Crawl");
                DetachLimb(LimbType.LegLeft, LimbType.LegRight);
                break;
            default:
                animator?.SetTrigger("Injured_Walk");
                DetachLimb(LimbType.HandLeft, LimbType.HandRight);
                break;
        }
    }

    private void Crawl()
    {
        if (waypointTransform is null || wpReached)
        {
            crawling = false;
            return;
        }
        // A run tween still playing would drag the root along at the old running speed.
        runToWpTween?.Pause();
        var root = Root.Transform;
        var direction = SoldierRandom.Normalised(waypointTransform.Transform.Position - root.Position);
        root.Position += direction * moveSpeed * Time.DeltaTime;
        // Yaw only, so the man does not tip on slopes: a direction along +X gives a quarter turn,
        // along +Z none. Standing exactly on the waypoint gives no direction, and the old facing
        // is kept.
        if (direction != Vector3.Zero)
            root.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), 0, 0);
        // Arrival is judged from the animated body, not from the root moved above.
        if (Vector3.Distance(BodyPosition, waypointTransform.Transform.Position) < WoundedArrival)
            WoundedWP_Reached();
    }

    /// <summary>The crawl is over: the wounded man has reached cover and lies there in pain.</summary>
    private void WoundedWP_Reached()
    {
        wpReached = true;
        crawling = false;
        if (isAlive)
            animator?.SetTrigger("Injured_pain2");
    }

    // ---- Death ----

    /// <summary>The soldier dies: points and counters, ragdoll, scream, blood, torn limbs. Once only.</summary>
    public void Kill(Vector3 explosionPosition)
    {
        // Guards the points and counters, which a second blast on the same body would otherwise
        // add again.
        if (isDead)
            return;
        if (IsCrew && Root.Transform.Parent is not null)
            Root.Transform.SetParent(null, keepWorldPosition: true);
        StopRoute();
        // Set before the calls below, so anything they trigger already sees a dead soldier.
        isDead = true;
        isAlive = false;
        crawling = false;
        SetGun(false);
        AddPointsManager();
        PauseTweens();
        runToWpTween?.Kill();
        turnTween?.Kill();
        runToWpTween = null;
        SoldierRandom.ReseedFromClock();
        // The upper bound is exclusive, so this picks Death1, Death2 or Death3.
        animator?.SetTrigger("Death" + SoldierRandom.Source.Range(1, 4));
        if (isBloodEnabled)
            Invoke(SpawnDeathBlood, 1);
        if (skinnedMeshRenderer?.Get<BoxCollider>() is { } box)
            box.Enabled = false;
        soldierDeathScreamController?.PlayScream();
        // Must precede LaunchBody, which needs the ragdoll's bodies, and the limb tearing, so that
        // bones are chosen by what was lost before this death.
        DeadPuppet();
        LaunchBody(explosionPosition);
        if (targetIndicator is not null)
            targetIndicator.Enabled = false;
        foreach (var thermal in Owner.GetAllInChildren<ThermalMaterial>())
            thermal.DoFade();
        DetachNearestLimbs(explosionPosition);
        // Clears the dripping effects that earlier wounds may have attached to the body.
        RemoveDrips(GetAnimatorTransform());
        // Raised last, so listeners find the points counted, the ragdoll made and the limbs torn.
        OnDeath?.Invoke(Owner);
    }

    /// <summary>
    /// A zero position tells LaunchBody that there was no blast, so the body falls without a shove.
    /// </summary>
    public void KillInstantly() => Kill(Vector3.Zero);

    /// <summary>Lets the body fall limp, and holds it still once it has had time to come to rest.</summary>
    public void DeadPuppet()
    {
        if (ragdollController is null && ragdollDescription is not null)
            ragdollController = GetAnimatorTransform().Add(new Ragdoll { Description = Intact(ragdollDescription) });
        ragdollController?.SetState(RagdollState.Dead);
        // Restarts the countdown on a repeated call, so an earlier one cannot freeze the body too
        // soon.
        CancelInvoke(FreezePuppet);
        Invoke(FreezePuppet, FreezeAfterSeconds);
    }

    /// <summary>The bones that are still on the body: a limb lost to a wound gets no bone.</summary>
    private RagdollDescription Intact(RagdollDescription description)
    {
        var body = GetAnimatorTransform();
        // A bone is left out if its object is gone or shrunk to almost nothing in world scale, at
        // 0.01 or less.
        return new RagdollDescription([
            .. description.Bones.Where(bone =>
                body.FindChild(bone.Name) is { } item && item.Transform.LossyScale.X > 0.01f
            ),
        ]);
    }

    private void FreezePuppet() => ragdollController?.SetState(RagdollState.Frozen);

    /// <summary>Gives the fresh ragdoll the blast's shove, strongest next to it.</summary>
    private void LaunchBody(Vector3 explosion)
    {
        if (ragdollController is null || explosion.LengthSquared() < 1e-10f)
            return;
        foreach (var bone in ragdollController.Bodies)
        {
            // The blast's centre is lowered by one unit so that the push has an upward part and
            // lifts the body.
            var impulse = SoldierRandom.LaunchImpulse(
                bone.Transform.Position,
                explosion - Vector3.UnitY,
                deathLaunchForceMin,
                deathLaunchForceMax,
                randomDirectionAngle,
                randomAxis: false
            );
            // Scaling by mass gives heavy and light bones the same change of speed, so the body
            // flies as a whole: 3 on a mass of 2 is an impulse of 6, again a speed of 3.
            bone.AddImpulse(impulse * bone.Mass);
        }
    }

    public void AddAfterDeathCollider()
    {
        Owner.Add(new BoxCollider { Size = new Vector3(0.5f) });
        Owner.Add(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation });
    }

    private void AddPointsManager()
    {
        // Without a manager the death still plays out, only uncounted.
        if (gameManager is null)
            return;
        gameManager.AddPointsGoalScored(pointsForDemolish, "");
        if (friendlyUnit)
        {
            // A lost ally counts as a friendly loss if it is a main target or the mode is last
            // stand; otherwise it goes with the ordinary targets.
            if (mainTarget || IsLastStandMode())
                gameManager.friendlyUnitsHit++;
            else
                gameManager.targetsHit++;
        }
        else
        {
            gameManager.targetsHit++;
            if (mainTarget)
                gameManager.mainTargetHit++;
            gameManager.killsCounter[targetType] = gameManager.killsCounter.GetValueOrDefault(targetType) + 1;
        }
        // Called after the counters have changed, so the manager works from the new totals.
        gameManager.UpdateGameManager();
    }

    private void SpawnDeathBlood()
    {
        if (_deathBloodPoolManager is null)
            return;
        var blood = _deathBloodPoolManager.GetObject();
        // Read when the blood appears, a second after death, so it follows where the torso has
        // fallen.
        var torso = rigidBodyTorso ?? Owner;
        blood.Transform.Position = torso.Transform.Position + Vector3.UnitY * 4;
        blood.SetActive(true);
    }

    private static void SpawnBloodInstantly(DeathBloodPoolManager? pool, Vector3 position, SceneObject parent)
    {
        if (pool is null)
            return;
        var blood = pool.GetObject();
        blood.Transform.Position = position;
        // Attached to the body so that the effect moves with it.
        blood.Transform.SetParent(parent.Transform, keepWorldPosition: true);
        blood.SetActive(true);
    }

    /// <summary>Tears off the limbs nearest the blast: several when it struck right by them, fewer further off.</summary>
    private void DetachNearestLimbs(Vector3 explosion)
    {
        var standing = limbs.Where(limb => limb.Exists()).ToList();
        if (standing.Count == 0)
            return;
        var ordered = standing.OrderBy(limb => Vector3.Distance(limb.Transform.Position, explosion)).ToList();
        // The nearest limb alone sets the count for the whole body.
        var count = LimbCount(Vector3.Distance(ordered[0].Transform.Position, explosion), ordered.Count);
        var torn = new HashSet<LimbType>();
        foreach (var limb in ordered.Take(count))
        {
            // A second limb of the same type is skipped but still uses up a place in the count, so
            // fewer limbs may come off than were drawn.
            if (!torn.Add(limb.type))
                continue;
            // Read before the hit, which may move the limb, so the blood appears where it was
            // attached.
            var at = limb.Transform.Position;
            limb.GetHit(true, explosion);
            if (isBloodEnabled)
                SpawnBloodInstantly(_deathBloodPoolManager, at, GetAnimatorTransform());
        }
    }

    /// <summary>
    /// How many limbs a death tears off, from the nearest limb's distance to the blast. Right by it, at least three
    /// and up to all of them; with fewer than three limbs left, all of them.
    /// </summary>
    public static int LimbCount(float nearest, int limbCount, RandomSource? random = null)
    {
        random ??= SoldierRandom.Source;
        // With 5 limbs and a blast under 1 away, the result is 3, 4 or 5. From 1 up to 4 it is 2,
        // even if one limb is left, and the caller's Take absorbs the excess. From 4 on it is 0 or
        // 1.
        if (nearest < 1)
            return limbCount < 3 ? limbCount : random.Range(3, limbCount + 1);
        return nearest < 4 ? 2 : random.Range(0, 2);
    }

    /// <summary>A wound takes one of the given limbs, or none.</summary>
    public void DetachLimb(params LimbType[] types)
    {
        if (limbs.Length == 0)
            return;
        var found = limbs.Where(limb => limb.Exists() && types.Contains(limb.type)).ToList();
        if (found.Count == 0)
            return;
        // Zero or one, evenly, so half of such wounds tear nothing off.
        var count = SoldierRandom.Source.Range(0, 2);
        // Shuffles the candidates in place so that each is equally likely to be the one taken.
        for (var i = found.Count; i >= 2; i--)
        {
            var j = SoldierRandom.Source.Range(0, i);
            (found[i - 1], found[j]) = (found[j], found[i - 1]);
        }
        foreach (var limb in found.Take(count))
        {
            var at = limb.Transform.Position;
            limb.GetHit(true, Vector3.Zero);
            if (isBloodEnabled)
                SpawnBloodInstantly(_drippingBloodPoolManager, at, GetAnimatorTransform());
        }
    }

    /// <summary>Throws the carried weapon away from the blast.</summary>
    public void ThrowWeapon(Vector3 explosion)
    {
        // Detaching the weapon below also makes this check fail next time, so a man wounded and
        // later killed throws it only once.
        if (weaponInHands is not { ActiveSelf: true } weapon || weapon.Transform.Parent is null)
            return;
        weapon.Transform.SetParent(null, keepWorldPosition: true);
        // A weapon that has its own collider or rigid body keeps it; the others get a rifle-sized
        // box and a mass so that they can fall.
        if (weapon.Get<Collider>() is null)
            weapon.Add(new BoxCollider { Size = new Vector3(0.08f, 0.12f, 0.7f), Center = new Vector3(0, 0, 0.1f) });
        var body = weapon.Get<Rigidbody>() ?? weapon.Add(new Rigidbody { Mass = 3.5f });
        var impulse = SoldierRandom.LaunchImpulse(
            weapon.Transform.Position,
            explosion,
            deathLaunchForceMin,
            deathLaunchForceMax,
            randomDirectionAngle,
            randomAxis: false
        );
        body.AddImpulse(impulse * body.Mass);
    }

    private static void RemoveDrips(SceneObject item)
    {
        // Copied to an array because destroying a child may change the list being walked.
        foreach (var child in item.Children.ToArray())
        {
            if (child.Name.Contains("BloodDrippingParticle", StringComparison.Ordinal))
                child.Destroy();
            else
                RemoveDrips(child);
        }
    }

    private void Mark(SceneObject body, Color colour)
    {
        // One marker is reused by repeated calls, so a later call recolours it rather than adding
        // another.
        targetIndicator ??= body.Get<Target>() ?? body.Add(new Target());
        targetIndicator.Enabled = true;
        targetIndicator.targetColor = colour;
        targetIndicator.needBoxIndicator = true;
        targetIndicator.needArrowIndicator = true;
    }
}

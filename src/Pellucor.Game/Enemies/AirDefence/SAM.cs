/*
 * Runs a launcher from the mission's difficulty to the missile's impact. OnStart picks the
 * strength by difficulty or lets the level rules remove the site, then finds the aircraft and sets
 * the first wait. OnUpdate checks the conditions for a launch and starts a routine, which calls
 * Fire to spawn and initialise a missile and then updates the missiles shown on the launcher. The
 * missile reports back through OnProjectileImpact. Launch timing rests on lastShotTime and
 * _waitTime, which OnEnable, OnStart and each timed launch set together.
 */
using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// A surface-to-air missile site: once the player has opened fire and comes within reach, it launches missiles at
/// the aircraft one after another, hiding a missile on its launcher for each. The level rules decide at its start
/// whether the site is there at all.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Scene fields under their stored names.
public sealed class SAM : Component
{
    public SAMProjectile.SAM_TYPE _samType;
    public float _speed = 2;
    public float _initialDelaySec = 2;
    public float _frequencySec = 2;
    public float _damage = 1;
    public SceneObject? destructibleBody;
    public SoldierAI? soldierAI;
    public SceneObject? _target;
    public FeedbackPlayer? shootGunFeedback;
    /// <summary>
    /// Seconds between a launch and the hiding of its missile on the launcher; one routine fires a
    /// single missile, so it spaces no rounds.
    /// </summary>
    public float roundsInVolleyFireRate = 0.05f;
    public bool fireControlActivated = true;
    public float lastShotTime;
    /// <summary>
    /// Recomputed in OnUpdate only after the running, freeze, first-shot and range checks pass, so
    /// it can hold an older answer when ForceShoot starts a routine.
    /// </summary>
    public bool isAlive = true;
    public Template<SAMProjectile>? _projectileTemplate;
    public bool hitFeedback = true;
    public FeedbackPlayer? explosionFeedback;
    public Transform? rotationTransform;
    public bool enableLookAtTargetFromStart = true;
    public float initialYRotation = 90;

    /// <summary>The carrying soldier's poses: he shoulders the launcher at each launch.</summary>
    public ISoldierAnimator? animator;
    public Transform[] missileSpawnPoints = [];
    public int currentMissileSpawnPointIndex;
    public float maxAttackDistance = 150;
    public float distanceToPlayer;
    /// <summary>
    /// Seconds that must pass after lastShotTime: the initial delay before the first launch,
    /// _frequencySec from then on.
    /// </summary>
    public float _waitTime;
    /// <summary>
    /// Lets the site fire before the player has; set on Hard and ExtraHard. It does not lift the
    /// range limit.
    /// </summary>
    public bool forceSAMActive;
    public SceneObject[] missilesObjectToHide = [];
    public int missileHideIndex;
    public MissionDifficulty missionDifficulty;
    public bool canDestroyObjectOnStart = true;
    public float speedExtraHard = 40;
    public float damageExtraHard = 5;
    public float initialDelayVehicleExtraHard = 6;
    public float initialDelaySoldierExtraHard = 3;
    public float frequencyExtraHard = 2;
    public bool enableOnNormalMode;
    public Transform? initialTransform;
#pragma warning restore CA1051, CA1819, IDE1006

    private GameManager? gameManager;

    /// <summary>Raised at every launch with the new missile.</summary>
    public event Action<SAM, SAMProjectile>? Launched;

    protected override void OnEnable()
    {
        _waitTime = _initialDelaySec;
        lastShotTime = Time.Now;
        fireControlActivated = true;
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
    }

    protected override void OnDisable()
    {
        fireControlActivated = false;
        Boosters.ElectricityHandler.OnElectricity -= OnElectricity;
        // Once unsubscribed, the site would not hear the freeze end, so the flag is cleared here.
        _isFrozen = false;
        StopAllRoutines();
    }

    /// <summary>Whether the lightning booster holds the site: it launches nothing.</summary>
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
        missionDifficulty = GunRules.MissionDifficulty();
        switch (missionDifficulty)
        {
            case MissionDifficulty.ExtraHard:
                // ExtraHard and Hard never reach the level rules, so the site stays on any level.
                forceSAMActive = true;
                _speed = speedExtraHard;
                _damage = damageExtraHard;
                // A DemolitionEvent on the object selects the vehicle delay, 6 s by default
                // against 3 s for a soldier.
                _initialDelaySec = Owner.Get<DemolitionEvent>() is not null
                    ? initialDelayVehicleExtraHard
                    : initialDelaySoldierExtraHard;
                // Sites drift out of step: a setting of 2 gives 1.75 to 2.25 s. The floor of 0.25
                // keeps a small setting from bringing the interval to zero or below.
                _frequencySec = MathF.Max(0.25f, Rand.Range(frequencyExtraHard - 0.25f, frequencyExtraHard + 0.25f));
                Log.Info("Extra hard SAM activated (SAM)");
                break;
            case MissionDifficulty.Hard:
                forceSAMActive = true;
                Log.Info("forced SAM appears on level ");
                break;
            default:
                if (!enableOnNormalMode)
                    ApplyLevelRules();
                break;
        }

        gameManager = GameManager.Instance;
        _target = AircraftTarget.Find();
        // Set again because the difficulty case above may have replaced _initialDelaySec since
        // OnEnable read it.
        _waitTime = _initialDelaySec;
        lastShotTime = Time.Now;
        // The scene lookup replaces whatever was assigned, even with null when nothing is found;
        // impacts then play no blast.
        if (hitFeedback)
            explosionFeedback = SceneManager
                .FindByName("ExplosionFeedbackSAM", includeInactive: true)
                ?.Get<FeedbackPlayer>();
        if (missileSpawnPoints.Length == 0)
            missileSpawnPoints = [Transform];
        // Needs _target, found above, or the launcher would keep its stored rotation.
        if (enableLookAtTargetFromStart)
            RotateTowardsTarget();
        else if (rotationTransform is not null)
            rotationTransform.LocalRotation = Rotations.AngleAxis(initialYRotation, Vector3.UnitY);
    }

    /// <summary>
    /// Whether the level rules keep a site on a normal mission: from the first air-defence level on, on every
    /// level of the repeat.
    /// </summary>
    public static bool SiteStays(bool enabled, int level, int levelStart, int everyXLevel)
    {
        // The level test also guards the remainder below: with start 5 and repeat 3, level 2 would
        // give -3 % 3 = 0 and pass.
        if (!enabled || level < levelStart)
            return false;
        // A repeat of 0 keeps the site on levelStart alone, -1 on every level from there. With
        // start 5 and repeat 3, levels 5, 8 and 11 leave 0 and stay, while level 7 leaves 2 and
        // does not.
        var r = everyXLevel switch
        {
            0 => level - levelStart,
            -1 => 0,
            _ => (level - levelStart) % everyXLevel,
        };
        return r == 0;
    }

    protected override void OnUpdate()
    {
        if (gameManager is not { gameRunning: true })
        {
            gameManager ??= GameManager.Instance;
            return;
        }
        // This and the checks below do not move lastShotTime, so waiting time keeps counting: a
        // site held past its wait launches on the first frame that passes them all.
        if (_isFrozen)
            return;
        if (gameManager.shotsFired <= 0 && !forceSAMActive)
            return;
        if (_target is null)
            return;
        distanceToPlayer = Vector3.Distance(Transform.Position, _target.Transform.Position);
        if (distanceToPlayer > maxAttackDistance)
            return;
        // A soldier, when set, decides alone and the body is ignored; with neither set the site
        // counts as dead.
        isAlive =
            fireControlActivated
            && (soldierAI is null ? destructibleBody is { ActiveInHierarchy: true } : soldierAI.isAlive);
        if (Time.Now - lastShotTime >= _waitTime && _projectileTemplate is not null)
        {
            // The clock moves on before the routine looks at isAlive, so a dead site starts a
            // routine that ends at once every _frequencySec, not every frame.
            _waitTime = _frequencySec;
            lastShotTime = Time.Now;
            StartRoutine(ShootMainGunMultipleTimes());
        }
    }

    /// <summary>Launches one missile at once, outside the timing rules.</summary>
    public void ForceShoot() => StartRoutine(ShootMainGunMultipleTimes());

    /// <summary>The missiles' impact callback: the air-defence blast where a missile went off.</summary>
    public void OnProjectileImpact(Vector3 position) => explosionFeedback?.Play(position);

    public void ShowAllMissiles()
    {
        foreach (var missile in missilesObjectToHide)
            missile.SetActive(true);
    }

    public void RotateTowardsTarget()
    {
        if (rotationTransform is null || _target is null)
            return;
        // Dropping the height leaves a turn about the vertical axis only, so the launcher does not
        // tilt toward the aircraft.
        var flat = (_target.Transform.Position - Transform.Position) with { Y = 0 };
        // With the aircraft straight above or below there is no heading to turn to.
        if (flat.LengthSquared() < 1e-6f)
            return;
        rotationTransform.RotateTo(Rotations.LookRotation(flat), 1);
    }

    /// <summary>Removes the site with its whole object, and its soldier from the main-target count.</summary>
    public void DestroyCorrectly()
    {
        if (soldierAI is { mainTarget: true } && gameManager is not null)
            gameManager.mainTargetsAll--;
        Owner.Destroy();
    }

    private void ApplyLevelRules()
    {
        var config = RemoteConfigLoader.SAMConfig;
        var level = DataManager.Level.Value;
        var lastStand = MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;
        // Tested apart from SiteStays only so the log can name the level needed; in last stand
        // mode a refusal by either test leaves the site in place.
        if (!config.IsEnabled || level < config.levelStartSAM)
        {
            Log.Info(
                $"{(config.IsEnabled ? "True" : "False")} destroy SAM level {level}level needed {config.levelStartSAM}"
            );
            if (!lastStand)
                RemoveSite();
            return;
        }
        if (SiteStays(config.IsEnabled, level, config.levelStartSAM, config.everyXLevelAddSAM))
            Log.Info("SAM appears on level " + level);
        else if (!lastStand)
            RemoveSite();
    }

    private void RemoveSite()
    {
        // OnStart fetches the manager only after the level rules, and without it DestroyCorrectly
        // would leave mainTargetsAll uncorrected.
        gameManager ??= GameManager.Instance;
        Destroy();
        // When this is off only the launcher component goes, and its object and soldier stay in
        // the scene and in the count.
        if (canDestroyObjectOnStart)
            DestroyCorrectly();
    }

    private IEnumerator ShootMainGunMultipleTimes()
    {
        if (!isAlive)
            yield break;
        shootGunFeedback?.Play((missileSpawnPoints.Length > 0 ? missileSpawnPoints[0] : Transform).Position);
        Fire();
        yield return Wait.Seconds(roundsInVolleyFireRate);
        // With four missiles, launches one to three hide one each and stop here; the fourth brings
        // the index to 4 and goes on to the refill. An empty array goes straight to the refill.
        if (missileHideIndex < missilesObjectToHide.Length)
        {
            missilesObjectToHide[missileHideIndex].SetActive(false);
            missileHideIndex++;
            if (missileHideIndex < missilesObjectToHide.Length)
                yield break;
        }
        // Reset before the wait, so a launch during it already counts from the first missile.
        missileHideIndex = 0;
        yield return Wait.Seconds(_frequencySec);
        ShowAllMissiles();
    }

    private void Fire()
    {
        // Repeats checks made in OnUpdate because ForceShoot comes here without them, and the
        // aircraft may have been destroyed while the reference remains.
        if (_projectileTemplate is null || missileSpawnPoints.Length == 0 || _target is null || !_target.Exists())
            return;
        var spawn = missileSpawnPoints[currentMissileSpawnPointIndex % missileSpawnPoints.Length];
        var from = spawn.Position;
        var toward = _target.Transform.Position;
        RotateTowardsTarget();
        animator?.SetTrigger("StandShoot");
        var missile = _projectileTemplate.Spawn(from, Rotations.LookRotation(Vector3.UnitY, Vector3.UnitZ));
        // An S300 starts straight up and finds the aircraft itself after its ascent; the other
        // types get the direction to where the aircraft is now, and Init turns them from the
        // upright spawn pose.
        if (_samType == SAMProjectile.SAM_TYPE.S300)
        {
            if (missile is S300Projectile longRange)
                longRange.Init(from, Vector3.UnitY, _speed, _target.Transform, _samType, _damage, OnProjectileImpact);
        }
        else
            missile.Init(from, toward - from, _speed, _target.Transform, _samType, _damage, OnProjectileImpact);
        // Launches take the spawn points in turn: with three of them 0, 1, 2, then 0 again.
        // Listeners to Launched already see the next index.
        currentMissileSpawnPointIndex = (currentMissileSpawnPointIndex + 1) % missileSpawnPoints.Length;
        Launched?.Invoke(this, missile);
    }
}

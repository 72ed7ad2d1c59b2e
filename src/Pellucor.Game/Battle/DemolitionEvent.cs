using System.Collections;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle;

/// <summary>One destructible target: settles its points, counters and the game state when it is demolished.</summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class DemolitionEvent : Component
{
    private static readonly Color FriendlyColor = new(0.17f, 0.65f, 0, 1);
    private static readonly Color EnemyColor = new(1, 0, 0, 1);

    /// <summary>How often a sinking boat's fire is looked at.</summary>
    private const float CheckSeconds = 0.1f;

    public bool globalSubscription;
    public GameManager? gameManager;
    public bool localSubscription = true;
    public Destructible? localRigidComponent;
    public FeedbackPlayer? smokefireFeedback;
    public FeedbackPlayer? extraFeedback;
    public int pointsForDemolish = 100;
    public bool extraFeedbackEnabled;

    /// <summary>What goes up in place of the crash's blast where the falling part comes down on water.</summary>
    public FeedbackPlayer? waterFeedback;
    public TargetType targetType;
    public bool mainTarget = true;
    public bool friendlyUnit;
    public SceneObject?[] objectsToHideAfterDemolish = [];
    public bool EmptyParentAfterDemolish;
    public Rigidbody? turretRigidBody;
    public bool disableChildTargetIndicators = true;
    public List<SoldierAI> soldierAIs = [];
    public bool enableDustTrails = true;
    public int killOverVoiceActive;
    public bool enableReplace = true;
    public MissionDifficulty missionDifficulty;
    public bool enableOnNormalMode;

    /// <summary>The fire of a boat's wreck, put out once the hull has sunk to <see cref="minHeightBoat"/>.</summary>
    public ParticleSystem? burningEffectBoat;
    public float minHeightBoat = -1;

    /// <summary>A flying target's burning part, carried down by <see cref="bezierMover"/> once the target is hit.</summary>
    public SceneObject? burningPart;
    public BezierMover? bezierMover;

    /// <summary>The height of the burning part at or below which the aircraft has crashed.</summary>
    public float minHeight = 3;

    /// <summary>Raised at the demolition in Last Stand mode, with the target's object.</summary>
    public Action<SceneObject>? OnDeath;

    private bool isAlive = true;
    private Destructible? subscribedBody;

    /// <summary>The points of the kill; the same as <see cref="pointsForDemolish"/>.</summary>
    public int points
    {
        get => pointsForDemolish;
        set => pointsForDemolish = value;
    }

    /// <summary>Whether the target still stands.</summary>
    public bool IsAlive => isAlive;

    protected override void OnCreate()
    {
        disableChildTargetIndicators = true;
        killOverVoiceActive = Preferences.GetInt("killVoiceOver");
        if (!friendlyUnit)
            ActivateChildTarget(Owner.GetAll<DemolitionEvent>().Any(target => target.mainTarget));
        soldierAIs = Owner.GetAllInChildren<SoldierAI>();
    }

    protected override void OnEnable()
    {
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
        if (globalSubscription)
            Destructible.AnyDemolished += GlobalMethod;
        if (localSubscription && localRigidComponent is not null)
        {
            subscribedBody = localRigidComponent;
            subscribedBody.Demolished += LocalMethod;
        }
    }

    /// <summary>A standing target crackles while the lightning booster holds the enemy.</summary>
    public void OnElectricity(bool on)
    {
        if (on && isAlive && !friendlyUnit)
            Boosters.ElectricityHandler.AddFX(Owner);
    }

    protected override void OnDisable()
    {
        Boosters.ElectricityHandler.OnElectricity -= OnElectricity;
        Destructible.AnyDemolished -= GlobalMethod;
        if (subscribedBody is not null)
        {
            subscribedBody.Demolished -= LocalMethod;
            subscribedBody = null;
        }
    }

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        missionDifficulty = SAMChecker.Instance?.missionDifficulty
            ?? MissionDifficultyManager.GetCurrentMissionDifficulty();
        if (
            missionDifficulty == MissionDifficulty.Normal
            && !enableOnNormalMode
            && !RemoteConfigLoader.SAMConfig.IsEnabled
            && Owner.GetInChildren<SAM>() is { } site
        )
            site.DestroyImmediate();
        if (DataManager.Level.Value >= RemoteConfigLoader.DifficultyConfig.levelToStartAllEnemiesAreMain)
            SettleAllMainFlags();
        SetUpIndicator();
    }

    /// <summary>The demolition: pays the kill, counts it and asks the level to look at the win again. Runs once.</summary>
    public void LocalMethod(Destructible? body)
    {
        if (!isAlive || !Owner.ActiveInHierarchy)
        {
            Log.Info("LocalMethod skipped for " + Owner.Name + ": already destroyed or inactive.");
            return;
        }
        Log.Info($"LocalMethod executing for {Owner.Name}, mainTarget: {mainTarget}, rigid: {body?.Name ?? "null"}");
        isAlive = false;
        Owner.Get<Enemies.Vehicles.FollowWP>()?.VehicleDestroyed();
        if (turretRigidBody is not null)
            turretRigidBody.IsKinematic = false;
        foreach (var soldier in soldierAIs)
            if (soldier.Exists() && !soldier.isMoved)
                soldier.Kill(Vector3.Zero);
        // The target's own object is switched off with its body, so the level keeps the watch on the burning parts.
        var watch = (Component?)(gameManager ?? GameManager.Instance) ?? this;
        if (bezierMover is not null && burningPart is not null)
        {
            bezierMover.Fall();
            watch.StartRoutine(CheckHeight(burningPart));
        }
        if (burningEffectBoat is not null)
            watch.StartRoutine(CheckHeightBoat(burningEffectBoat));
        foreach (var item in objectsToHideAfterDemolish)
            item?.SetActive(false);
        if (EmptyParentAfterDemolish)
            Transform.SetParent(null, keepWorldPosition: true);

        smokefireFeedback?.Play(body?.ContactPoint ?? Transform.Position);
        Owner.Get<Vision.CameraFlashCaller>()?.Explode();
        if (extraFeedbackEnabled)
            extraFeedback?.Play(Transform.Position);

        var manager = gameManager ?? GameManager.Instance;
        if (manager is not null)
            Settle(manager, body);
        if (body is not null && ReferenceEquals(body, subscribedBody))
        {
            body.Demolished -= LocalMethod;
            subscribedBody = null;
        }
    }

    private void Settle(GameManager manager, Destructible? body)
    {
        manager.AddPointsGoalScored(pointsForDemolish, "");
        if (friendlyUnit)
        {
            if (mainTarget)
                manager.friendlyUnitsHit++;
        }
        else
        {
            // Only a target that the level counted as main adds a main hit: a bare holder in all-main mode does not.
            if (mainTarget || manager.TargetDemolitionEvents.Contains(this))
                manager.mainTargetHit++;
            if (targetType != TargetType.None && killOverVoiceActive == 1)
                manager.voiceKillFeedback?.Play(Transform.Position);
            manager.targetsHit++;
            if (GameManager.IsLastStandMode())
            {
                OnDeath?.Invoke(Owner);
                if (body?.Replacement is { } wreck)
                    wreck.Add(new AutoDeactivate { Seconds = 60 });
            }
            manager.RemoveAliveTarget(this);
            if (mainTarget)
                manager.TargetDemolitionEvents.Remove(this);
            manager.RemoveTargetFromLists(this);
            manager.killsCounter[targetType] = manager.killsCounter.GetValueOrDefault(targetType) + 1;
        }
        manager.UpdateGameManager();
    }

    /// <summary>Sets the indicator's marks from the flags; called again by whoever changes them.</summary>
    public void SwitchBoxIndicator()
    {
        if (Owner.GetInChildren<Target>() is not { } target)
            return;
        if (mainTarget)
        {
            target.needBoxIndicator = true;
            target.needSAMIndicator = false;
        }
        else
        {
            target.needBoxIndicator = false;
            target.needSAMIndicator = false;
            target.needArrowIndicator = false;
        }
    }

    /// <summary>
    /// Switches the target marker below this one; a goal with no marker of its own, such as a slot of the turret
    /// mission's quota or a holder of other targets, has none to switch.
    /// </summary>
    public void ActivateChildTarget(bool forceActive)
    {
        if (Owner.GetInChildren<Target>() is { } target)
            target.Enabled = forceActive;
    }

    public bool IsChildOfAnotherDemolitionEvent() => GameManager.IsChildOfAnotherDemolitionEvent(this);

    /// <summary>A bare holder: an object with nothing but this target on it, grouping other targets.</summary>
    public bool HasOnlyTransformAndDemolitionEvent() =>
        Owner.Components.Count == 1 && ReferenceEquals(Owner.Components[0], this);

    /// <summary>The nearest indicator whose own target, looking upward, is this one.</summary>
    public Target? FindTargetInHierarchy()
    {
        for (var level = Transform; level is not null; level = level.Parent)
            foreach (var target in level.Owner.GetAll<Target>())
                if (ReferenceEquals(target.Owner.GetInParent<DemolitionEvent>(includeInactive: true), this))
                    return target;
        return
            Owner.GetInChildren<Target>(includeInactive: true) is { } below
            && ReferenceEquals(below.Owner.GetInParent<DemolitionEvent>(includeInactive: true), this)
            ? below
            : null;
    }

    private void GlobalMethod(Destructible body)
    {
        Log.Info(
            "Global demolition: "
                + body.Name
                + " was just demolished and created "
                + body.Fragments.Count
                + " fragments"
        );
        Log.Info("Contact point: " + body.ContactPoint);
    }

    private void SettleAllMainFlags()
    {
        if (IsChildOfAnotherDemolitionEvent() || HasOnlyTransformAndDemolitionEvent())
        {
            mainTarget = false;
            return;
        }
        if (!friendlyUnit && targetType is not (TargetType.Soldier or TargetType.Boat or TargetType.Train))
            mainTarget = true;
        if (targetType != TargetType.Train || friendlyUnit)
            return;
        var wagons = Owner.GetAllInChildren<DemolitionEvent>(includeInactive: true);
        if (wagons.Count < 2)
        {
            mainTarget = true;
            return;
        }
        mainTarget = false;
        foreach (var wagon in wagons)
            if (!ReferenceEquals(wagon, this) && !wagon.friendlyUnit && !wagon.HasOnlyTransformAndDemolitionEvent())
                wagon.mainTarget = true;
        StartRoutine(UpdateChildIndicatorsDelayed());
    }

    /// <summary>Tells the curve mover that the target is dead, which stops it.</summary>
    public void BezeirMoverSetDead() => bezierMover?.SetDead();

    /// <summary>
    /// Looks at the burning part at once and then every tenth of a second; once it is down to <see cref="minHeight"/>
    /// the aircraft has crashed: its mover stops and the crash goes up in the extra blast, or in white water where it
    /// comes down on water.
    /// </summary>
    public IEnumerator CheckHeight(SceneObject part)
    {
        ArgumentNullException.ThrowIfNull(part);
        while (part.Exists())
        {
            if (part.Transform.Position.Y <= minHeight)
            {
                var onWater = bezierMover is { CrashesOnWater: true } && waterFeedback is not null;
                BezeirMoverSetDead();
                (onWater ? waterFeedback : extraFeedback)?.Play(part.Transform.Position);
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    /// <summary>Looks at the boat's fire at once and then every tenth of a second, and puts it out when it has sunk.</summary>
    public IEnumerator CheckHeightBoat(ParticleSystem fire)
    {
        ArgumentNullException.ThrowIfNull(fire);
        while (fire.Exists())
        {
            if (fire.Transform.Position.Y <= minHeightBoat)
            {
                fire.Stop();
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private IEnumerator UpdateChildIndicatorsDelayed()
    {
        yield return Wait.NextFrame;
        foreach (var child in Owner.GetAllInChildren<DemolitionEvent>(includeInactive: true))
            if (!ReferenceEquals(child, this) && !child.friendlyUnit && child.mainTarget)
            {
                child.SwitchBoxIndicator();
                child.ActivateChildTarget(true);
                Log.Info($"Updating indicators for child {child.Name}, mainTarget: {child.mainTarget}");
            }
    }

    private void SetUpIndicator()
    {
        var target = FindTargetInHierarchy();
        var body = Owner.GetInChildren<Destructible>(includeInactive: true);
        if (body is null)
            return;
        if (target is null)
        {
            target = body.Owner.Add(new Target());
            Log.Info("adding Target component to " + body.Name);
        }
        if (friendlyUnit)
        {
            target.needArrowIndicator = true;
            target.needBoxIndicator = true;
            target.needSAMIndicator = false;
            target.targetColor = FriendlyColor;
            return;
        }
        target.targetColor = EnemyColor;
        target.needArrowIndicator = true;
        // An air-defence site carries its own mark, on screen and at the edge, whatever its flags.
        if (Owner.GetInChildren<SAM>() is not null)
        {
            target.needBoxIndicator = false;
            target.needSAMIndicator = true;
        }
        else if (mainTarget)
        {
            target.needBoxIndicator = true;
            target.needSAMIndicator = false;
        }
        else
        {
            target.needBoxIndicator = false;
            target.needSAMIndicator = false;
            target.needArrowIndicator = false;
        }
    }
}

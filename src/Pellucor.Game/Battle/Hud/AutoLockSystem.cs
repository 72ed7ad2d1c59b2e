/*
 * Weapon events decide whether locking is on, and while it is on each update searches the living
 * targets around the aim point. A changed result is written to the game manager and raised as a UI
 * event, which the lock marker follows; an unchanged result raises nothing. The latest search
 * result is kept apart from the published target, so that a lock dropped on a weapon switch can
 * come back with the locking weapon. After a revive a short grace period makes DisableAutoLock
 * return early.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// While a weapon that locks is selected, picks the living target nearest to the aim point each frame and publishes
/// it as the level's locked target, which guided rockets home on.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class AutoLockSystem : SingletonMB<AutoLockSystem>
{
    private const float GraceSeconds = 1;

    /// <summary>Metres from the aim point within which a target is locked.</summary>
    public float AutolockDistance = 20;

    /// <summary>The replaceable weapons that lock, matched by name.</summary>
    public List<WeaponConfig> WeaponsWithAutoLock = [];
    public bool autoLockActive;
    public bool isReviving;
    public bool enableReplaceableWeapons;
#pragma warning restore CA1051, CA1002, IDE1006

    /// <summary>The aircraft whose main weapon locks in the layout of fixed weapons.</summary>
    public static IReadOnlyList<DroneTypeName> LockingAircraft { get; } =
    [DroneTypeName.AH1, DroneTypeName.WZ19, DroneTypeName.MQ9, DroneTypeName.A10, DroneTypeName.Apache];

    /// <summary>
    /// The target last published. Each search is compared with it, so the events fire on a change
    /// and not every frame.
    /// </summary>
    private Transform? currentTarget;
    /// <summary>
    /// The latest search result, null included. DisableAutoLock leaves it alone, which is what lets
    /// RestoreLastTarget bring a lock back.
    /// </summary>
    private Transform? lastFoundTarget;
    private GameManager? gameManager;
    /// <summary>
    /// The running grace period, kept so that a second revive can stop it and begin the full second
    /// again.
    /// </summary>
    private Routine? revive;

    public AutoLockUIController? AutoLockUIController { get; init; }

    protected override void OnEnable()
    {
        UIEvents.OnMainWeaponSelected += EnableAutoLock;
        UIEvents.OnSecondaryWeaponSelected += DisableAutoLock;
        UIEvents.OnActiveWeaponEmplacementChanged += CheckAutoLockAvailability;
        UIEvents.OnRequestRestoreLastTarget += RestoreLastTarget;
        UIEvents.OnRevive += HandleRevive;
    }

    protected override void OnDisable()
    {
        UIEvents.OnMainWeaponSelected -= EnableAutoLock;
        UIEvents.OnSecondaryWeaponSelected -= DisableAutoLock;
        UIEvents.OnActiveWeaponEmplacementChanged -= CheckAutoLockAvailability;
        UIEvents.OnRequestRestoreLastTarget -= RestoreLastTarget;
        UIEvents.OnRevive -= HandleRevive;
    }

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        // Must be read before the availability check below, which chooses its branch by this flag.
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        Log.Info(" droneManager.CurrentSelectedDrone " + drone);
        CheckAutoLockAvailability();
        if (DronesDatabaseManager.IsHighFlyingAirplane(drone))
            SetAirplaneAutolockDistance();
    }

    protected override void OnUpdate()
    {
        if (autoLockActive)
            FindAndLockTarget();
    }

    public Transform? GetCurrentTarget() => currentTarget;

    public void SetAirplaneAutolockDistance() => AutolockDistance = 40;

    /// <summary>
    /// With replaceable weapons the active weapon's name decides; with fixed weapons both the
    /// aircraft type and the main slot being active decide.
    /// </summary>
    public void CheckAutoLockAvailability()
    {
        if (enableReplaceableWeapons)
        {
            var weapon = RWCWeaponControlSystem.Instance?.GetActiveWeaponConfig();
            if (weapon is not null && Locks(weapon))
                EnableAutoLock();
            else
                DisableAutoLock();
            return;
        }
        var manager = WeaponManager.Instance;
        var active = manager?.GetActiveWeaponEmplacement();
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        if (active is null || drone is null || !LockingAircraft.Contains(drone.DroneType))
        {
            autoLockActive = false;
            return;
        }
        // The manager cannot be null here: a null one would have given a null active emplacement
        // and left by the branch above.
        if (active == manager!._mainWeaponEmplacement)
            EnableAutoLock();
        else
            DisableAutoLock();
    }

    public void EnableAutoLock()
    {
        autoLockActive = true;
        // The marker's flag goes up before the target is restored, because outside its own grace
        // period the marker ignores a set event while that flag is down.
        AutoLockUIController?.autoLockActive = true;
        RestoreLastTarget();
    }

    public void DisableAutoLock()
    {
        if (isReviving)
            return;
        currentTarget = null;
        autoLockActive = false;
        gameManager?.autoLocketTargetTransform = null;
        UIEvents.OnAutoLockTargetCleared?.Invoke();
    }

    /// <summary>
    /// Raises the set event even for a target that is already current, and does not measure the
    /// distance. While locking is on, the next search drops or replaces a target that is out of
    /// reach.
    /// </summary>
    public void RestoreLastTarget()
    {
        if (lastFoundTarget is null || !lastFoundTarget.Owner.Exists())
            return;
        currentTarget = lastFoundTarget;
        gameManager?.autoLocketTargetTransform = lastFoundTarget;
        UIEvents.OnAutoLockTargetSet?.Invoke(lastFoundTarget);
    }

    /// <summary>The living target nearest to the aim point, within the lock distance.</summary>
    public void FindAndLockTarget()
    {
        // Without an aim point or a game manager the search is skipped and the present lock stays
        // as it is.
        if (LevelSceneLogic.Instance?.Target is not { } aim || gameManager is null)
            return;
        var found = Nearest(gameManager.AliveTargets, aim.Transform.Position, AutolockDistance);
        // Stored even when null, so a search that finds nothing also leaves RestoreLastTarget with
        // nothing to restore.
        lastFoundTarget = found;
        if (found is not null && found != currentTarget)
        {
            currentTarget = found;
            gameManager.autoLocketTargetTransform = found;
            UIEvents.OnAutoLockTargetSet?.Invoke(found);
        }
        else if (found is null && currentTarget is not null)
        {
            currentTarget = null;
            gameManager.autoLocketTargetTransform = null;
            UIEvents.OnAutoLockTargetCleared?.Invoke();
        }
    }

    /// <summary>The nearest body within reach; a tie goes to the earlier target.</summary>
    public static Transform? Nearest(IReadOnlyList<DemolitionEvent> targets, Vector3 aim, float reach)
    {
        ArgumentNullException.ThrowIfNull(targets);
        var best = float.MaxValue;
        Transform? found = null;
        // Both sides are compared squared, which spares a square root per target. With a reach of
        // 20 the limit is 400, so a body offset by 12 and 16 metres on two axes (144 + 256) is
        // just inside.
        var reachSquared = reach * reach;
        for (var index = 0; index < targets.Count; index++)
        {
            if (targets[index] is not { } target || target.localRigidComponent is not { } body || !body.Exists())
                continue;
            var distance = Vector3.DistanceSquared(aim, body.Transform.Position);
            // The strict comparison keeps the earlier of two equals: squared distances of 100, 64
            // and 64 give the second target.
            if (distance < best && distance <= reachSquared)
                (found, best) = (body.Transform, distance);
        }
        return found;
    }

    public void HandleRevive()
    {
        StopRoutine(revive);
        // Raised before the check, so that a check that comes out against locking stops at the
        // early return in DisableAutoLock.
        isReviving = true;
        CheckAutoLockAvailability();
        if (autoLockActive)
            EnableAutoLock();
        revive = StartRoutine(Grace());
    }

    /// <summary>Has no effect: the marker follows the lock through its events.</summary>
    public void SetLockIndicator(Transform? target, bool status) { }

    /// <summary>
    /// Compares names by ordinal value, so another config object with the same name matches, while
    /// a difference in case does not.
    /// </summary>
    private bool Locks(WeaponConfig weapon)
    {
        foreach (var entry in WeaponsWithAutoLock)
            if (entry is not null && string.Equals(entry.WeaponName, weapon.WeaponName, StringComparison.Ordinal))
                return true;
        return false;
    }

    private IEnumerator<Wait> Grace()
    {
        yield return Wait.Seconds(GraceSeconds);
        isReviving = false;
    }
}

using System.Collections;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle;

/// <summary>
/// Makes sure that an extra-hard mission meets air defence: when its level has no air-defence site, some ground
/// vehicles on routes are swapped for sites at the end of the first frame, before the level counts its targets. The
/// swapped site keeps the vehicle's target flags and drives on along its route.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class SAMChecker : SingletonMB<SAMChecker>
{
    /// <summary>Above this height a unit is no ground vehicle: it is left alone.</summary>
    public const float GroundHeight = 2;

    private static readonly TargetType[] Kept =
    [
        TargetType.Heli,
        TargetType.Plane,
        TargetType.Tunguska,
        TargetType.Soldier,
        TargetType.Boat,
        TargetType.Cruiser,
        TargetType.Train,
    ];

    public Template[] templatesToSpawn = [];
    public int numberOfReplacements;
    public MissionDifficulty missionDifficulty;
    public GameManager? gameManager;
#pragma warning restore CA1051, CA1819, IDE1006

    private readonly HashSet<SceneObject> replaced = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        missionDifficulty = MissionDifficultyManager.GetCurrentMissionDifficulty();
    }

    protected override void OnStart() => StartRoutine(CheckAfterFirstFrame());

    public MissionDifficulty GetCurrentMissionDifficulty() => missionDifficulty;

    public IEnumerator CheckAfterFirstFrame()
    {
        gameManager = GameManager.Instance;
        yield return Wait.EndOfFrame;
        if (
            MissionDataManager.CurrentMissionMode != MissionDataManager.MissionMode.LastStand
            && missionDifficulty == MissionDifficulty.ExtraHard
            && !HasSAMWithDemolitionEvent()
        )
            ReplaceRandomDemolitionEventObjects();
    }

    /// <summary>Some active air-defence site is itself a target.</summary>
    public static bool HasSAMWithDemolitionEvent() =>
        SceneManager
            .FindAll<SAM>()
            .Any(site => site.IsActiveAndEnabled && site.Owner.Get<DemolitionEvent>() is not null);

    /// <summary>A ground vehicle on a route that is an enemy, may be replaced and is of no kept kind.</summary>
    public static bool CanReplaceObject(SceneObject candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        var targets = candidate.GetAll<DemolitionEvent>().ToList();
        if (targets.Count == 0)
            return false;
        if (targets.Any(target => target.friendlyUnit || !target.enableReplace || Kept.Contains(target.targetType)))
            return false;
        return candidate.Get<FollowWP>() is not null && candidate.Transform.Position.Y < GroundHeight;
    }

    /// <summary>Swaps up to <see cref="numberOfReplacements"/> random vehicles for air-defence sites, each site once first.</summary>
    public void ReplaceRandomDemolitionEventObjects()
    {
        var candidates = SceneManager
            .FindAll<DemolitionEvent>()
            .Where(target => target.IsActiveAndEnabled)
            .Select(target => target.Owner)
            .Distinct()
            .ToList();
        if (candidates.Count == 0 || templatesToSpawn.Length == 0)
            return;
        var used = new HashSet<int>();
        var count = 0;
        while (count < numberOfReplacements && candidates.Count > 0)
        {
            var old = candidates[Rand.Range(0, candidates.Count)];
            if (!CanReplaceObject(old) || replaced.Contains(old))
            {
                candidates.Remove(old);
                continue;
            }
            var index = Rand.Range(0, templatesToSpawn.Length);
            if (count < templatesToSpawn.Length)
                while (used.Contains(index))
                    index = Rand.Range(0, templatesToSpawn.Length);
            used.Add(index);
            var site = old.Transform.Parent is { } parent
                ? templatesToSpawn[index].Spawn(old.Transform.Position, old.Transform.Rotation, parent)
                : templatesToSpawn[index].Spawn(old.Transform.Position, old.Transform.Rotation);
            TransferDemolitionEventProperties(old, site);
            TransferFollowWPData(old, site);
            UpdateGameManagerTargets(old, site);
            replaced.Add(old);
            candidates.Remove(old);
            site.Get<DemolitionEvent>()?.SwitchBoxIndicator();
            // Gone at once, so that the count of the targets that follows does not find it before it is destroyed.
            old.SetActive(false);
            old.Destroy();
            Log.Info($"SAMChecker: {old.Path} replaced by {site.Name}");
            count++;
        }
    }

    /// <summary>Both transfers of a replacement.</summary>
    public static void TransferProperties(SceneObject old, SceneObject site)
    {
        TransferDemolitionEventProperties(old, site);
        TransferFollowWPData(old, site);
    }

    /// <summary>The site takes the vehicle's target flags.</summary>
    public static void TransferDemolitionEventProperties(SceneObject old, SceneObject site)
    {
        ArgumentNullException.ThrowIfNull(old);
        ArgumentNullException.ThrowIfNull(site);
        if (site.Get<DemolitionEvent>() is not { } target)
            return;
        foreach (var from in old.GetAll<DemolitionEvent>())
            (target.mainTarget, target.friendlyUnit) = (from.mainTarget, from.friendlyUnit);
    }

    /// <summary>The site drives on along the vehicle's route.</summary>
    public static void TransferFollowWPData(SceneObject old, SceneObject site)
    {
        ArgumentNullException.ThrowIfNull(old);
        ArgumentNullException.ThrowIfNull(site);
        if (old.Get<FollowWP>() is not { } from || site.Get<FollowWP>() is not { } to)
            return;
        to.waypointsRoot = from.waypointsRoot;
        to.loopWP = from.loopWP;
        to.speed = from.speed;
        to.Enabled = true;
    }

    /// <summary>The level's count loses the vehicle and gains the site.</summary>
    public void UpdateGameManagerTargets(SceneObject old, SceneObject site)
    {
        ArgumentNullException.ThrowIfNull(old);
        ArgumentNullException.ThrowIfNull(site);
        if ((gameManager ?? GameManager.Instance) is not { } level)
            return;
        if (old.Get<DemolitionEvent>() is { } before)
        {
            if (before.mainTarget)
                level.mainTargetsAll--;
            level.RemoveAliveTarget(before);
        }
        if (site.Get<DemolitionEvent>() is { } after)
        {
            if (after.mainTarget)
                level.mainTargetsAll++;
            level.AddAliveTarget(after);
        }
    }
}

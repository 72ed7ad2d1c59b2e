using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// Where the level's enemies are, for the aircraft that fly freely over the map: a rectangle round them widened by a
/// margin, refreshed every few seconds, and the enemy farthest out. It works only for a fighter or a first-person drone.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class EnemiesOnLevelCollector : SingletonMB<EnemiesOnLevelCollector>
{
    public List<Transform> enemyTransforms = [];
    public List<Vector3> boundaryPoints = [];
    public float boundaryOffset = 300;
    public float updateInterval = 10;
#pragma warning restore CA1051, CA1002, IDE1006

    private readonly List<DemolitionEvent> demolitions = [];
    private readonly List<SoldierAI> soldiers = [];

    protected override void OnStart()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
        {
            Log.Warning("DroneManager or CurrentSelectedDrone is null!");
            Enabled = false;
            return;
        }
        if (DronesDatabaseManager.IsHighFlyingAirplane(drone) || DronesDatabaseManager.IsFpv(drone))
            StartRoutine(Refresh());
        else
            Enabled = false;
    }

    /// <summary>Lists the enemies afresh: the alive targets, or before they are counted the main hostile ones, and the soldiers.</summary>
    public void CollectEnemies()
    {
        enemyTransforms.Clear();
        if (GameManager.Instance is { AliveTargets.Count: > 0 } manager)
        {
            foreach (var target in manager.AliveTargets)
                if (target.Exists() && target.Owner.Exists())
                    enemyTransforms.Add(target.Transform);
        }
        else
        {
            SceneManager.FindAll(demolitions, includeInactive: true);
            foreach (var target in demolitions)
                if (target.Exists() && target.mainTarget && !target.friendlyUnit)
                    enemyTransforms.Add(target.Transform);
        }
        SceneManager.FindAll(soldiers);
        foreach (var soldier in soldiers)
            if (soldier.Exists() && soldier.Owner.Exists())
                enemyTransforms.Add(soldier.Transform);
    }

    /// <summary>The rectangle round the listed enemies: west, east, north and south bounds widened by the margin.</summary>
    public void UpdateBoundaries()
    {
        if (enemyTransforms.Count == 0)
        {
            boundaryPoints.Clear();
            return;
        }
        enemyTransforms.RemoveAll(enemy => !enemy.Owner.Exists());
        float minX = float.MaxValue,
            maxX = -float.MaxValue,
            minZ = float.MaxValue,
            maxZ = -float.MaxValue;
        foreach (var enemy in enemyTransforms)
        {
            var at = enemy.Position;
            (minX, maxX) = (MathF.Min(minX, at.X), MathF.Max(maxX, at.X));
            (minZ, maxZ) = (MathF.Min(minZ, at.Z), MathF.Max(maxZ, at.Z));
        }
        boundaryPoints.Clear();
        boundaryPoints.Add(new Vector3(minX - boundaryOffset, 0, 0));
        boundaryPoints.Add(new Vector3(maxX + boundaryOffset, 0, 0));
        boundaryPoints.Add(new Vector3(0, 0, maxZ + boundaryOffset));
        boundaryPoints.Add(new Vector3(0, 0, minZ - boundaryOffset));
    }

    /// <summary>The enemy farthest from the map's middle across the ground, from a fresh scan; none without one.</summary>
    public Transform? GetExtremeObjectByXZ()
    {
        CollectEnemies();
        Transform? best = null;
        var bestDistance = 0f;
        foreach (var enemy in enemyTransforms)
        {
            if (!enemy.Owner.Exists())
                continue;
            var at = enemy.Position;
            var distance = MathF.Sqrt(at.X * at.X + at.Z * at.Z);
            if (distance > bestDistance)
                (best, bestDistance) = (enemy, distance);
        }
        return best;
    }

    public List<Vector3> GetBoundaryPoints() => boundaryPoints;

    public void ChangeBoundaryOffset(float offset) => boundaryOffset = offset;

    /// <summary>Whether a position lies outside the rectangle; a position on a bound is inside, and no rectangle has no outside.</summary>
    public static bool IsOutside(IReadOnlyList<Vector3> bounds, Vector3 position) =>
        bounds is { Count: 4 }
        && (
            position.X < bounds[0].X || position.X > bounds[1].X || position.Z > bounds[2].Z || position.Z < bounds[3].Z
        );

    public bool IsOutside(Vector3 position) => IsOutside(boundaryPoints, position);

    private IEnumerator Refresh()
    {
        while (true)
        {
            CollectEnemies();
            UpdateBoundaries();
            yield return Wait.Seconds(updateInterval);
        }
    }
}

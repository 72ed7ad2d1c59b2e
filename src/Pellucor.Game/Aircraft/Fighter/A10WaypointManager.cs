using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// The fighter's four authored manoeuvre paths, each a group whose children are its waypoints. A manoeuvre's start
/// places the group at the plane and turns it: the full turns toward the enemy, the approaches along the plane's heading.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class A10WaypointManager : SingletonMB<A10WaypointManager>
{
    public const string FullTurnLeft = "FullTurnLeft";
    public const string FullTurnRight = "FullTurnRight";
    public const string ApproachToStrikeFromLeft = "ApproachToStrikeFromLeft";
    public const string ApproachToStrikeFromRight = "ApproachToStrikeFromRight";

    public Transform? fullTurnLeft;
    public Transform? fullTurnRight;
    public Transform? approachToStrikeFromLeft;
    public Transform? approachToStrikeFromRight;
    public List<Transform> waypoints = [];
    public EnemiesOnLevelCollector? enemiesOnLevelCollector;
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnCreate()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
        {
            Log.Warning("DroneManager or CurrentSelectedDrone is null!");
            Enabled = false;
            return;
        }
        if (!DronesDatabaseManager.IsHighFlyingAirplane(drone))
        {
            Enabled = false;
            return;
        }
        // The groups stay where a manoeuvre last put them, whatever the manager's own object does.
        foreach (var group in Groups())
            group?.SetParent(null);
    }

    protected override void OnStart() => enemiesOnLevelCollector = EnemiesOnLevelCollector.Instance;

    /// <summary>The named path's waypoints, with its group placed at the plane and turned for the manoeuvre.</summary>
    public List<Transform> GetWaypoints(string waypointType, Transform plane)
    {
        ArgumentNullException.ThrowIfNull(plane);
        waypoints.Clear();
        var group = waypointType switch
        {
            FullTurnLeft => fullTurnLeft,
            FullTurnRight => fullTurnRight,
            ApproachToStrikeFromLeft => approachToStrikeFromLeft,
            ApproachToStrikeFromRight => approachToStrikeFromRight,
            _ => null,
        };
        if (group is null)
            return waypoints;
        waypoints.AddRange(group.Children);
        var heading = NormalizeAngle(plane.EulerAngles.Y);
        var yaw = heading;
        if (
            waypointType.Contains(FullTurnLeft, StringComparison.Ordinal)
            || waypointType.Contains(FullTurnRight, StringComparison.Ordinal)
        )
        {
            var enemy = (enemiesOnLevelCollector ?? EnemiesOnLevelCollector.Instance)?.GetExtremeObjectByXZ();
            yaw = enemy is not null ? TurnYawTowards(plane.Position, enemy.Position) : TurnYawByHeading(heading);
        }
        group.SetPositionAndRotation(plane.Position, Euler.ToQuaternion(0, yaw, 0));
        return waypoints;
    }

    /// <summary>A full turn toward an enemy is laid out a quarter turn to the right of the bearing to it.</summary>
    public static float TurnYawTowards(Vector3 plane, Vector3 enemy)
    {
        var gap = enemy - plane;
        if (gap.LengthSquared() < 1e-10f)
            return 90;
        var look = Euler.FromQuaternion(Rotations.LookRotation(Vector3.Normalize(gap)));
        return look.Y + 90;
    }

    /// <summary>Without an enemy, a full turn is laid out by the nearest of four headings.</summary>
    public static float TurnYawByHeading(float heading) =>
        heading switch
        {
            >= 315 or < 45 => 270,
            < 135 => 0,
            < 225 => 90,
            _ => 180,
        };

    public void MoveToPosition(Vector3 position) => Transform.Position = position;

    public static float NormalizeAngle(float angle) => Angles.Repeat360(angle);

    private Transform?[] Groups() => [fullTurnLeft, fullTurnRight, approachToStrikeFromLeft, approachToStrikeFromRight];
}

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// One route: its waypoints are the children of <see cref="waypointsRoot"/> in sibling order. Followers register here
/// when they start; a wreck's detour point is inserted as a new waypoint through <see cref="addWP"/>.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WPFindNewRoute : Component
{
    public SceneObject? waypointsRoot;
    public Template? wpTemplate;
    public SceneObject[] waypoints = [];
    public List<FollowWP> movingAgentsList = [];

    protected override void OnCreate()
    {
        ReadWP();
        WaypointManager.Instance?.RegisterRoute(this);
    }

    /// <summary>The waypoints are the root's direct children, in sibling order.</summary>
    public void ReadWP() => waypoints = waypointsRoot is null ? [] : [.. waypointsRoot.Children];

    public void RegisterAgent(FollowWP agent)
    {
        if (movingAgentsList.Contains(agent))
            return;
        movingAgentsList.Add(agent);
        WaypointManager.Instance?.RegisterAgent(agent);
        Log.Info($"Agent {agent.Name} registered in WPFindNewRoute with {movingAgentsList.Count} agents.");
    }

    /// <summary>Inserts a waypoint at the position before the waypoint at the index; past the route, nothing.</summary>
    public void addWP(int index, Vector3 position, Quaternion rotation)
    {
        if (index < 0 || index >= waypoints.Length || waypointsRoot is null)
            return;
        SceneObject point;
        if (wpTemplate is not null)
            point = wpTemplate.Spawn(position, rotation, waypointsRoot.Transform);
        else
        {
            point = new SceneObject("Waypoint");
            point.Transform.SetPositionAndRotation(position, rotation);
            point.Transform.SetParent(waypointsRoot.Transform, keepWorldPosition: true);
            Log.Warning($"{point.Name} is a placeholder made at {position}: {Name} has no waypoint template.");
        }
        point.Transform.SetSiblingIndex(waypoints[index].Transform.SiblingIndex);
        ReadWP();
    }
}

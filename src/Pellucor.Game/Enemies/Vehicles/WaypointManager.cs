using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// The level's register of routes, route followers and wrecks. A wreck's detour point becomes a waypoint of every
/// route once a follower near it asks, so that the vehicles behind drive round it.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WaypointManager : SingletonMB<WaypointManager>
{
    /// <summary>How near a wreck must lie to a follower for it to be reported.</summary>
    public const float WreckRadius = 10;

    public List<DestroyedVehicle> destroyedVehicles = [];

    private readonly List<WPFindNewRoute> waypointRoutes = [];
    private readonly List<FollowWP> allAgents = [];

    public IReadOnlyList<WPFindNewRoute> Routes => waypointRoutes;

    public IReadOnlyList<FollowWP> AllAgents => allAgents;

    public void RegisterRoute(WPFindNewRoute route)
    {
        if (waypointRoutes.Contains(route))
            return;
        waypointRoutes.Add(route);
        UpdateAllAgents();
        Log.Info($"Route registered. Total routes: {waypointRoutes.Count}");
    }

    public void UpdateAllAgents()
    {
        allAgents.Clear();
        foreach (var route in waypointRoutes)
            allAgents.AddRange(route.movingAgentsList);
        Log.Info($"All agents updated. Total agents: {allAgents.Count}");
    }

    public void RegisterAgent(FollowWP agent)
    {
        if (allAgents.Contains(agent))
            return;
        allAgents.Add(agent);
        Log.Info($"Agent {agent.Name} registered in WaypointManager. Total agents: {allAgents.Count}");
    }

    public void NotifyVehicleDestroyed(FollowWP agent, Vector3 position, Quaternion rotation, int waypointIndex)
    {
        destroyedVehicles.Add(new DestroyedVehicle(position, rotation, waypointIndex, false));
        Log.Info(
            $"Vehicle {agent.Name} destroyed at {position}. Added to destroyed list. Total: {destroyedVehicles.Count}"
        );
    }

    /// <summary>The first wreck within <see cref="WreckRadius"/> of the position, handled or not.</summary>
    public bool CheckForDestroyedVehicle(
        Vector3 position,
        out Vector3 wreckPosition,
        out Quaternion rotation,
        out int waypointIndex,
        out bool handled
    )
    {
        foreach (var wreck in destroyedVehicles)
            if (Vector3.Distance(wreck.Position, position) < WreckRadius)
            {
                (wreckPosition, rotation, waypointIndex, handled) = wreck;
                return true;
            }
        (wreckPosition, rotation, waypointIndex, handled) = (Vector3.Zero, Quaternion.Identity, 0, true);
        return false;
    }

    /// <summary>Marks the wreck handled and puts its detour point into every route, before the given waypoint.</summary>
    public void MarkAsHandled(int listIndex, Vector3 position, Quaternion rotation, int waypointIndex)
    {
        if (listIndex < 0 || listIndex >= destroyedVehicles.Count)
            return;
        destroyedVehicles[listIndex] = destroyedVehicles[listIndex] with { Handled = true };
        Log.Info($"Destroyed vehicle at {position} marked as handled.");
        foreach (var route in waypointRoutes)
        {
            route.addWP(waypointIndex, position, rotation);
            Log.Info($"Added waypoint to route {route.Name} at {position}");
        }
    }
}

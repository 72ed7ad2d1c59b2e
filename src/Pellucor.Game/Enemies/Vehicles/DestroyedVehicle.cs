namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>A wreck on the routes: the detour point beside it, its heading, the waypoint it was driving to.</summary>
public readonly record struct DestroyedVehicle(Vector3 Position, Quaternion Rotation, int WaypointIndex, bool Handled);

namespace Pellucor.Game.Aircraft;

/// <summary>
/// The one way to ask which kind an aircraft is. The database is looked up on first use and kept; while it is
/// missing every kind test answers false, and the next use looks again.
/// </summary>
public static class DronesDatabaseManager
{
    public const string DATABASE_PATH = "DronesDatabase";

    private static DronesDatabase? _database;

    static DronesDatabaseManager() => Runtime.OnReset(() => _database = null);

    public static DronesDatabase? Database
    {
        get
        {
            if (_database is not null)
                return _database;
            if (DataAssets.TryGet<DronesDatabase>(DATABASE_PATH, out var found))
                return _database = found;
            Log.Error("AirplanesDatabase not found at path: Resources/" + DATABASE_PATH);
            return null;
        }
    }

    public static bool IsHighFlyingAirplane(DroneConfig? drone) => Database?.IsHighFlyingAirplane(drone) ?? false;

    public static bool IsHelicopter(DroneConfig? drone) => Database?.IsHelicopter(drone) ?? false;

    public static bool IsFpv(DroneConfig? drone) => Database?.IsFpv(drone) ?? false;

    public static bool IsMqDrone(DroneConfig? drone) => Database?.IsMq(drone) ?? false;
}

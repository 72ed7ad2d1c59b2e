namespace Pellucor.Game.Aircraft;

/// <summary>
/// Sorts the aircraft into the kinds that choose flight, aiming and camera branches: high-flying airplanes,
/// helicopters, first-person-like drones and MQ drones. One asset, "DronesDatabase"; an aircraft may be in none.
/// </summary>
public sealed class DronesDatabase : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<DroneConfig> highFlyingAirplanes = [];
    public List<DroneConfig> helicopters = [];
    public List<DroneConfig> fpvLike = [];
    public List<DroneConfig> mqDrones = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public IReadOnlyList<DroneConfig> HighFlyingAirplanes => highFlyingAirplanes;

    public IReadOnlyList<DroneConfig> Helicopters => helicopters;

    public IReadOnlyList<DroneConfig> FpvLike => fpvLike;

    public IReadOnlyList<DroneConfig> MqDrones => mqDrones;

    public bool IsHighFlyingAirplane(DroneConfig? drone) => drone is not null && highFlyingAirplanes.Contains(drone);

    public bool IsHelicopter(DroneConfig? drone) => drone is not null && helicopters.Contains(drone);

    public bool IsFpv(DroneConfig? drone) => drone is not null && fpvLike.Contains(drone);

    public bool IsMq(DroneConfig? drone) => drone is not null && mqDrones.Contains(drone);

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (fpvLike.Intersect(highFlyingAirplanes).FirstOrDefault() is { } both)
            yield return ("$.fpvLike", $"{both.Id} cannot fly both as a first-person drone and as an airplane.");
        // Every aircraft type, the starter first among them, needs its file: without it the roster has a hole.
        foreach (var type in Enum.GetValues<DroneTypeName>())
            if (!DataAssets.TryGet<DroneConfig>(type.ToString(), out _))
                yield return ("$", $"The aircraft {type} has no file: aircraft/{type}.json is missing.");
    }
}

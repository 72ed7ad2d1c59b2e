using Pellucor.Game.Aircraft;

namespace Pellucor.Game.Progression;

/// <summary>One aircraft of the order that the lootboxes work towards.</summary>
public sealed class DroneLootboxConfig
{
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
    public DroneConfig? droneConfig;
#pragma warning restore CA1051, IDE1006
}

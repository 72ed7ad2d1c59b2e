using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Leagues;

/// <summary>An aircraft that reaching a chosen league hands out: the unlock item and the aircraft it shows.</summary>
public sealed class DroneReward
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public DroneItemConfig? droneItemConfig;
    public DroneConfig? droneConfig;
#pragma warning restore CA1051, IDE1006
}

using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Battle.Hud;

/// <summary>Shows its object only in a level flown with one of the aircraft it lists.</summary>
#pragma warning disable CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class DroneActivationUI : Component
{
    public List<DroneConfig> ActivateOnDroneList { get; init; } = [];
#pragma warning restore CA1002, IDE1006

    protected override void OnStart()
    {
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        Owner.SetActive(drone is not null && ActivateOnDroneList.Any(listed => ReferenceEquals(listed, drone)));
    }
}

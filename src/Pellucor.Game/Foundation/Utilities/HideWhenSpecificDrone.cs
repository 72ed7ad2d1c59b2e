using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Foundation;

/// <summary>Takes its object away while one of the named aircraft is the one selected: a control it has no use for.</summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the scene sets.
public sealed class HideWhenSpecificDrone : Component
{
    public List<DroneConfig> LinkedDrones = [];
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnEnable()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is { } drone && LinkedDrones.Contains(drone))
            Owner.SetActive(false);
    }
}

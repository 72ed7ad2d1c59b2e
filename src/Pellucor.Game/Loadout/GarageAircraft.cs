using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The aircraft that the hangar shows and its model, whose slot markers the loadout reads. The hangar's stage sets it
/// each time it puts a model on the deck; outside the menu there is none.
/// </summary>
public static class GarageAircraft
{
    static GarageAircraft() => Runtime.OnReset(() => (Drone, Model, Changed) = (null, null, null));

    public static DroneConfig? Drone { get; private set; }

    public static SceneObject? Model { get; private set; }

    /// <summary>
    /// Builds the aircraft's model away from the deck, its slots fitted and filled as the garage fills them, for a merge
    /// of an aircraft chosen while another stood on show; null when the aircraft has no model. The content sets it.
    /// </summary>
    public static Func<DroneConfig, SceneObject?>? BuildFitted { get; set; }

    /// <summary>Raised after a new model was put on the deck.</summary>
    public static event Action? Changed;

    public static void Show(DroneConfig? drone, SceneObject? model)
    {
        (Drone, Model) = (drone, model);
        Changed?.Invoke();
    }

    /// <summary>The name of the model that stands for the aircraft in the hangar, and of its loadout.</summary>
    public static string ModelName(DroneConfig drone) =>
        drone.MenuVisualMesh.Length > 0 ? drone.MenuVisualMesh : drone.DroneType.ToString();

    /// <summary>The model's slot markers, in slot order.</summary>
    public static IReadOnlyList<RWCSlotPoint> Slots =>
        Model.Exists()
            ? [.. Model!.GetAllInChildren<RWCSlotPoint>(includeInactive: true).OrderBy(slot => slot.slotId)]
            : [];
}

using Pellucor.Content.Landscapes;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// Opens the level in the thermal view. The view is switched on as the level is built, so the first picture is the
/// pod's; on the first frame it is switched again, after the level's sun has taken its look at start.
/// </summary>
public sealed class ThermalOpening : Component
{
    protected override void OnUpdate()
    {
        LandscapeScene.SetThermal(false);
        LandscapeScene.SetThermal(true);
        Enabled = false;
    }
}

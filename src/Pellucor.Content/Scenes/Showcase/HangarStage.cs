using Pellucor.Content.Models;

namespace Pellucor.Content.Scenes.Showcase;

/// <summary>The menu's 3D view: the hangar backdrop with the selected aircraft on its deck, framed by the garage camera.</summary>
public static class HangarStage
{
    /// <summary>Builds the stage; without a roster in the scene it shows the named aircraft, or the catalogue's first.</summary>
    public static HangarShowcase Build(Scene scene, string? aircraft = null)
    {
        // A level may have left the thermal view on; the hangar is always seen in daylight.
        Landscapes.LandscapeScene.SetThermal(false);
        HangarBackdrop.Build(scene);
        var lens = HangarBackdrop.AddCamera(scene, fieldOfView: 40);
        var first = aircraft ?? ModelCatalogue.All.First(entry => entry.Kind == ModelKind.Aircraft).Name;
        var stage = scene.Add(new SceneObject("HangarAircraft"));
        var showcase = stage.Add(new HangarShowcase { AircraftName = first });
        // The roster fills the carousel when it is made; the deck shows whichever aircraft the carousel puts on display.
        stage.Add(new Game.Menus.UIDronesHandler());
        lens.Owner.Add(new HangarFraming { Showcase = showcase, Lens = lens });
        return showcase;
    }
}

using Pellucor.Game.Base;

namespace Pellucor.Content.Scenes.Base2;

/// <summary>
/// Where the building base's views are placed: the camera control that pans the overview rig and turns taps into
/// selection (it is handed to the manager as its camera), the building menu, the warning popup and the world panels
/// over the buildings. They speak to the base only through the bus and the scene objects in <see cref="BuildingBaseScene.Parts"/>.
/// The menu, the popup and the world panels' template stand in the menu's frame, in its panel stack and world layer.
/// </summary>
public static class BuildingBaseViews
{
    public static void Place(Scene scene, BuildingBaseScene.Parts parts)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(parts);
        var control = parts.CameraRig.Add(
            new CameraTouchControl
            {
                _vCams = [parts.Overview, .. parts.BuildingCameras],
                _brain = parts.Brain,
                _vCamHanger = parts.HangarInterior,
                _boundaryX = BuildingBaseScene.BoundaryX,
                _boundaryZ = BuildingBaseScene.BoundaryZ,
            }
        );
        parts.Manager._cameraTouchControl = control;
    }
}

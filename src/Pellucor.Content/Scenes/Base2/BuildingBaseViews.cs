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
    /// <summary>Degrees down of a building's own camera.</summary>
    public const float FocusPitch = 38;

    /// <summary>How much farther than the scene sets it a building's camera stands, so that a narrow window holds it.</summary>
    public const float FocusReach = 1.35f;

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
        // The building's menu covers the lower half of the window: each building's own camera looks down past its
        // building, so that the building stands in the upper half, above the menu, in either shape of window.
        foreach (var camera in parts.BuildingCameras)
        {
            var angles = camera.Transform.LocalEulerAngles;
            camera.Transform.LocalEulerAngles = angles with { X = FocusPitch };
            camera.Transform.LocalPosition *= FocusReach;
        }
    }
}

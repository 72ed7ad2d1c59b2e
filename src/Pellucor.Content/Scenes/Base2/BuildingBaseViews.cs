namespace Pellucor.Content.Scenes.Base2;

/// <summary>
/// Where the building base's views are placed: the camera control that pans the overview rig and turns taps into
/// selection (it is handed to the manager as its camera), the building menu, the warning popup and the world panels
/// over the buildings. They speak to the base only through the bus and the scene objects in <see cref="BuildingBaseScene.Parts"/>.
/// </summary>
public static class BuildingBaseViews
{
    public static void Place(Scene scene, BuildingBaseScene.Parts parts)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(parts);
    }
}

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// What the enemies shoot at: the aircraft's hull, where its hit receivers ride, or the main camera that stands for
/// the aircraft in a scene that has none.
/// </summary>
public static class AircraftTarget
{
    public static SceneObject? Find() =>
        SceneManager.FindFirst<DroneHitBySAMController>()?.Owner ?? SceneManager.FindWithTag(Tags.MainCamera);
}

using Pellucor.Game.Battle;

namespace Pellucor.Game.Boosters;

/// <summary>The support drone booster: each use brings in an allied drone below the camera that strafes the targets.</summary>
public sealed class DroneSupportHandler : Component
{
    private const float BelowCamera = 20;

    public required Template DronePrefab { get; init; }

    protected override void OnStart() => BoostersManager.OnBoosterUsed += OnBoosterUsed;

    protected override void OnDestroy() => BoostersManager.OnBoosterUsed -= OnBoosterUsed;

    public void OnBoosterUsed(BoosterConfig.BoosterEnum type)
    {
        if (type == BoosterConfig.BoosterEnum.Drone)
            CreateDrone();
    }

    /// <summary>The drone becomes the level's active rocket, so that the enemy's anti-air guns turn on it.</summary>
    public SceneObject CreateDrone()
    {
        var drone = DronePrefab.Spawn();
        drone.Transform.Position = BoosterPower.CameraPosition() - new Vector3(0, BelowCamera, 0);
        if (GameManager.Instance is { } manager)
            manager.activeRocket = drone;
        return drone;
    }
}

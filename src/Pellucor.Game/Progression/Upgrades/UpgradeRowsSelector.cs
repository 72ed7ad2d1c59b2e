using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Shows the per-aircraft upgrade rows while those tracks are on, else the global stat rows.</summary>
public sealed class UpgradeRowsSelector : Component
{
    public required SceneObject PerDroneRows { get; init; }

    public required SceneObject GlobalRows { get; init; }

    protected override void OnCreate()
    {
        var perDrone = RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled;
        PerDroneRows.SetActive(perDrone);
        GlobalRows.SetActive(!perDrone);
    }
}

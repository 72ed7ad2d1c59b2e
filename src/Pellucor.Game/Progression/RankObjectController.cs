using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// Shows one of the two layouts of the rank widget: the one beside the player's name and icon when the player may
/// change them, the plain one otherwise.
/// </summary>
public sealed class RankObjectController : Component
{
    public required SceneObject rankV2 { get; init; }

    public required SceneObject rankV3 { get; init; }

    protected override void OnCreate() => UpdateRankVisuals(RemoteConfigLoader.BaseConfig.enableChangeNameAndIcon);

    public void UpdateRankVisuals(bool useV3)
    {
        rankV3.SetActive(useV3);
        rankV2.SetActive(!useV3);
    }
}

using Pellucor.Game.Foundation;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>The drone camera's own overlay, shown while a drone flies and the battle HUD is away.</summary>
public sealed class DroneFeedPanel : Component
{
    public required SceneObject Panel { get; init; }

    protected override void OnCreate()
    {
        UIEvents.OnGameplayPanelVisibility += Show;
        Panel.SetActive(false);
    }

    protected override void OnDestroy() => UIEvents.OnGameplayPanelVisibility -= Show;

    private void Show(bool gameplay) => Panel.SetActive(!gameplay);
}

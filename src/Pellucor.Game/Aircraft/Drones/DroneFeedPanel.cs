using Pellucor.Game.Boosters.Roulette;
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

    // The roulette before a mission hides the battle's panels too, with no drone in the air.
    private void Show(bool gameplay) =>
        Panel.SetActive(
            !gameplay
                && SceneManager.FindFirst<BoostersRouletteController>(includeInactive: true) is not { IsOpen: true }
        );
}

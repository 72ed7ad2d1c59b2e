using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>
/// Switches the menu's idle motion with the bottom bar: the boosters' deck has a motion of its own while the booster
/// upgrades are on, every other tab the main menu's. The garage camera chooses which object is the main menu's.
/// </summary>
public sealed class PlaneMovementFeedbacks : Component
{
    public SceneObject? MainMenuFeedback { get; set; }

    public SceneObject? BoostersMenuFeedback { get; init; }

    protected override void OnCreate() => UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;

    protected override void OnDestroy() => UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;

    public void SetLastMainMenuFeedback(SceneObject feedback) => MainMenuFeedback = feedback;

    private void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
            return;
        var boosters = after == ButtonCategory.Boosters;
        MainMenuFeedback?.SetActive(!boosters);
        BoostersMenuFeedback?.SetActive(boosters);
    }
}

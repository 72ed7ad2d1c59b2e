using Pellucor.Game.Foundation;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// Swaps the garage's slot cards for the weapon list while a list is open, and back; shuts the garage when the
/// player leaves the home tab, opens the boosters or starts a mission, so that no card stands over another screen.
/// </summary>
public sealed class GarageListToggle : Component
{
    public required SceneObject Slots { get; init; }

    public required SceneObject Close { get; init; }

    public required SceneObject List { get; init; }

    /// <summary>Opens or shuts the garage as its own back button does.</summary>
    public required Action<bool> Open { get; init; }

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsListOpened += Opened;
        UIEvents.OnWeaponsListClosed += Closed;
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        UIEvents.OnBoostersViewOpened += Leave;
        UIEvents.OnBaseOpened += Leave;
        UIEvents.OnMissionStart += Leave;
        Closed();
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= Opened;
        UIEvents.OnWeaponsListClosed -= Closed;
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        UIEvents.OnBoostersViewOpened -= Leave;
        UIEvents.OnBaseOpened -= Leave;
        UIEvents.OnMissionStart -= Leave;
    }

    private void Opened() => Show(list: true);

    private void Closed() => Show(list: false);

    private void Show(bool list)
    {
        Slots.SetActive(!list);
        Close.SetActive(list);
        List.SetActive(list);
    }

    /// <summary>Another tab, or the start button pressed again: the garage shuts; the hangar hears the change itself.</summary>
    private void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before) => Open(false);

    private void Leave() => Open(false);
}

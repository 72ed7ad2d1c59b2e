using Pellucor.Game.Foundation;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>Swaps the garage's slot cards for the weapon list while a list is open, and back.</summary>
public sealed class GarageListToggle : Component
{
    public required SceneObject Slots { get; init; }

    public required SceneObject Close { get; init; }

    public required SceneObject Title { get; init; }

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsListOpened += Opened;
        UIEvents.OnWeaponsListClosed += Closed;
        Closed();
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= Opened;
        UIEvents.OnWeaponsListClosed -= Closed;
    }

    private void Opened() => Show(list: true);

    private void Closed() => Show(list: false);

    private void Show(bool list)
    {
        Slots.SetActive(!list);
        Close.SetActive(list);
        foreach (
            var rect in Owner
                .GetAllInChildren<Rect>(includeInactive: true)
                .Where(r => r.Owner.Name is "SlotPointer" or "SlotLine")
        )
            rect.Owner.SetActive(!list && rect.Owner.ActiveSelf);
    }
}

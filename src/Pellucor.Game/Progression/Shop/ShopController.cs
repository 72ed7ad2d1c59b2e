namespace Pellucor.Game.Progression;

/// <summary>
/// The tabs of the tabbed shop: each moves the scrolled shop to its section. A tab's rectangle says where: the top of
/// its anchor rectangle, read as the share of the scroll range above the section.
/// </summary>
public sealed class ShopController : Component
{
    public required ScrollView scrollRect { get; init; }

    public required Rect coinsTab { get; init; }

    public required Rect ticketsTab { get; init; }

    public required Rect ammoTab { get; init; }

    public void OnCoinsTabClicked() => Show(coinsTab);

    public void OnTicketsTabClicked() => Show(ticketsTab);

    public void OnAmmoTabClicked() => Show(ammoTab);

    private void Show(Rect tab) => scrollRect.VerticalNormalizedPosition = 1 - tab.AnchorMax.Y;
}

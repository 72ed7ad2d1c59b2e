/*
 * Draws one deck slot from the current deck data and reports presses on it. From OnStart on, a
 * refreshed screen, a changed selection or another aircraft leads to Refresh, which looks the card
 * up again instead of keeping it. A press only raises OnSlotClicked with the slot's index;
 * DeckGlobalView answers by choosing the slot and calling ShowSelected on its elements.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// One booster slot of the shown aircraft on the deck screen: the card in it with its level and progress, or an empty
/// frame, its ordinal, and a mark when the card can be upgraded now. A press selects the slot.
/// </summary>
#pragma warning disable CA1819 // Set by the builder, read as a list.
public sealed class CardSelectionElement : Component
{
    public required CardItemView Card { get; init; }

    public required SceneObject EmptyCard { get; init; }

    public required Label LevelText { get; init; }

    public required Image LevelFillImage { get; init; }

    public required SceneObject Notification { get; init; }

    /// <summary>
    /// Zero-based: index 0 is labelled "1" and "st", and DeckGlobalView hides elements whose index
    /// is not below the aircraft's slot count.
    /// </summary>
    public int Index { get; init; }

    public Color UnselectedColor { get; init; } = Color.White;

    public Color SelectedColor { get; init; } = Color.White;

    public required Image SelectionBorder { get; init; }

    public Image[] SelectionGradients { get; init; } = [];

    public required PositionFromIndex IndexText { get; init; }
#pragma warning restore CA1819

    /// <summary>
    /// True once OnStart has subscribed, so an element destroyed before it started has nothing to
    /// undo.
    /// </summary>
    private bool listening;

    protected override void OnStart()
    {
        IndexText.Set(Index);
        DeckManager.OnScreenRefreshed += Refresh;
        DeckManager.OnSelectionChanged += Refresh;
        UIEvents.OnMenuDroneTypeChanged += Refresh;
        listening = true;
        // The events only tell of later changes, so the first drawing is done here.
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!listening)
            return;
        DeckManager.OnScreenRefreshed -= Refresh;
        DeckManager.OnSelectionChanged -= Refresh;
        UIEvents.OnMenuDroneTypeChanged -= Refresh;
    }

    public void OnClicked() => DeckManager.OnSlotClicked?.Invoke(Index);

    /// <summary>
    /// Fits OnSelectionChanged, which passes a bonus type; the whole slot is redrawn whatever the
    /// type.
    /// </summary>
    private void Refresh(BonusType _) => Refresh();

    public void Refresh()
    {
        var deck = DeckManager.Instance;
        if (deck?.GetCardInstance(deck.GetSelectedPart(Index)) is not { } card)
        {
            EmptyCard.SetActive(true);
            Notification.SetActive(false);
            Card.Owner.SetActive(false);
            LevelText.Owner.SetActive(false);
            LevelFillImage.FillAmount = 0;
            return;
        }
        EmptyCard.SetActive(false);
        // Needs copies and money in hand; the video offer of CardSelectedDetails is not considered
        // here.
        Notification.SetActive(card.HasEnoughCardsToUpgrade() && card.HasEnoughMoneyToUpgrade());
        Card.Owner.SetActive(true);
        Card.Refresh(card);
        LevelText.Owner.SetActive(true);
        LevelText.Text = (card.GetRealLevel() + 1).ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 3 of 10 fills 0.3, where integer division would give 0.
        LevelFillImage.FillAmount = card.Save.Amount / (float)card.UpgradeCardsNeeded();
    }

    /// <summary>
    /// The element does not know which slot is chosen, so Refresh leaves the border and gradients
    /// alone.
    /// </summary>
    public void ShowSelected(bool selected)
    {
        SelectionBorder.Owner.SetActive(selected);
        foreach (var gradient in SelectionGradients)
            gradient.Color = selected ? SelectedColor : UnselectedColor;
    }
}

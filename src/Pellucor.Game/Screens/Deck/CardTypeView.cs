using System.Globalization;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// The deck screen's list of cards for the slot being edited: owned cards first, then those not yet owned, each group
/// by the rank it drops from; a card slotted elsewhere on the aircraft stays out of the list.
/// </summary>
#pragma warning disable IDE1006 // Widget fields under their stored names.
public sealed class CardTypeView : Component
{
    public required Rect LayoutParent { get; init; }
    public ScrollView? LayoutScrollRect { get; init; }
    public required Label Title { get; init; }
    public required Label UnlockedCount { get; init; }
    public required Template<CardUpgradeVisual> CardPrefab { get; init; }
#pragma warning restore IDE1006

    private readonly List<CardUpgradeVisual> _visuals = [];
    private int _selectionIndex;

    public IReadOnlyList<CardUpgradeVisual> Visuals => _visuals;

    /// <summary>The list's order: owned first, then by the rank each drops from, ties in deck order.</summary>
    public static List<DeckCardInstance> Ordered(IEnumerable<DeckCardInstance> cards) =>
        [.. cards.OrderBy(card => card.Config.LevelRequired).OrderBy(card => card.IsUnlocked() ? 0 : 1)];

    public void Refresh(Type cardClass, int slot, bool firstOpening)
    {
        _selectionIndex = slot;
        if (DeckManager.Instance is not { } deck)
            return;
        var cards = Ordered(deck.GetAllInstancesOfType(cardClass));
        Title.Text = cards.Count > 0 ? cards[0].Config.TypeToText() : "";
        if (_visuals.Count == 0)
            foreach (var _ in cards)
                _visuals.Add(CardPrefab.Spawn(LayoutParent.Transform));
        var owned = 0;
        for (var i = 0; i < _visuals.Count && i < cards.Count; i++)
        {
            _visuals[i].Refresh(cards[i], _selectionIndex);
            if (cards[i].IsUnlocked())
                owned++;
        }
        UnlockedCount.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{cards.Count}");
        if (firstOpening && LayoutScrollRect is not null)
            LayoutScrollRect.Offset = Vector2.Zero;
    }
}

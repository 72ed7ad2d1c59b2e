using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// One card of the deck screen's list: its face, level and progress, owned or not yet (with the rank it drops from),
/// its new and upgrade marks, and lit when it sits in the slot being edited. A press puts an owned card in that slot.
/// </summary>
#pragma warning disable IDE1006 // Widget fields under their stored names.
public sealed class CardUpgradeVisual : Component
{
    public required CardItemView CardView { get; init; }
    public required SceneObject SelectedBG { get; init; }
    public required Image SelectedOutline { get; init; }
    public Color UnselectedColor { get; init; } = Color.White;
    public Color SelectedColor { get; init; } = Color.White;
    public required SceneObject Available { get; init; }
    public required SceneObject NonAvailable { get; init; }
    public required Label AvailableLevel { get; init; }
    public required SceneObject NewNotif { get; init; }
    public required SceneObject CanUpgradeNotif { get; init; }
    public required Label LevelText { get; init; }
    public Image? LevelFill { get; init; }
#pragma warning restore IDE1006

    private int _selectionIndex;

    public DeckCardInstance? Card { get; private set; }

    public void Refresh(DeckCardInstance card, int slot)
    {
        ArgumentNullException.ThrowIfNull(card);
        _selectionIndex = slot;
        Card = card;
        // Named for its card, so that the list's items can be told apart by name.
        Owner.Name = "Card_" + card.Config.ID;
        var at = card.GetCurrentSelectedIndex();
        Owner.SetActive(at == -1 || at == slot);
        CardView.Refresh(card);
        LevelText.Text = (card.GetRealLevel() + 1).ToString(CultureInfo.InvariantCulture);
        var here = at == slot;
        SelectedBG.SetActive(here);
        SelectedOutline.Color = here ? SelectedColor : UnselectedColor;
        CanUpgradeNotif.SetActive(card.HasEnoughCardsToUpgrade() && card.HasEnoughMoneyToUpgrade());
        var owned = card.IsUnlocked();
        NonAvailable.SetActive(!owned);
        Available.SetActive(owned);
        // A card is new once it is won; one not yet owned is only shown, not announced.
        NewNotif.SetActive(card.Save.IsNew && owned);
        AvailableLevel.Text = RankLabel(card.Config);
        if (LevelFill is not null)
            LevelFill.FillAmount = card.Save.Amount / (float)card.UpgradeCardsNeeded();
    }

    /// <summary>The rank from which a card not yet owned can drop out of a chest.</summary>
    public static string RankLabel(ItemConfig card)
    {
        ArgumentNullException.ThrowIfNull(card);
        return "Rank " + card.LevelRequired.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Clears the card's new mark; an owned card then goes into the slot being edited. A card not yet owned stays out
    /// of the slot, where it would otherwise fire in battle without being won.
    /// </summary>
    public void OnCardClicked()
    {
        if (Card is not { } card)
            return;
        if (card.Save.IsNew)
            card.Save.IsNew = false;
        if (!card.IsUnlocked())
        {
            NewNotif.SetActive(false);
            return;
        }
        SFXManager.Instance?.PlayEquipmentSound();
        Haptics.Play(HapticPreset.Success);
        DeckManager.Instance?.SetSelectedPart(card.Config.ID, _selectionIndex);
    }
}

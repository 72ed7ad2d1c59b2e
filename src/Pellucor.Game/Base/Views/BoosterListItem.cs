/*
 * Shows one card in one of two ways, decided by whether the player's deck holds it unlocked.
 * BoosterList spawns the item and calls SetData once, and rebuilds the whole list instead of
 * updating items when something changes.
 */
using System.Globalization;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Base;

/// <summary>One booster card in the research building's list: its icon and name, and its level cap or its lock.</summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BoosterListItem : Component
{
    public required Image _icon { get; init; }

    public required Label _textBoosterName { get; init; }

    public required Label _textMaxLevel { get; init; }

    public required Label _textUnlockLevel { get; init; }

    public required SceneObject _lock { get; init; }

    public required SceneObject _lockLevel { get; init; }

    public required SceneObject _maxLevel { get; init; }

    public DeckCardGenericConfig? Card { get; private set; }

    public void SetData(DeckCardGenericConfig card)
    {
        Card = card;
        // Without a deck manager, or without an instance of this card in it, the comparison with
        // true fails and the card shows as locked.
        var owned = DeckManager.Instance?.GetCardInstance(card.ID)?.IsUnlocked() == true;
        _lock.SetActive(!owned);
        _lockLevel.SetActive(!owned);
        _maxLevel.SetActive(owned);
        // The cap is asked for without naming a card, so owned cards share one figure; a returned
        // 4 is shown as 5.
        if (owned)
            _textMaxLevel.Text = (DroneManager.GetBoosterMaxLevel() + 1).ToString(CultureInfo.InvariantCulture);
        else
            _textUnlockLevel.Text = card.LevelRequired.ToString(CultureInfo.InvariantCulture);
        _textBoosterName.Text = card.Name;
        _icon.Picture = new IconPicture(card.Icon);
    }
}

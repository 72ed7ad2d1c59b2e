using System.Text.Json.Serialization;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft;

/// <summary>The aircraft's booster-card slots, each saved under the aircraft's name, and the bonuses that they give.</summary>
public sealed partial class DroneConfig
{
    private readonly List<DeckCardGenericConfig?> _equippedBooster = [];

    [JsonIgnore]
    public IReadOnlyList<DeckCardGenericConfig?> EquippedBoosters => _equippedBooster;

    /// <summary>With booster cards on, reloads the slots.</summary>
    public void Init()
    {
        if (Foundation.RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
            InitBoosters();
    }

    /// <summary>
    /// Clamps the slot count to the deck's limit and reloads every slot; an aircraft with no card gets the deck's
    /// default card in its first slot when the player owns it.
    /// </summary>
    public void InitBoosters()
    {
        if (DeckManager.Instance is not { } deck)
            return;
        BoosterSlotsCount = Math.Clamp(BoosterSlotsCount, 0, deck.Config.MaxSelectedCards);
        _equippedBooster.Clear();
        for (var slot = 0; slot < BoosterSlotsCount; slot++)
            _equippedBooster.Add(deck.Config.GetBooster(Preferences.GetString(GetBoosterSlotPreferenceKey(slot))));
        if (
            _equippedBooster.TrueForAll(card => card is null)
            && deck.Config.DefaultBoosterConfig is { } starter
            && deck.IsUnlocked(starter.ID)
        )
            SetBooster(0, starter);
    }

    public DeckCardGenericConfig? GetBooster(int slot) =>
        slot >= 0 && slot < _equippedBooster.Count ? _equippedBooster[slot] : null;

    public void SetBooster(int slot, DeckCardGenericConfig? card)
    {
        if (slot < 0 || slot >= _equippedBooster.Count)
            return;
        _equippedBooster[slot] = card;
        Preferences.SetString(GetBoosterSlotPreferenceKey(slot), card?.ID ?? "");
    }

    /// <summary>The first owned card of the effect in the slots: its first stat at its level.</summary>
    public bool GetFirstCardStatsValueFor(BonusType type, out float value) => CardValue(type, second: false, out value);

    /// <summary>The first owned card of the effect in the slots: its second stat at its level.</summary>
    public bool GetSecondCardStatsValueFor(BonusType type, out float value) => CardValue(type, second: true, out value);

    private bool CardValue(BonusType type, bool second, out float value)
    {
        foreach (var card in _equippedBooster)
        {
            if (card is not DeckCardPartsConfig parts || parts.Type != type)
                continue;
            if (DeckManager.Instance?.GetCardInstance(parts.ID) is not { } owned)
                continue;
            var curve = second ? parts.ValueImprovement2 : parts.ValueImprovement;
            value = curve.Evaluate(owned.GetRealLevel());
            return true;
        }
        value = 0;
        return false;
    }
}

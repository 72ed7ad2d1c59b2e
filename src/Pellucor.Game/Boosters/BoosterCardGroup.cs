using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The battle screen's booster cards: one button for each active card in the selected aircraft's slots, in slot
/// order. Hidden with the single booster, without a deck, and in gem mode before the level that unlocks it.
/// </summary>
public sealed class BoosterCardGroup : Component
{
    public required Transform Container { get; init; }

    public required Template<BoosterCardActivationButton> ButtonPrefab { get; init; }

    /// <summary>Gives each new button its place, such as its key, by its index among the buttons.</summary>
    public Action<BoosterCardActivationButton, int>? Placed { get; init; }

    private readonly List<BoosterCardActivationButton> buttons = [];

    public IReadOnlyList<BoosterCardActivationButton> Buttons => buttons;

    protected override void OnStart()
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled || DeckManager.Instance is not { } deck)
        {
            Owner.SetActive(false);
            return;
        }
        if (
            RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled
            && DataManager.Level.Value < RemoteConfigLoader.BoosterIncrementalConfig.LevelUnlock_BoostsForGemsChest + 1
        )
        {
            Owner.SetActive(false);
            return;
        }
        for (var slot = 0; slot < deck.Config.MaxSelectedCards; slot++)
        {
            if (deck.GetCardInstance(deck.GetSelectedPart(slot)) is not { } card)
                continue;
            if (card.Config.Activation != DeckCardGenericConfig.ActivationType.ACTIVE)
                continue;
            var button = ButtonPrefab.Spawn(Container);
            Placed?.Invoke(button, buttons.Count);
            button.Init(card);
            buttons.Add(button);
        }
    }
}

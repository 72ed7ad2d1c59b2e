using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The booster-card collection for the whole run: every card's level, copies and new mark, the level table, and the
/// cards slotted on the aircraft. The deck screen, the card buttons of a level and the chests ask it.
/// </summary>
#pragma warning disable CA1003, CA2211 // Plain static notifications, as every screen subscribes to them.
public sealed class DeckManager : Component
{
    private static DeckManager? stored;

    public static Action<BonusType>? OnSelectionChanged;
    public static Action<BonusType>? OnCardUpgraded;
    public static Action? OnScreenRefreshed;
    public static Action<int>? OnSlotClicked;

    static DeckManager() =>
        Runtime.OnReset(() =>
        {
            stored = null;
            OnSelectionChanged = null;
            OnCardUpgraded = null;
            OnScreenRefreshed = null;
            OnSlotClicked = null;
        });

    public required DeckGlobalConfig Config { get; init; }

    public DeckSave Save { get; private set; } = new();

    /// <summary>The building base's cap on card levels, from its research lab; read only with that base.</summary>
    public static int BoosterMaxLevel => DroneManager.GetBoosterMaxLevel();

    /// <summary>The stored manager, or the first in the loaded scenes.</summary>
    public static DeckManager? Instance
    {
        get
        {
            if (stored.Exists())
                return stored;
            stored = SceneManager.FindFirst<DeckManager>();
            return stored;
        }
    }

    protected override void OnCreate()
    {
        if (stored.Exists() && !ReferenceEquals(stored, this))
        {
            Owner.Destroy();
            return;
        }
        if (Owner.Transform.Parent is null)
            SceneManager.KeepAcrossLoads(Owner);
        stored = this;
        Config.Load();
        Save = DeckSave.Load(Config);
        UIEvents.OnMoneyUpdated += Refresh;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(stored, this))
            return;
        UIEvents.OnMoneyUpdated -= Refresh;
        stored = null;
    }

    /// <summary>Reads every card's record again, after the saves were wiped.</summary>
    public void ReloadSave() => Save = DeckSave.Load(Config);

    /// <summary>The id of the card in a slot of the aircraft shown in the hangar, or of the selected one in battle.</summary>
    public string? GetSelectedPart(int slot) => (ShownDrone()?.GetBooster(slot))?.ID;

    /// <summary>Puts the card into a slot of the aircraft shown in the hangar; an unknown id empties the slot.</summary>
    public void SetSelectedPart(string? id, int slot)
    {
        var card = Config.GetBooster(id);
        ShownDrone()?.SetBooster(slot, card);
        OnSelectionChanged?.Invoke(card is DeckCardPartsConfig parts ? parts.Type : BonusType.None);
    }

    public DeckCardGenericConfig? GetCardConfig(string id) => Config.ConfigsDic.GetValueOrDefault(id);

    public DeckCardSave? GetSave(string id) => Save.Cards.GetValueOrDefault(id);

    public DeckCardGenericConfig? GetCardOfType(string id, Type cardClass) =>
        GetCardConfig(id) is { } card && cardClass.IsInstanceOfType(card) ? card : null;

    public DeckCardInstance? GetCardInstance(string? id)
    {
        if (string.IsNullOrEmpty(id) || GetSave(id) is not { } save || GetCardConfig(id) is not { } card)
            return null;
        return new DeckCardInstance(card, save, this);
    }

    public List<DeckCardInstance> GetAllInstancesOfType(Type cardClass) =>
        Config.ConfigsTypeDic.TryGetValue(cardClass, out var cards)
            ? [.. cards.Select(card => GetCardInstance(card.ID)).OfType<DeckCardInstance>()]
            : [];

    /// <summary>The first parts card of the effect in deck order, with its view.</summary>
    public (DeckCardInstance Instance, DeckCardPartsConfig Config)? GetPartConfig(BonusType type)
    {
        foreach (var card in Config._configs)
            if (card is DeckCardPartsConfig parts && parts.Type == type && GetCardInstance(parts.ID) is { } view)
                return (view, parts);
        return null;
    }

    public bool IsUnlocked(string id) => GetSave(id) is { } save && (save.Level >= 1 || save.Amount > 0);

    public void CollectCards(string id, int amount)
    {
        if (GetSave(id) is { } save)
            save.Amount += amount;
    }

    public int CardAmount() => Save.Cards.Values.Count(save => save.Level > 0 || save.Amount > 0);

    public int GetTotalLevels() => Save.Cards.Values.Sum(save => save.Level);

    /// <summary>The badge: with two cards owned, a new card or a slotted card that can be upgraded.</summary>
    public bool ShouldShowNotif()
    {
        if (CardAmount() < 2)
            return false;
        if (Save.Cards.Values.Any(save => save.IsNew))
            return true;
        for (var slot = 0; slot < 4; slot++)
            if (GetCardInstance(GetSelectedPart(slot)) is { } card && card.CanUpgrade())
                return true;
        return false;
    }

    public DeckCardGenericConfig? GetNewCard() =>
        CardAmount() < 2 ? null : Save.Cards.Values.FirstOrDefault(save => save.Amount > 0 && save.IsNew)?.Config;

    public void RemoveCardNew()
    {
        if (CardAmount() < 2)
            return;
        foreach (var save in Save.Cards.Values)
            if (save.Amount > 0 && save.IsNew)
                save.IsNew = false;
    }

    public void Refresh() => OnScreenRefreshed?.Invoke();

    /// <summary>The hangar's shown aircraft in the menu; the selected one elsewhere.</summary>
    private static DroneConfig? ShownDrone() =>
        UIDronesHandler.Instance is not null
            ? UIDronesHandler.CurrentMenuVisibleDrone
            : DroneManager.Instance?.CurrentSelectedDrone;
}

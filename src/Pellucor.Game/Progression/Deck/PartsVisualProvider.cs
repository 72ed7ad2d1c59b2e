/*
 * Two maps, from booster kind to part template and to effect template, are rebuilt from the deck's
 * slots when the card selection or the displayed aircraft changes. Refresh does the rebuild and
 * then raises VisualRefreshed, after which GetPartForType and GetFXForType answer from the new
 * maps.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// Tells the mounts on the hangar's aircraft which part and which upgrade effect each kind of booster shows: those of
/// the cards slotted on the aircraft on display. A locked aircraft, or a player with a single card, shows none.
/// </summary>
#pragma warning disable CA1003, CA2211 // A plain static notification, as every mount subscribes to it.
public sealed class PartsVisualProvider : SingletonMB<PartsVisualProvider>
{
    public static Action? VisualRefreshed;

    static PartsVisualProvider() => Runtime.OnReset(() => VisualRefreshed = null);

    private readonly Dictionary<BonusType, Template> _partsDictionnary = [];
    private readonly Dictionary<BonusType, Template> _fxDictionnary = [];
    private bool _isInit;

    protected override void OnCreate()
    {
        Init();
        DeckManager.OnSelectionChanged += Refresh;
        UIEvents.OnMenuDroneTypeChanged += OnDroneChanged;
    }

    protected override void OnDestroySpecific()
    {
        DeckManager.OnSelectionChanged -= Refresh;
        UIEvents.OnMenuDroneTypeChanged -= OnDroneChanged;
    }

    public void Init()
    {
        if (_isInit)
            return;
        // Set before the first fill, because Refresh raises VisualRefreshed and a listener calling
        // the getters at that moment would otherwise get null.
        _isInit = true;
        OnDroneChanged();
    }

    public void OnDroneChanged()
    {
        // With no aircraft on display, the maps keep their last contents.
        if (UIDronesHandler.CurrentMenuVisibleDrone is not { } drone)
            return;
        if (drone.IsUnlocked() && DeckManager.Instance is { } deck && deck.CardAmount() > 1)
        {
            Refresh(BonusType.None);
            return;
        }
        _partsDictionnary.Clear();
        _fxDictionnary.Clear();
    }

    /// <summary>
    /// The argument is ignored and only fits the signature of OnSelectionChanged; every slot is
    /// read again.
    /// </summary>
    public void Refresh(BonusType _)
    {
        _partsDictionnary.Clear();
        _fxDictionnary.Clear();
        if (DeckManager.Instance is { } deck)
            for (var slot = 0; slot < deck.Config.MaxSelectedCards; slot++)
            {
                if (deck.GetCardInstance(deck.GetSelectedPart(slot))?.Config is not DeckCardPartsConfig card)
                    continue;
                // When two slots hold cards of one type, the later slot wins, separately per map:
                // a card without a part leaves an earlier slot's part in place.
                if (card.VisualProvider is { } part)
                    _partsDictionnary[card.Type] = part;
                if (card.UpgradeFX is { } effect)
                    _fxDictionnary[card.Type] = effect;
            }
        VisualRefreshed?.Invoke();
    }

    public Template? GetPartForType(BonusType type) => _isInit ? _partsDictionnary.GetValueOrDefault(type) : null;

    public Template? GetFXForType(BonusType type) => _isInit ? _fxDictionnary.GetValueOrDefault(type) : null;
}
#pragma warning restore CA1003, CA2211

using Pellucor.Game.Progression;

namespace Pellucor.Game.Base;

/// <summary>
/// The research building's list of booster cards, by the rank each needs: the owned ones with the highest level that
/// the lab allows now, the locked ones with the rank that unlocks them.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BoosterList : Component
{
    public required Template<BoosterListItem> _prefabBoosterItem { get; init; }

    public required DeckGlobalConfig _deckGlobalConfig { get; init; }

    public required Transform _container { get; init; }

    private readonly List<BoosterListItem> _items = [];

    public IReadOnlyList<BoosterListItem> Items => _items;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        ClearContainer();
        // A stable order: cards that need the same rank keep the deck's order.
        foreach (var card in _deckGlobalConfig.ConfigsDic.Values.OrderBy(card => card.LevelRequired))
        {
            var item = _prefabBoosterItem.Spawn(_container);
            _items.Add(item);
            item.SetData(card);
        }
        if (Owner.GetInChildren<ScrollView>(includeInactive: true) is { } scroll)
            scroll.ScrollTo(Vector2.Zero);
    }

    public void ClearContainer()
    {
        foreach (var item in _items)
            item.Owner.DestroyImmediate();
        _items.Clear();
    }
}

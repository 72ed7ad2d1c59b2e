namespace Pellucor.Game.Progression;

/// <summary>
/// The saved deck: one record per card, and the card selected for each card class. The class's name is part of the
/// stored key, so it is pinned here rather than read from the type: renaming the class must not lose the saves.
/// </summary>
public sealed class DeckSave
{
    public const string SelectedKey = "ZR_DeckSave_Selected_";

    /// <summary>The stored names of the card classes, as the saves know them.</summary>
    public static readonly IReadOnlyDictionary<Type, string> StoredClassNames = new Dictionary<Type, string>
    {
        [typeof(DeckCardGenericConfig)] = "Pellucor.Game.Progression.DeckCardGenericConfig",
        [typeof(DeckCardPartsConfig)] = "Pellucor.Game.Progression.DeckCardPartsConfig",
    };

    public Dictionary<string, DeckCardSave> Cards { get; } = [];

    public Dictionary<Type, string> SelectedItems { get; } = [];

    public static string SelectedKeyOf(Type cardClass)
    {
        ArgumentNullException.ThrowIfNull(cardClass);
        return SelectedKey + (StoredClassNames.TryGetValue(cardClass, out var name) ? name : cardClass.FullName);
    }

    public static DeckSave Load(DeckGlobalConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var save = new DeckSave();
        foreach (var card in config.ConfigsDic.Values)
        {
            var kind = card.GetType();
            if (!save.SelectedItems.ContainsKey(kind))
            {
                var stored = Preferences.GetString(SelectedKeyOf(kind));
                save.SelectedItems[kind] = config.ConfigsDic.ContainsKey(stored) ? stored : "";
            }
            if (card.IsDefault && save.SelectedItems[kind].Length == 0)
                save.SetSelectedItemID(kind, card.ID);
            save.Cards[card.ID] = DeckCardSave.Load(card);
        }
        return save;
    }

    public string GetSelectedItemID(Type cardClass) => SelectedItems.GetValueOrDefault(cardClass, "");

    public void SetSelectedItemID(Type cardClass, string id)
    {
        SelectedItems[cardClass] = id;
        Preferences.SetString(SelectedKeyOf(cardClass), id);
    }
}

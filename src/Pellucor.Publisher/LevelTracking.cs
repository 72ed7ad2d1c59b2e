/*
 * Turns the game's level, transaction and custom events into calls of Analytics.Record, each with
 * an event kind, a name and a set of properties. The methods keep no state between calls. Where
 * properties are added, they go into a new dictionary, so the caller's own is left unchanged.
 */
namespace Pellucor.Publisher;

/// <summary>The publisher's level and transaction analytics, written to the analytics file with consent.</summary>
public static class LevelTracking
{
    public static void GameStarted(GameStartedParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        Analytics.Record("level_start", parameters.level, parameters.eventProperties);
    }

    public static void GameFinished(GameFinishedParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        // The copy is filled first and status and score are set after it, so they replace entries
        // of the same name in eventProperties.
        var properties = new Dictionary<string, object?>(parameters.eventProperties)
        {
            ["status"] = parameters.status,
            ["score"] = parameters.score,
        };
        Analytics.Record("level_end", parameters.level, properties);
    }

    public static void ItemTransaction(ItemTransactionParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        // The item's text becomes the event's name: ItemName must not be null, but a ToString that
        // returns null gives an empty name.
        Analytics.Record(
            "transaction",
            parameters.item.ItemName.ToString() ?? "",
            new Dictionary<string, object?>
            {
                ["itemType"] = parameters.item.ItemType,
                ["units"] = parameters.nbUnits,
                ["direction"] = parameters.transactionType,
                ["level"] = parameters.level,
                ["currencyUsed"] = parameters.currencyUsed,
                ["balance"] = parameters.balance,
                ["placement"] = parameters.placement,
                ["placementId"] = parameters.placementId,
            }
        );
    }

    public static void CustomEvent(
        string name,
        IReadOnlyDictionary<string, object?> properties,
        string type,
        IReadOnlyList<AnalyticsProvider> providers
    )
    {
        // The indexer overwrites a "$type" already among the properties instead of throwing, as
        // Add would.
        var line = new Dictionary<string, object?>(properties) { ["$type"] = type };
        line["$providers"] = string.Join(",", providers);
        Analytics.Record("custom", name, line);
    }
}

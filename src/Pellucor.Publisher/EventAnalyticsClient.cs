namespace Pellucor.Publisher;

/// <summary>The stand-in for the outside event-analytics service: its events go to the analytics file.</summary>
public static class EventAnalyticsClient
{
    static EventAnalyticsClient() => Runtime.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    public static void Initialize() => IsInitialized = true;

    /// <summary>Sends a named event; ignored until the client was initialised.</summary>
    public static void CustomEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (IsInitialized)
            Analytics.Record("events", name, parameters.ToDictionary(pair => pair.Key, pair => (object?)pair.Value));
    }

    /// <summary>A level progression event: started 0, completed 1, failed 2.</summary>
    public static void ProgressionEvent(int status, string environment, string stage)
    {
        if (IsInitialized)
            Analytics.Record(
                "progression",
                stage,
                new Dictionary<string, object?> { ["status"] = status, ["environment"] = environment }
            );
    }
}

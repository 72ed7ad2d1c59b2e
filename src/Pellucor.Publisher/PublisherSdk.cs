namespace Pellucor.Publisher;

/// <summary>
/// The local stand-in for the publisher's services. Nothing leaves the machine and no money moves. <see cref="Start"/>
/// begins the start-up, which reports ready once on the main thread after <see cref="StartupSeconds"/> of real time,
/// as a real service takes a moment; a subscriber that comes later hears of it at once.
/// </summary>
public static class PublisherSdk
{
    private static readonly List<Action<QuorrelInitCallbackResult>> Waiting = [];
    private static QuorrelInitCallbackResult? ready;
    private static bool starting;

    static PublisherSdk() => Runtime.OnReset(Reset);

    /// <summary>Real seconds that the start-up takes.</summary>
    public const float StartupSeconds = 0.8f;

    public static bool IsReady => ready is not null;

    /// <summary>The answer given when the start-up finished; null before.</summary>
    public static QuorrelInitCallbackResult? InitResult => ready;

    /// <summary>Whether the game was started with the debug menu allowed.</summary>
    public static bool DebugAllowed { get; set; }

    /// <summary>The addresses and keys, read from the settings file at start.</summary>
    public static PublisherSettings Settings { get; private set; } = new();

    /// <summary>The settings file beside the program.</summary>
    public static string SettingsFile => Path.Combine(AppContext.BaseDirectory, "assets", "data", "publisher.json");

    /// <summary>Reads the settings file when it exists; throws <see cref="RecordException"/> on a faulty one.</summary>
    public static void LoadSettings(string? file = null)
    {
        var path = file ?? SettingsFile;
        Settings = File.Exists(path) ? JsonRecords.ReadFile<PublisherSettings>(path) : new PublisherSettings();
    }

    /// <summary>Starts the services; they report ready a moment later. A second call does nothing.</summary>
    public static void Start()
    {
        if (starting || ready is not null)
            return;
        starting = true;
        ReadyLater().Forget();

        static async Task ReadyLater()
        {
            await Wait.RealSeconds(StartupSeconds);
            Finish();
        }
    }

    /// <summary>Calls the callback once, on the main thread, when the start-up has finished; at once if it has.</summary>
    public static void SubscribeOnInitFinished(Action<QuorrelInitCallbackResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (ready is not null)
            callback(ready);
        else
            Waiting.Add(callback);
    }

    public static void UnsubscribeOnInitFinished(Action<QuorrelInitCallbackResult> callback) =>
        Waiting.Remove(callback);

    /// <summary>The game can be played now; the stand-in only notes it.</summary>
    public static void OnGameInteractable() => Analytics.Record("interactable", "game_interactable");

    private static void Finish()
    {
        if (!starting || ready is not null)
            return;
        ready = new QuorrelInitCallbackResult { AnalyticsConsentGranted = Consent.AnalyticsGranted, CountryCode = "" };
        var callbacks = Waiting.ToArray();
        Waiting.Clear();
        foreach (var callback in callbacks)
            try
            {
                callback(ready);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    private static void Reset()
    {
        Waiting.Clear();
        ready = null;
        starting = false;
        DebugAllowed = false;
        Settings = new PublisherSettings();
    }
}

using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The game's one entry to the publisher's services: start-up and consent, remote records and cohort, level and
/// transaction analytics, custom events, store purchases and prices, interstitials, rewarded videos and the privacy
/// screen. It holds no state; every callback comes on the main thread.
/// </summary>
public static class Quorrel
{
    private const string DefaultCohortName = "Default";

    /// <summary>Calls back once when the publisher is ready, with the player's consent answers.</summary>
    public static void SubscribeOnInitFinishedEvent(Action<QuorrelInitCallbackResult> callback) =>
        PublisherSdk.SubscribeOnInitFinished(callback);

    public static void UnsubscribeOnInitFinishedEvent(Action<QuorrelInitCallbackResult> callback) =>
        PublisherSdk.UnsubscribeOnInitFinished(callback);

    /// <summary>The main A/B test's cohort, or "Default" when there is none.</summary>
    public static string GetPlayerCohortName() =>
        string.IsNullOrEmpty(TamsicManager.CohortName) ? DefaultCohortName : TamsicManager.CohortName;

    public static void OnGameStarted(
        string levelNumber,
        IReadOnlyDictionary<string, object?> eventProperties,
        IReadOnlyDictionary<string, object?> eventContextProperties
    ) =>
        LevelTracking.GameStarted(
            new GameStartedParameters
            {
                level = levelNumber,
                eventProperties = eventProperties,
                eventContextProperties = eventContextProperties,
            }
        );

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        string levelNumber,
        IReadOnlyDictionary<string, object?> eventProperties,
        IReadOnlyDictionary<string, object?> eventContextProperties
    ) =>
        LevelTracking.GameFinished(
            new GameFinishedParameters
            {
                score = score,
                status = levelComplete,
                level = levelNumber,
                eventProperties = eventProperties,
                eventContextProperties = eventContextProperties,
            }
        );

    public static void OnItemTransaction(ItemTransactionParameters parameters) =>
        LevelTracking.ItemTransaction(parameters);

    public static void TrackCustomEvent(
        string eventName,
        IReadOnlyDictionary<string, object?> eventProperties,
        string type,
        IReadOnlyList<AnalyticsProvider> analyticsProviders,
        IReadOnlyDictionary<string, object?> eventContextProperties
    ) => LevelTracking.CustomEvent(eventName, eventProperties, type, analyticsProviders);

    public static void RegisterPurchaseDelegate(IPurchaseDelegateWithInfo listener) => Store.Register(listener);

    public static void UnregisterPurchaseDelegate(IPurchaseDelegateWithInfo listener) => Store.Unregister(listener);

    /// <summary>Starts a purchase; its outcome goes to the registered listeners only.</summary>
    public static void Purchase(
        string productId,
        object? customPurchaseValidator = null,
        IReadOnlyDictionary<string, object?>? eventContextProperties = null
    ) => Store.Purchase(productId);

    public static string GetLocalizedProductPrice(string productId) => Store.GetLocalizedProductPrice(productId);

    public static LocalizedPriceInfo? GetLocalizedProductPriceInfo(string productId) =>
        Store.GetLocalizedProductPriceInfo(productId);

    /// <summary>Calls back exactly once when the interstitial flow is over, whether or not an ad was shown.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete, bool ignoreConditions, string interstitialType) =>
        Ads.ShowInterstitial(onComplete, interstitialType);

    public static bool IsRewardedVideoAvailable(bool showLogs)
    {
        var available = Ads.IsRewardedVideoAvailable;
        if (showLogs && !available)
            Log.Info("Quorrel: no rewarded video is available.");
        return available;
    }

    public static bool IsInterstitialAvailable(bool showLogs) => Ads.IsInterstitialAvailable;

    /// <summary>Calls back once: true when the video was watched out, false when it was closed or could not play.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string rewardedType) =>
        Ads.ShowRewardedVideo(onComplete, rewardedType);

    public static void ShowGDPRSettings(Action? closed) => Privacy.ShowSettings(closed);

    public static bool AreInterstitialDisplayConditionsMet() => Ads.AreInterstitialDisplayConditionsMet;

    public static void OnGameInteractable() => PublisherSdk.OnGameInteractable();

    /// <summary>The cohort's record of this class, or one with the built-in defaults.</summary>
    public static T GetItemOrDefault<T>()
        where T : class, new() => TamsicManager.GetItemOrDefault<T>();
}

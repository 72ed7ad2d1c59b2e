namespace Pellucor.Publisher;

/// <summary>
/// Advertising, as the stand-in plays it. There is no banner. An interstitial shows nothing and completes exactly once.
/// A rewarded video is the game's placeholder card, which lasts as long as a real video (<see cref="RewardedSeconds"/>,
/// a publisher setting): watched out it succeeds, closed it fails; without a card, or while one is showing, the request
/// fails at once.
/// </summary>
public static class Ads
{
    /// <summary>The length of a real rewarded video, which the card keeps unless the settings say otherwise.</summary>
    public const float DefaultRewardedSeconds = 15;

    /// <summary>The card's length now, from the publisher settings; never under a tenth of a second.</summary>
    public static float RewardedSeconds => Math.Max(PublisherSdk.Settings.RewardedVideoSeconds, 0.1f);

    private static bool showingVideo;

    static Ads() => Runtime.OnReset(Reset);

    /// <summary>The card that the game draws for a rewarded video; null until the game sets one.</summary>
    public static IVideoCard? VideoCard { get; set; }

    public static bool IsRewardedVideoAvailable => VideoCard is not null && !showingVideo;

    /// <summary>Whether an interstitial is ready: there is never one to show.</summary>
    public static bool IsInterstitialAvailable => false;

    /// <summary>The publisher's own frequency rules for interstitials: with nothing to show they are never met.</summary>
    public static bool AreInterstitialDisplayConditionsMet => false;

    /// <summary>Completes the request at once, exactly once, with false: nothing was shown.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete, string placement)
    {
        Analytics.Record("ad", "interstitial", new Dictionary<string, object?> { ["placement"] = placement });
        onComplete?.Invoke(false);
    }

    /// <summary>Shows the placeholder card; <paramref name="onComplete"/> hears once whether it was watched out.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string placement)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (VideoCard is not { } card || showingVideo)
        {
            Log.Warning($"Ads: no rewarded video can be shown now for {placement}.");
            onComplete(false);
            return;
        }
        showingVideo = true;
        var done = false;
        card.Show(placement, RewardedSeconds, watched =>
        {
            if (done)
                return;
            done = true;
            showingVideo = false;
            Analytics.Record(
                "ad",
                "rewarded_video",
                new Dictionary<string, object?> { ["placement"] = placement, ["watched"] = watched }
            );
            onComplete(watched);
        });
    }

    private static void Reset()
    {
        VideoCard = null;
        showingVideo = false;
    }
}

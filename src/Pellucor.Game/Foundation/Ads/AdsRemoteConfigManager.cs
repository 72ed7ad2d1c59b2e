namespace Pellucor.Game.Foundation;

/// <summary>The game's own ad rules around the publisher: every interstitial of the game is requested here.</summary>
public sealed class AdsRemoteConfigManager : SingletonMB<AdsRemoteConfigManager>
{
    /// <summary>Requests an interstitial at a placement; the callback, when given, hears exactly once that it is over.</summary>
    public static void ShowInter(string placement, Action<bool>? onComplete = null) =>
        Quorrel.ShowInterstitial(onComplete, false, placement);

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public static bool CheckRewardIsReady() => Quorrel.IsRewardedVideoAvailable(true);
}

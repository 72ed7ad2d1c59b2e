namespace Pellucor.Game.Foundation;

/// <summary>The game's own ad rules around the publisher: every interstitial of the game is requested here.</summary>
public sealed class AdsRemoteConfigManager : SingletonMB<AdsRemoteConfigManager>
{
    static AdsRemoteConfigManager() => Runtime.OnReset(() => skipRV = false);

    /// <summary>While set, the menu's big rewards are granted without a video; the menu lesson sets and clears it.</summary>
#pragma warning disable CA2211, IDE1006 // A plain switch under its stored name.
    public static bool skipRV;
#pragma warning restore CA2211, IDE1006

    /// <summary>Requests an interstitial at a placement; the callback, when given, hears exactly once that it is over.</summary>
    public static void ShowInter(string placement, Action<bool>? onComplete = null) =>
        Quorrel.ShowInterstitial(onComplete, false, placement);

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public static bool CheckRewardIsReady() => Quorrel.IsRewardedVideoAvailable(true);
}

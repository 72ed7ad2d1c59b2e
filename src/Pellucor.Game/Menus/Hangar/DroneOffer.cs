using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// What the hangar offers for the aircraft on display: the lock line, and the coin and video prices when it is for
/// sale. An aircraft without a price is never for sale; its unlock line tells the rank or hangar level instead.
/// </summary>
public readonly record struct DroneOffer(string LockText, int Price, int VideoPrice, bool CanPay, bool OfferVideo)
{
    public const string BuyText = "Buy Drone";
    public const string UnlockPreviousText = "Unlock previous drones to buy this one";
    public const string HangarLevelText = "Unlocked at Hangar Level {0}";
    public const string RankKey = "Menu_UnlockedAtRank";
    public const string RankLabel = "Unlocked at rank";
    public const string CardsKey = "Menu_UnlockedWithCards";
    public const string CardsText = "Unlocked with its aircraft cards";

    /// <summary>The share of the coin price paid after a rewarded video.</summary>
    public const float VideoReduction = 0.7f;

    /// <summary>Whether the coin button is on offer.</summary>
    public bool ForSale => Price > 0;

    /// <summary>The price after the video: the share of the coin price, rounded down.</summary>
    public static int VideoPriceOf(int price, float reduction = VideoReduction) => (int)MathF.Floor(reduction * price);

    /// <summary>
    /// The offer for an aircraft in the roster order, for the coins held. With coin unlocks on, an aircraft behind a
    /// locked one that rank or coins could open is not sold yet.
    /// </summary>
    public static DroneOffer For(DroneConfig drone, IReadOnlyList<DroneConfig> roster, int coins)
    {
        ArgumentNullException.ThrowIfNull(drone);
        ArgumentNullException.ThrowIfNull(roster);
        if (RemoteConfigLoader.DronesConfig.UnlockWithMoney)
        {
            var price = DroneManager.GetDroneUnlockPrice(drone);
            if (price > 0)
            {
                if (!PreviousUnlocked(drone, roster))
                    return new DroneOffer(UnlockPreviousText, 0, 0, false, false);
                var video = VideoPriceOf(price);
                return new DroneOffer(BuyText, price, video, coins >= price, coins < price && coins >= video);
            }
        }
        return new DroneOffer(UnlockText(drone), 0, 0, false, false);
    }

    /// <summary>
    /// The line of an aircraft that rank or the hangar's level opens: the hangar's level with the second home base,
    /// else the rank, in the current language. In lootbox mode an aircraft that cards open says so, as its rank
    /// opens nothing there.
    /// </summary>
    public static string UnlockText(DroneConfig drone)
    {
        ArgumentNullException.ThrowIfNull(drone);
        if (RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes && drone.CanBeUnlockedWithCards)
            return Localized(CardsKey, CardsText);
        if (!drone.CanBeUnlockedByRankOrMoney)
            return "Locked";
        var threshold = DroneManager.GetDroneUnlockRank(drone);
        if (RemoteConfigLoader.Base2Config.IsEnabled)
            return string.Format(CultureInfo.InvariantCulture, HangarLevelText, threshold + 1);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", RankLabelText(), threshold);
    }

    private static string RankLabelText() => Localized(RankKey, RankLabel);

    private static string Localized(string key, string fallback)
    {
        var label = LocalizationManager.GetLocalizedString(key);
        if (label == key)
            label = LocalizationManager.GetLocalizedString(key, SystemLanguage.English);
        return label == key ? fallback : label;
    }

    private static bool PreviousUnlocked(DroneConfig drone, IReadOnlyList<DroneConfig> roster)
    {
        foreach (var other in roster)
        {
            if (other == drone)
                return true;
            if (!other.AlwaysUnlocked && !other.IsUnlocked() && other.CanBeUnlockedByRankOrMoney)
                return false;
        }
        return true;
    }
}

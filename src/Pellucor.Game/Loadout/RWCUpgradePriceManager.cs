using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>The price of one clip upgrade from the weapon's list of prices.</summary>
public static class RWCUpgradePriceManager
{
    private const int MissingPrice = 1000;

    /// <summary>The entry of the level (from 1) in the ";"-separated list, the last one past its end.</summary>
    public static int GetUpgradePrice(WeaponConfig? config, int upgradeLevel)
    {
        if (config is null || string.IsNullOrEmpty(config.upgradePricesList))
            return MissingPrice;
        var entries = config.upgradePricesList.Split(';');
        var entry = entries[Math.Clamp(upgradeLevel, 1, entries.Length) - 1].Trim();
        return int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
            ? price
            : MissingPrice;
    }

    /// <summary>The level of the next upgrade: 1 at the smallest clip, one more per step above it.</summary>
    public static int NextLevel(int currentClip, int minClip, int step) =>
        Math.Max(1, (step == 0 ? 0 : (currentClip - minClip) / step) + 1);
}

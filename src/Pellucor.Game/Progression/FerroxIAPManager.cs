namespace Pellucor.Game.Progression;

/// <summary>The wallet facade's announcements of granted coins, which the coin counter turns into flying coins.</summary>
public static class FerroxIAPManager
{
    /// <summary>Coins were granted: the number of coin icons to fly.</summary>
    public static event Action<int>? OnCoinAnim;

    /// <summary>Coins were granted from a button on screen: the number of icons, and the element they start from.</summary>
    public static event Action<int, Rect>? OnCoinAnimWithTarget;

    static FerroxIAPManager() => Runtime.OnReset(() => (OnCoinAnim, OnCoinAnimWithTarget) = (null, null));

    /// <summary>How many coin icons a grant of coins flies.</summary>
    public static int CoinAnimCount(int coins) =>
        coins switch
        {
            > 10000 => 70,
            > 1000 => 50,
            > 500 => 30,
            < 20 => coins,
            _ => 20,
        };

    public static void RaiseCoinAnim(int coins) => OnCoinAnim?.Invoke(CoinAnimCount(coins));

    public static void RaiseCoinAnimWithTarget(int icons, Rect from) => OnCoinAnimWithTarget?.Invoke(icons, from);
}

using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// An offer paid with rewarded videos: each watched video counts one step, the last one grants the offer and puts it
/// to sleep for some hours. The count and the time it wakes again are saved per offer.
/// </summary>
public sealed class RVPurchaseConfig : PurchaseConfig
{
    public const string AmountKeyPrefix = "ZR_RVPurchase_Amount_";
    public const string ResetKeyPrefix = "ZR_RVPur_Rst_";
    public const string Free = "FREE!";

    /// <summary>Marks a packed time as a local one, as the saved form has it.</summary>
    private const ulong LocalMark = 1UL << 63;

#pragma warning disable CA1051 // Data fields under their stored names.
    [Range(1, 100)]
    public int RVCount = 1;

    [Range(0, 24 * 365)]
    public float HoursDelay;
#pragma warning restore CA1051

    private Action? callback;
    private Action? step;

    public int WatchedCount
    {
        get => Preferences.GetInt(AmountKeyPrefix + ID);
        private set => Preferences.SetInt(AmountKeyPrefix + ID, value);
    }

    /// <summary>When the offer can be paid again; now when nothing readable is stored.</summary>
    public DateTimeOffset ResetTime
    {
        get => Unpack(Preferences.GetString(ResetKeyPrefix + ID, "0")) ?? Clock.Now;
        private set => Preferences.SetString(ResetKeyPrefix + ID, Pack(value));
    }

    public override void DoPurchase(Action? callback, Action? step, string placement)
    {
        this.callback = callback;
        this.step = step;
        Quorrel.ShowRewardedVideo(Watched, "RVPurchase" + ID);
    }

    private void Watched(bool success)
    {
        if (!success)
            return;
        var count = WatchedCount + 1;
        WatchedCount = count;
        if (count < RVCount)
        {
            step?.Invoke();
            return;
        }
        WatchedCount = 0;
        ResetTime = Clock.Now.AddHours(HoursDelay);
        callback?.Invoke();
    }

    public override bool CanPurchase() => ResetTime <= Clock.Now;

    public override string GetPrice()
    {
        if (!CanPurchase())
            return (ResetTime - Clock.Now).ToTimerString();
        return RVCount < 2 ? Free : string.Create(CultureInfo.InvariantCulture, $"{WatchedCount}/{RVCount}");
    }

    public override string? GetPriceIcon() => FerroxIAPManager.Instance?.RVIcon;

    public override AnalyticsHelper.MoneyTransactionType TransactionType() => AnalyticsHelper.MoneyTransactionType.RV;

    /// <summary>The saved form of a time: its UTC ticks with the top bit set.</summary>
    public static string Pack(DateTimeOffset time) =>
        unchecked((long)((ulong)time.UtcTicks | LocalMark)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The time a saved text packs; null when it is unreadable or 0.</summary>
    public static DateTimeOffset? Unpack(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
            return null;
        if (packed == 0)
            return null;
        var ticks = (long)((ulong)packed & ~LocalMark);
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            return null;
        return new DateTimeOffset(ticks, TimeSpan.Zero).ToLocalTime();
    }
}

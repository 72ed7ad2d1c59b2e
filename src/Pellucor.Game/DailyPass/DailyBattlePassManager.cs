using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// The daily pass's progress through its calendar: which day is current, when the next one begins (the first local
/// midnight after the day's claim start), when the pass falls back to day 1, and the countdown on tomorrow's row. It
/// lives in the pass panel and keeps its values in the preferences, beside the wallet that its rewards fill, so that
/// a claim and its grant are written in one save.
/// </summary>
#pragma warning disable CA1003, CA2211 // A plain static notification, as every row, cell and the menu entry hear it.
public sealed class DailyBattlePassManager : SingletonMB<DailyBattlePassManager>
{
    public const string CURRENT_DAY_KEY = "BattlePassCurrentDay";
    public const string LAST_CLAIM_START_TIME_KEY = "DailyBattlePassLastClaimStartTime";
    public const string HAS_CLAIMED_THIS_DAY_KEY = "DailyBattlePassHasClaimedThisDay";

    /// <summary>Where a pass record that does not read is kept, rather than written over.</summary>
    public const string UnreadableKey = "DailyBattlePassUnreadable";

    /// <summary>Raised whenever the rows, the cells and the menu entry must redraw.</summary>
    public static event Action? OnRefreshHolders;

    static DailyBattlePassManager() => Runtime.OnReset(() => OnRefreshHolders = null);

#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
    public int debugCurrentDay = 1;
    public int specialDay = 14;
    public int passDurationDays = 14;
    public float maxDurationBeforeRebootMinutes = 1440;

    /// <summary>The marker beside the list that follows the current day's row.</summary>
    public Rect? progressSliderObject;
#pragma warning restore CA1051, IDE1006

    private DailyBattlePassRewardsPacker? rewardsPacker;
    private int currentDay = 1;
    private DateTime lastLoginTime;
    private DateTime lastClaimStartTime = DateTime.MinValue;
    private bool hasClaimedThisDay;

    public int CurrentDay => currentDay;

    public int SpecialDay => specialDay;

    public int PassDurationDays => passDurationDays;

    public bool HasClaimedThisDay => hasClaimedThisDay;

    public DateTime LastClaimStartTime => lastClaimStartTime;

    public DateTime NextClaimTime => DailyPassCalendar.NextClaimTime(lastClaimStartTime, Now);

    private static DateTime Now => Clock.Now.DateTime;

    private DailyBattlePassRewardsPacker? Packer =>
        rewardsPacker.Exists()
            ? rewardsPacker
            : rewardsPacker = DailyBattlePassRewardsPacker.Instance
                ?? Owner.GetInChildren<DailyBattlePassRewardsPacker>(includeInactive: true);

    protected override void OnCreate()
    {
        _ = Packer;
        LoadProgress();
        if (currentDay == 1 && hasClaimedThisDay && lastClaimStartTime == DateTime.MinValue)
        {
            hasClaimedThisDay = false;
            SaveProgress();
        }
    }

    protected override void OnStart()
    {
        var now = Now;
        KeepClaimStartBehind(now);
        CheckMissedDayReset(now);
        UpdateDayOnStart(now);
        if (lastClaimStartTime == DateTime.MinValue)
        {
            lastClaimStartTime = now;
            SaveProgress();
        }
        lastLoginTime = now;
        SaveProgress();
        Packer?.GenerateRewards(DailyPassCalendar.RowsFor(currentDay));
    }

    protected override void OnUpdate()
    {
        if (Packer is null)
            return;
        UpdateProgressSlider();
        CheckTimerExpiration();
    }

    /// <summary>Claims the free (false) or bonus (true) reward of the current day; any other day is refused.</summary>
    public void ClaimReward(int day, bool isBonusReward)
    {
        if (day != currentDay)
            return;
        var now = Now;
        KeepClaimStartBehind(now);
        if (Packer is not { } packer || packer.AreBothRewardsClaimed(day))
            return;
        // A tap that lands as the midnight passes claims the day that the player saw; the day then ends at once,
        // instead of a whole day later, so that tomorrow's reward is not pushed back.
        var withinDay = now < NextClaimTime;
        packer.ClaimReward(day, isBonusReward);
        if (!hasClaimedThisDay)
        {
            if (withinDay)
                lastClaimStartTime = now;
            hasClaimedThisDay = true;
            ActivateNextDayTimer();
        }
        SaveProgress();
        OnRefreshHolders?.Invoke();
    }

    /// <summary>Called each time the panel opens: catches up by one day at most and starts the countdown.</summary>
    public void StartTimerOnOpen()
    {
        if (Packer is not { } packer)
            return;
        if (packer.spawnedDayHolders.Count == 0)
            packer.GenerateRewards(passDurationDays);
        var now = Now;
        if (lastClaimStartTime == DateTime.MinValue)
        {
            lastClaimStartTime = now;
            SaveProgress();
        }
        KeepClaimStartBehind(now);
        SyncCalendarWithCurrentDay();
        if (now >= NextClaimTime)
            AdvanceToNextDay();
        else
            ActivateNextDayTimer();
    }

    /// <summary>Moves on to the next day; the countdown calls it when it runs out. A day not yet over stays.</summary>
    public void AdvanceToNextDay()
    {
        // The countdown and the manager's own check may both see the midnight; only the first one moves the day.
        if (Now < NextClaimTime)
        {
            ActivateNextDayTimer();
            return;
        }
        BeginNextDay();
        Packer?.CenterScrollOnCurrentDay();
        OnRefreshHolders?.Invoke();
        ActivateNextDayTimer();
    }

    /// <summary>Records the presence and puts the panel away.</summary>
    public void Close()
    {
        LastLoginTracker.RecordLoginTime();
        Owner.SetActive(false);
    }

    public DailyBattlePassDayHolder? GetCurrentDayHolder() => Packer?.GetCurrentDayHolder();

    public static void RefreshButtons() => OnRefreshHolders?.Invoke();

    /// <summary>Debug: makes a day current.</summary>
    public void SwitchToDay(int targetDay)
    {
        if (targetDay <= 0)
            return;
        currentDay = targetDay;
        hasClaimedThisDay = false;
        lastClaimStartTime = Now;
        if (Packer is { } packer && packer.visibleDays < currentDay)
            packer.ExtendCalendar();
        SaveProgress();
        Packer?.CenterScrollOnCurrentDay();
        ActivateNextDayTimer();
        OnRefreshHolders?.Invoke();
    }

    public void SwitchToDayMenuItem() => SwitchToDay(debugCurrentDay);

    /// <summary>Debug: the pass from the start, every claim forgotten.</summary>
    public void ResetAllDailyBattlePassData()
    {
        var before = currentDay;
        currentDay = 1;
        hasClaimedThisDay = false;
        lastClaimStartTime = DateTime.MinValue;
        lastLoginTime = Now;
        Preferences.DeleteKey(CURRENT_DAY_KEY);
        Preferences.DeleteKey(LastLoginTracker.LAST_LOGIN_TIME_KEY);
        Preferences.DeleteKey(LAST_CLAIM_START_TIME_KEY);
        Preferences.DeleteKey(HAS_CLAIMED_THIS_DAY_KEY);
        ClearAllClaims(before);
        Preferences.Save();
        if (Packer is { } packer)
        {
            packer.GenerateRewards(passDurationDays);
            packer.CenterScrollOnCurrentDay();
        }
        OnRefreshHolders?.Invoke();
        ActivateNextDayTimer();
    }

    /// <summary>Writes the four values of the progress and flushes at once.</summary>
    public void SaveProgress()
    {
        Preferences.SetInt(CURRENT_DAY_KEY, currentDay);
        Preferences.SetString(LastLoginTracker.LAST_LOGIN_TIME_KEY, DailyPassCalendar.Format(lastLoginTime));
        Preferences.SetString(LAST_CLAIM_START_TIME_KEY, DailyPassCalendar.Format(lastClaimStartTime));
        Preferences.SetInt(HAS_CLAIMED_THIS_DAY_KEY, hasClaimedThisDay ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>The countdown always stands on tomorrow's row.</summary>
    public void ActivateNextDayTimer()
    {
        if (Packer is not { } packer)
            return;
        foreach (var row in packer.spawnedDayHolders)
            if (row.Exists() && row.Timer is { } timer)
                timer.Owner.SetActive(false);
        if (packer.visibleDays < currentDay + 1)
            packer.ExtendCalendar();
        if (packer.GetDayHolder(currentDay + 1)?.Timer is not { } next)
            return;
        var now = Now;
        var target = NextClaimTime;
        if (target <= now)
            target = now.Date.AddDays(1);
        next.Owner.SetActive(true);
        next.StartTimer(target);
    }

    private void LoadProgress()
    {
        var now = Now;
        var problem = ReadProgress(now);
        if (problem is null)
            return;
        // Kept aside under its own key, so that nothing of it is written over; the pass starts again.
        var stamp = DailyPassCalendar.Format(now);
        Preferences.SetString(
            UnreadableKey,
            JsonRecords.Write(
                new UnreadablePass
                {
                    Stamp = stamp,
                    Problem = problem,
                    CurrentDay = RawText(CURRENT_DAY_KEY),
                    LastLoginTime = RawText(LastLoginTracker.LAST_LOGIN_TIME_KEY),
                    LastClaimStartTime = RawText(LAST_CLAIM_START_TIME_KEY),
                    HasClaimedThisDay = RawText(HAS_CLAIMED_THIS_DAY_KEY),
                }
            )
        );
        Log.Warning(
            $"The daily pass record does not read ({problem}); it is kept under {UnreadableKey} and the pass starts again at day 1."
        );
        var before = Math.Max(currentDay, Preferences.GetInt(CURRENT_DAY_KEY, 1));
        currentDay = 1;
        lastLoginTime = now;
        hasClaimedThisDay = false;
        lastClaimStartTime = DateTime.MinValue;
        ClearAllClaims(before);
        SaveProgress();
    }

    /// <summary>Reads the saved values; what does not read, or null.</summary>
    private string? ReadProgress(DateTime now)
    {
        if (Preferences.HasKey(CURRENT_DAY_KEY))
        {
            var day = Preferences.GetInt(CURRENT_DAY_KEY, int.MinValue);
            if (day < 1)
                return $"{CURRENT_DAY_KEY} is not a day";
            currentDay = day;
        }
        else
            currentDay = 1;
        lastLoginTime = now;
        if (Preferences.GetString(LastLoginTracker.LAST_LOGIN_TIME_KEY) is { Length: > 0 } login)
        {
            if (!DailyPassCalendar.TryParse(login, out lastLoginTime))
                return $"{LastLoginTracker.LAST_LOGIN_TIME_KEY} is not a time";
        }
        else if (Preferences.HasKey(LastLoginTracker.LAST_LOGIN_TIME_KEY))
            return $"{LastLoginTracker.LAST_LOGIN_TIME_KEY} is not a time";
        lastClaimStartTime = DateTime.MinValue;
        if (Preferences.HasKey(LAST_CLAIM_START_TIME_KEY))
            if (!DailyPassCalendar.TryParse(Preferences.GetString(LAST_CLAIM_START_TIME_KEY), out lastClaimStartTime))
                return $"{LAST_CLAIM_START_TIME_KEY} is not a time";
        hasClaimedThisDay = Preferences.GetInt(HAS_CLAIMED_THIS_DAY_KEY) == 1;
        return null;
    }

    private static string RawText(string key) =>
        !Preferences.HasKey(key) ? ""
        : Preferences.GetString(key) is { Length: > 0 } text ? text
        : Preferences.GetInt(key, int.MinValue) is var number && number != int.MinValue
            ? number.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : "?";

    /// <summary>
    /// A clock turned back behind the claim start takes the claim start with it, so that the day ends at the clock's
    /// next midnight rather than once the clock has made up what it lost.
    /// </summary>
    private void KeepClaimStartBehind(DateTime now)
    {
        if (lastClaimStartTime == DateTime.MinValue || now >= lastClaimStartTime)
            return;
        Log.Info("The clock is behind the daily pass's claim start; the day now ends at the coming midnight.");
        lastClaimStartTime = now;
        SaveProgress();
    }

    private void CheckMissedDayReset(DateTime now)
    {
        var minutes = (now - lastLoginTime).TotalMinutes;
        if (minutes <= maxDurationBeforeRebootMinutes || currentDay < 2)
            return;
        var before = currentDay;
        currentDay = 1;
        hasClaimedThisDay = false;
        lastClaimStartTime = DateTime.MinValue;
        ClearAllClaims(before);
        Preferences.Save();
        SaveProgress();
        if (Packer is { } packer)
        {
            packer.GenerateRewards(passDurationDays);
            packer.CenterScrollOnCurrentDay();
        }
        OnRefreshHolders?.Invoke();
        ActivateNextDayTimer();
    }

    private void UpdateDayOnStart(DateTime now)
    {
        var days = DailyPassCalendar.WholeDaysSince(lastClaimStartTime, now);
        if (days < 1)
            return;
        var reached = (long)currentDay + days;
        if (reached > passDurationDays)
        {
            var before = currentDay;
            currentDay = 1;
            hasClaimedThisDay = false;
            lastClaimStartTime = DateTime.MinValue;
            ClearAllClaims(before);
            Preferences.Save();
            Packer?.GenerateRewards(passDurationDays);
        }
        else
        {
            currentDay = (int)reached;
            lastClaimStartTime = lastClaimStartTime.Date.AddDays(days);
            hasClaimedThisDay = false;
        }
        SaveProgress();
        ActivateNextDayTimer();
        Packer?.CenterScrollOnCurrentDay();
        OnRefreshHolders?.Invoke();
    }

    private void CheckTimerExpiration()
    {
        if (Now < NextClaimTime)
            return;
        BeginNextDay();
        Packer?.CenterScrollOnCurrentDay();
        ActivateNextDayTimer();
        OnRefreshHolders?.Invoke();
    }

    private void BeginNextDay()
    {
        hasClaimedThisDay = false;
        currentDay += 1;
        lastClaimStartTime = Now;
        if (Packer is { } packer && packer.visibleDays < currentDay)
            packer.ExtendCalendar();
        SaveProgress();
    }

    private void SyncCalendarWithCurrentDay()
    {
        if (Packer is not { } packer)
            return;
        while (packer.visibleDays < currentDay)
            packer.ExtendCalendar();
        while (
            packer.visibleDays
            < currentDay / DailyPassCalendar.RowStep * DailyPassCalendar.RowStep + DailyPassCalendar.RowStep
        )
            packer.ExtendCalendar();
    }

    private void UpdateProgressSlider()
    {
        if (progressSliderObject is null || GetCurrentDayHolder()?.Owner.Get<Rect>() is not { } row)
            return;
        var shift = row.CanvasCenter.Y - progressSliderObject.CanvasCenter.Y;
        if (MathF.Abs(shift) > 0.5f)
            progressSliderObject.Position += new Vector2(0, shift);
    }

    /// <summary>
    /// Every reset forgets every claim: the flags of the pass's days and of the later days reached while the game
    /// ran, whose rewards would otherwise be lost in the next round.
    /// </summary>
    private void ClearAllClaims(int reachedDay)
    {
        var last = Math.Max(passDurationDays, reachedDay) + DailyPassCalendar.RowStep * 4;
        for (var day = 1; day <= last; day++)
        {
            var free = DailyBattlePassRewardsPacker.FreeClaimedKey(day);
            var bonus = DailyBattlePassRewardsPacker.BonusClaimedKey(day);
            if (!Preferences.HasKey(free) && !Preferences.HasKey(bonus))
                continue;
            Preferences.DeleteKey(free);
            Preferences.DeleteKey(bonus);
            last = Math.Max(last, day + DailyPassCalendar.RowStep * 4);
        }
        Packer?.ForgetClaims();
    }

    /// <summary>A pass record that did not read, as it was found.</summary>
    private sealed class UnreadablePass
    {
        public string Stamp { get; init; } = "";
        public string Problem { get; init; } = "";
        public string CurrentDay { get; init; } = "";
        public string LastLoginTime { get; init; } = "";
        public string LastClaimStartTime { get; init; } = "";
        public string HasClaimedThisDay { get; init; } = "";
    }
}
#pragma warning restore CA1003, CA2211

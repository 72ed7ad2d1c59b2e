using System.Collections;
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// The reward side of the daily pass: the two rewards of each day, whether each was claimed, the claim itself, and
/// the scrolling list of day rows, which grows fifteen days at a time and glides to a day's row.
/// </summary>
public sealed class DailyBattlePassRewardsPacker : SingletonMB<DailyBattlePassRewardsPacker>
{
    public const string FreeClaimedKeyFormat = "DailyBattlePass_FreeClaimed_Day{0}";
    public const string BonusClaimedKeyFormat = "DailyBattlePass_BonusClaimed_Day{0}";

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
    public required Template<DailyBattlePassDayHolder> dayHolderPrefab;

    /// <summary>The column of rows: the scrolled content.</summary>
    public required LayoutGroup rewardsParent;

    public required ScrollView scrollRect;
    public required List<DailyRewardConfig> freeRewardsPool;
    public required List<DailyRewardConfig> bonusRewardsPool;
    public required DailyRewardConfig universalFreeReward;
    public required DailyRewardConfig universalBonusReward;
    public float scrollDuration = 1;

    public readonly Dictionary<int, DayRewards> rewards = [];
    public readonly List<DailyBattlePassDayHolder> spawnedDayHolders = [];
    public int visibleDays = 30;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private DailyBattlePassManager? manager;
    private Routine? scrollCoroutine;

    public ScrollView ScrollRect => scrollRect;

    private DailyBattlePassManager? Manager =>
        manager.Exists()
            ? manager
            : manager = DailyBattlePassManager.Instance ?? Owner.GetInParent<DailyBattlePassManager>();

    private int PassLength => Manager?.PassDurationDays ?? 14;

    public static string FreeClaimedKey(int day) =>
        string.Format(CultureInfo.InvariantCulture, FreeClaimedKeyFormat, day);

    public static string BonusClaimedKey(int day) =>
        string.Format(CultureInfo.InvariantCulture, BonusClaimedKeyFormat, day);

    protected override void OnCreate()
    {
        if (Manager is null)
            Log.Error("DailyBattlePassManager not found in scene!");
    }

    protected override void OnStart()
    {
        // The manager's own start builds the rows for its day; this first build only stands in when it has not.
        if (spawnedDayHolders.Count == 0)
            GenerateRewards(30);
    }

    protected override void OnDestroySpecific() => StopScroll();

    /// <summary>Rebuilds the table and the rows of days 1 to <paramref name="days"/> from the saved flags.</summary>
    public void GenerateRewards(int days)
    {
        StopScroll();
        rewards.Clear();
        foreach (var row in spawnedDayHolders)
            if (row.Exists())
                row.Owner.DestroyImmediate();
        spawnedDayHolders.Clear();
        for (var day = 1; day <= days; day++)
        {
            var (free, bonus) =
                day > PassLength
                    ? (universalFreeReward, universalBonusReward)
                    : (
                        DailyPassCalendar.FromPool(freeRewardsPool, day),
                        DailyPassCalendar.FromPool(bonusRewardsPool, day)
                    );
            var entry = BuildRow(day, free, bonus);
            Log.Info($"Day {day}: free claimed {entry.FreeClaimed}, bonus claimed {entry.BonusClaimed}");
        }
        visibleDays = days;
        rewardsParent.Rebuild();
    }

    /// <summary>Appends the next fifteen days, with the rewards of the later days.</summary>
    public void ExtendCalendar()
    {
        StopScroll();
        var first = visibleDays + 1;
        visibleDays += DailyPassCalendar.RowStep;
        for (var day = first; day <= visibleDays; day++)
            BuildRow(day, universalFreeReward, universalBonusReward);
        rewardsParent.Rebuild();
        CenterScrollOnCurrentDay();
        Log.Info($"Calendar extended to {visibleDays} days.");
    }

    /// <summary>Grants a reward of the day once: the free one (false) or the bonus one (true).</summary>
    public void ClaimReward(int day, bool isBonusReward)
    {
        if (!rewards.TryGetValue(day, out var entry))
            return;
        if (isBonusReward && !entry.BonusClaimed)
        {
            Grant(entry.Bonus, BonusClaimedKey(day));
            rewards[day] = entry with { BonusClaimed = true };
            Log.Info($"Claimed bonus reward for day {day}");
        }
        else if (!isBonusReward && !entry.FreeClaimed)
        {
            Grant(entry.Free, FreeClaimedKey(day));
            rewards[day] = entry with { FreeClaimed = true };
            Log.Info($"Claimed free reward for day {day}");
        }
        CenterScrollOnCurrentDay();
    }

    public bool AreBothRewardsClaimed(int day) =>
        rewards.TryGetValue(day, out var entry) && entry.FreeClaimed && entry.BonusClaimed;

    /// <summary>The claimed values of a day; both false without an entry.</summary>
    public (bool Free, bool Bonus) ClaimedOn(int day) =>
        rewards.TryGetValue(day, out var entry) ? (entry.FreeClaimed, entry.BonusClaimed) : (false, false);

    /// <summary>Every entry of the table unclaimed, after a reset has cleared the saved flags.</summary>
    public void ForgetClaims()
    {
        foreach (var day in rewards.Keys.ToList())
            rewards[day] = rewards[day] with { FreeClaimed = false, BonusClaimed = false };
    }

    public void RefreshAllHolders()
    {
        foreach (var row in spawnedDayHolders)
            if (row.Exists())
                row.RefreshState();
    }

    public DailyBattlePassDayHolder? GetCurrentDayHolder() =>
        spawnedDayHolders.Count == 0 || Manager is not { } current ? null : GetDayHolder(current.CurrentDay);

    public DailyBattlePassDayHolder? GetDayHolder(int day) =>
        spawnedDayHolders.Find(row => row.Exists() && row.Day == day);

    public void CenterScrollOnCurrentDay() => CenterScrollOnDay(Manager?.CurrentDay ?? 1);

    public void Open() => CenterScrollOnCurrentDay();

    /// <summary>Glides the list until the day's row stands in the middle of the view.</summary>
    public void CenterScrollOnDay(int day)
    {
        if (spawnedDayHolders.Count == 0)
        {
            Log.Warning("No spawned day holders to center on!");
            return;
        }
        var target = GetDayHolder(day);
        if (target is null || !target.Owner.ActiveInHierarchy)
        {
            Log.Warning($"No valid holder found for day {day} or it is destroyed/inactive!");
            return;
        }
        StopScroll();
        scrollCoroutine = StartRoutine(SmoothScrollToDay(target));
        Log.Info($"Started smooth scroll to day {day}");
    }

    /// <summary>Puts the day's row in the middle of the view at once.</summary>
    public void CenterScrollOnDayInstant(int day)
    {
        if (spawnedDayHolders.Count == 0)
        {
            Log.Warning("No spawned day holders to center on!");
            return;
        }
        if (GetDayHolder(day) is not { } row)
        {
            Log.Warning($"No holder found for day {day}!");
            return;
        }
        rewardsParent.Rebuild();
        var (viewport, content) = (scrollRect.Viewport.Size.Y, scrollRect.Content.Size.Y);
        if (viewport >= content)
        {
            Log.Warning($"Content height ({content}) <= viewport height ({viewport}), cannot scroll!");
            return;
        }
        var goal = Goal(row);
        scrollRect.ScrollTo(new Vector2(0, goal));
        Log.Info($"Instantly centered on day {day}, offset={goal}, contentHeight={content}, viewportHeight={viewport}");
    }

    private DayRewards BuildRow(int day, DailyRewardConfig free, DailyRewardConfig bonus)
    {
        var entry = new DayRewards(
            free,
            bonus,
            Preferences.GetInt(FreeClaimedKey(day)) == 1,
            Preferences.GetInt(BonusClaimedKey(day)) == 1
        );
        rewards[day] = entry;
        var row = dayHolderPrefab.Spawn(rewardsParent.Transform);
        row.Setup(day, free, bonus, Manager);
        spawnedDayHolders.Add(row);
        return entry;
    }

    /// <summary>
    /// The flag goes into memory first and the grant after it, with no save between: the grant's own save, or the
    /// one that follows, writes both, so a game killed at any moment has granted and marked a reward, or neither.
    /// </summary>
    private static void Grant(DailyRewardConfig reward, string key)
    {
        Preferences.SetInt(key, 1);
        reward.Claim();
        Preferences.Save();
    }

    /// <summary>The offset that centres the row, from where the row stands below the content's top.</summary>
    private float Goal(DailyBattlePassDayHolder row)
    {
        var content = scrollRect.Content;
        var box = row.Owner.Get<Rect>()!;
        var top = content.CanvasBox.Max.Y - box.CanvasBox.Max.Y;
        return DailyPassCalendar.CentreOffset(top, box.CanvasBox.Height, scrollRect.Viewport.Size.Y, content.Size.Y);
    }

    private IEnumerator SmoothScrollToDay(DailyBattlePassDayHolder target)
    {
        if (!target.Exists() || !target.Owner.ActiveInHierarchy)
        {
            Log.Error("Target holder is null, destroyed, or inactive at the start of SmoothScrollToDay!");
            yield break;
        }
        yield return Wait.NextFrame;
        rewardsParent.Rebuild();
        yield return Wait.NextFrame;
        var (viewport, content) = (scrollRect.Viewport.Size.Y, scrollRect.Content.Size.Y);
        if (content <= viewport)
        {
            Log.Warning($"Content height ({content}) <= viewport height ({viewport}), skipping smooth scroll!");
            yield break;
        }
        var start = scrollRect.Offset.Y;
        var elapsed = 0f;
        while (elapsed < scrollDuration)
        {
            if (!target.Exists() || !target.Owner.ActiveInHierarchy)
            {
                Log.Warning("SmoothScrollToDay aborted: one or more critical objects are missing or inactive!");
                yield break;
            }
            var goal = Goal(target);
            scrollRect.ScrollTo(new Vector2(0, start + (goal - start) * Math.Clamp(elapsed / scrollDuration, 0, 1)));
            elapsed += Time.UnscaledDeltaTime;
            yield return Wait.NextFrame;
        }
        scrollRect.ScrollTo(new Vector2(0, Goal(target)));
        Log.Info($"Smooth scroll completed to day {target.Day}");
        scrollCoroutine = null;
    }

    private void StopScroll()
    {
        if (scrollCoroutine is not null)
            StopRoutine(scrollCoroutine);
        scrollCoroutine = null;
    }

    /// <summary>A day's two rewards and whether each was claimed.</summary>
    public readonly record struct DayRewards(
        DailyRewardConfig Free,
        DailyRewardConfig Bonus,
        bool FreeClaimed,
        bool BonusClaimed
    );
}

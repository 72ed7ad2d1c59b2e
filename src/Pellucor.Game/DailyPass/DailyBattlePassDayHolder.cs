/*
 * Draws one calendar row from the day number and manager that Setup hands it. Setup fills both
 * reward cells and then calls RefreshState, which compares the row's day with the manager's
 * current and special days to set locks, highlight and scale. Later refreshes come from the
 * manager's event while the row is enabled, and the label is redrawn when the language or remote
 * configuration changes.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// One day of the calendar: its number, a lock on every day but the current one, the current day's highlight, the
/// countdown (on tomorrow's row) and the cells of the day's free and bonus rewards.
/// </summary>
public sealed class DailyBattlePassDayHolder : Component
{
    private const float RestingScale = 0.8f;

    public required DailyBattlePassRewardContainer freeRewardContainer { get; init; }

    public required DailyBattlePassRewardContainer bonusRewardContainer { get; init; }

    public Label? currentDayText { get; init; }

    public DynamicLangText? _dynamicCurrentDayText { get; init; }

    public required SceneObject lockerObject { get; init; }

    public required SceneObject currentDayBackground { get; init; }

    /// <summary>The countdown, on a child of the row, so that hiding it leaves the row standing.</summary>
    public DailyBattlePassTimer? timer { get; set; }

    public Vector2 defaultScale { get; init; } = new(RestingScale);

    public Vector2 openedScale { get; init; } = Vector2.One;

    private int day;
    private DailyBattlePassManager? manager;

    public int Day => day;

    public DailyBattlePassTimer? Timer => timer;

    protected override void OnCreate()
    {
        timer ??= Owner.Get<DailyBattlePassTimer>();
        if (timer is null)
            Log.Error("DailyBattlePassTimer component not found on DayHolder!");
        else
            timer.Owner.SetActive(false);
        // These two subscriptions last until the row is destroyed, not merely disabled, so a
        // hidden row still keeps its label up to date.
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization)
            LocalizationManager.OnLanguageSwitched += RedrawLabel;
        RemoteConfigLoader.OnInitCompleted += RedrawLabel;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing is harmless when localization was off and the handler was never added.
        LocalizationManager.OnLanguageSwitched -= RedrawLabel;
        RemoteConfigLoader.OnInitCompleted -= RedrawLabel;
    }

    /// <summary>
    /// A refresh raised while the row is disabled is missed; the row catches up at the next one or
    /// at Setup.
    /// </summary>
    protected override void OnEnable() => DailyBattlePassManager.OnRefreshHolders += RefreshState;

    protected override void OnDisable() => DailyBattlePassManager.OnRefreshHolders -= RefreshState;

    public void Setup(
        int dayNumber,
        DailyRewardConfig freeReward,
        DailyRewardConfig bonusReward,
        DailyBattlePassManager? mgr
    )
    {
        // Both fields are set first because RedrawLabel reads the day and RefreshState reads both.
        day = dayNumber;
        manager = mgr;
        RedrawLabel();
        freeRewardContainer.Setup(day, freeReward, false);
        bonusRewardContainer.Setup(day, bonusReward, true);
        RefreshState();
    }

    public void RefreshState()
    {
        // Before Setup, or after a Setup with a null manager, there is no current day to compare
        // with, so the row keeps its look.
        if (manager is null)
            return;
        var current = day == manager.CurrentDay;
        lockerObject.SetActive(!current);
        freeRewardContainer.lockerObject.SetActive(!current);
        // The special day's bonus cell is left without this lock even ahead of time: with current
        // day 3 and special day 7, row 7 locks its row and free cell but not its bonus cell.
        bonusRewardContainer.lockerObject.SetActive(!current && day != manager.SpecialDay);
        currentDayBackground.SetActive(current);
        var scale = new Vector2(current ? 1 : RestingScale);
        freeRewardContainer.Owner.Get<Rect>()!.Scale = scale;
        // This overwrites the scale set by ScaleBonusContainer, so an enlargement has to be
        // applied again after each refresh.
        bonusRewardContainer.Owner.Get<Rect>()!.Scale = scale;
        if (currentDayText?.Owner.Get<Rect>() is { } label)
            label.Scale = scale;
        freeRewardContainer.RefreshState();
        bonusRewardContainer.RefreshState();
    }

    /// <summary>The special day's bonus reward shown enlarged.</summary>
    public void ScaleBonusContainer() => bonusRewardContainer.Owner.Get<Rect>()!.Scale = openedScale;

    public void ResetBonusContainerScale() => bonusRewardContainer.Owner.Get<Rect>()!.Scale = defaultScale;

    /// <summary>The day's label: "DAY 7", or its translation.</summary>
    public static string PlainLabel(int day) => string.Format(CultureInfo.InvariantCulture, "DAY {0}", day);

    private void RedrawLabel(SystemLanguage _) => RedrawLabel();

    private void RedrawLabel()
    {
        // The dynamic text wins when both labels exist. Day 7 asks for the key Day_7 and falls
        // back to the translated word followed by 7.
        if (_dynamicCurrentDayText is not null)
        {
            var word = DailyPassWords.Get("Other_Day", "DAY");
            var fallback = string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, day);
            _dynamicCurrentDayText.SetText(
                "DailyBattlePass",
                string.Format(CultureInfo.InvariantCulture, "Day_{0}", day),
                fallback
            );
        }
        else if (currentDayText is not null)
            currentDayText.Text = PlainLabel(day);
    }
}

/*
 * Counts down to a set time, writes the remainder into a label and, once it runs out, moves the
 * pass on by one day. StartTimer sets the goal and wakes the object; each frame then redraws only
 * when the whole second changes, while a language switch or a finished remote config forces a
 * redraw. The advance may call StartTimer again from within, so the expiry path compares the goal
 * with the clock afresh before it hides the object.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>The countdown on tomorrow's row to the midnight that begins it; at zero it moves the pass on a day.</summary>
public sealed class DailyBattlePassTimer : Component
{
    public Label? timerText { get; init; }

    public DynamicLangText? _dynamicTimerText { get; init; }

    private DateTime nextClaimTime;
    private bool hasTriggeredNextDay;
    private long shownSecond = long.MinValue;

    protected override void OnCreate()
    {
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization)
            LocalizationManager.OnLanguageSwitched += Redraw;
        RemoteConfigLoader.OnInitCompleted += Redraw;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this needs no check of the
        // localization setting.
        LocalizationManager.OnLanguageSwitched -= Redraw;
        RemoteConfigLoader.OnInitCompleted -= Redraw;
    }

    protected override void OnUpdate() => UpdateTimerDisplay(force: false);

    public void StartTimer(DateTime nextTime)
    {
        nextClaimTime = nextTime;
        hasTriggeredNextDay = false;
        Owner.SetActive(true);
        UpdateTimerDisplay(force: true);
    }

    private void Redraw(SystemLanguage _) => UpdateTimerDisplay(force: true);

    private void Redraw() => UpdateTimerDisplay(force: true);

    private void UpdateTimerDisplay(bool force)
    {
        var remaining = nextClaimTime - Clock.Now.DateTime;
        if (remaining <= TimeSpan.Zero)
        {
            Show("TimerZero", "00:00:00", "00:00:00");
            if (!hasTriggeredNextDay)
            {
                // Set before the call, because a StartTimer inside the advance clears it for the
                // new goal; setting it afterwards would keep that countdown from advancing the
                // day.
                hasTriggeredNextDay = true;
                DailyBattlePassManager.Instance?.AdvanceToNextDay();
            }
            // The advance may have started this countdown again for the new day.
            if (nextClaimTime <= Clock.Now.DateTime)
                Owner.SetActive(false);
            return;
        }
        // The fraction is cut: 65.9 seconds left gives 65, which reads 00:01:05 until less than 65
        // remain.
        var second = (long)remaining.TotalSeconds;
        if (!force && second == shownSecond)
            return;
        shownSecond = second;
        var clock = DailyPassCalendar.Clock(remaining);
        if (_dynamicTimerText is not null)
        {
            var prefix = DailyPassWords.Get("Daily_RefreshIn", "Refresh in");
            _dynamicTimerText.SetText("DailyBattlePass", "Timer_" + clock, prefix + " " + clock);
        }
        else if (timerText is not null)
            timerText.Text = "Refresh in " + clock;
    }

    private void Show(string key, string fallback, string plain)
    {
        shownSecond = long.MinValue;
        if (_dynamicTimerText is not null)
            _dynamicTimerText.SetText("DailyBattlePass", key, fallback);
        else if (timerText is not null)
            timerText.Text = plain;
    }
}

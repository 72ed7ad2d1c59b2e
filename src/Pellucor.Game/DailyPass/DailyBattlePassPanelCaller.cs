using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;
using Pellucor.Game.Progression;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// The daily pass's entry in the main menu, a button with a dot. From the rank that admits the pass it creates the
/// pass panel, prepares it unseen with the calendar turned to the special day, opens it on a tap, and opens it by
/// itself on every so many first popups of the menu while nothing of today is claimed. It hides once both of today's
/// rewards are claimed.
/// </summary>
public sealed class DailyBattlePassPanelCaller : Component
{
    public const string BATTLE_PASS_POPUP_COUNTER_KEY = "DailyBattlePassPopupCounter";

    public required Template dailyBattlePassPanelPrefab { get; init; }

    public int newSortingLayer { get; init; } = 110;

    public SceneObject? notificationIndicator { get; init; }

    public float autoOpenDelay { get; init; } = 1;

    public float showSpecialDayDuration { get; init; } = 1.5f;

    private SceneObject? currentBattlePassPanel;
    private Canvas? dailyBattlePassPanelCanvas;
    private CanvasGroup? canvasGroup;
    private DailyBattlePassRewardsPacker? packer;
    private bool subscribed;

    /// <summary>The created panel, once the entry has made it.</summary>
    public SceneObject? Panel => currentBattlePassPanel;

    private static GameSettings Settings => RemoteConfigLoader.GameSettingsConfig;

    protected override void OnCreate()
    {
        var rank = RanksSystem.Instance?.GetPlayerRank() ?? 0;
        if (rank < Settings.rankStartShowDailyBattlePass)
        {
            Owner.SetActive(false);
            return;
        }
        DailyBattlePassManager.OnRefreshHolders += CheckRewardsStatus;
        UIEvents.OnFirstPopupClosed += OnFirstPopupClosed;
        subscribed = true;
        DailyPassDebugger.Register();
        StartRoutine(StartUp());
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        DailyBattlePassManager.OnRefreshHolders -= CheckRewardsStatus;
        UIEvents.OnFirstPopupClosed -= OnFirstPopupClosed;
    }

    /// <summary>The entry's tap.</summary>
    public void ShowDailyBattlePassPanel()
    {
        if (currentBattlePassPanel is null)
            return;
        currentBattlePassPanel.SetActive(true);
        Reveal(true);
        DailyBattlePassManager.Instance?.StartTimerOnOpen();
        Packer?.CenterScrollOnCurrentDay();
        IncrementSessionCounter();
    }

    /// <summary>The panel's close control: the panel goes unseen and keeps running, so a new day still shows here.</summary>
    public void HideDailyBattlePassPanel()
    {
        if (currentBattlePassPanel is null)
            return;
        Reveal(false);
        LastLoginTracker.RecordLoginTime();
    }

    /// <summary>The dot while nothing of today is claimed; the entry while something of today is left.</summary>
    public void CheckRewardsStatus()
    {
        if (DailyBattlePassManager.Instance is null || Packer is null)
            return;
        var (free, bonus) = TodaysFlags();
        notificationIndicator?.SetActive(!free && !bonus);
        Owner.SetActive(!(free && bonus));
    }

    /// <summary>Whether a first popup at this count opens the pass: every nth, n below 2 counting as 1.</summary>
    public static bool ShouldShowPopupBasedOnFrequency(int counter, int everyX)
    {
        var n = everyX < 2 ? 1 : everyX;
        return counter == 0 || counter % n == 0;
    }

    private DailyBattlePassRewardsPacker? Packer =>
        packer.Exists()
            ? packer
            : packer = currentBattlePassPanel?.GetInChildren<DailyBattlePassRewardsPacker>(includeInactive: true);

    private (bool Free, bool Bonus) TodaysFlags() =>
        DailyBattlePassManager.Instance is { } manager && Packer is { } table
            ? table.ClaimedOn(manager.CurrentDay)
            : (false, false);

    private IEnumerator StartUp()
    {
        var panel = dailyBattlePassPanelPrefab.Spawn();
        currentBattlePassPanel = panel;
        canvasGroup = panel.Get<CanvasGroup>() ?? panel.Add(new CanvasGroup());
        dailyBattlePassPanelCanvas = panel.Get<Canvas>() ?? panel.Add(new Canvas());
        dailyBattlePassPanelCanvas.SortOrder = newSortingLayer;
        panel.Get<DailyPassClose>()?.Bind(this);
        Reveal(false);
        yield return Wait.EndOfFrame;
        var (free, bonus) = TodaysFlags();
        if (!free && !bonus && Settings.enableDailyBattlePass)
        {
            panel.SetActive(true);
            Reveal(false);
            dailyBattlePassPanelCanvas.Enabled = true;
            CheckRewardsStatus();
            yield return MoveToSpecialDay();
        }
        else
        {
            panel.SetActive(false);
            CheckRewardsStatus();
        }
    }

    private IEnumerator MoveToSpecialDay()
    {
        if (DailyBattlePassManager.Instance is not { } manager || Packer is not { } table)
            yield break;
        if (table.spawnedDayHolders.Count == 0)
        {
            manager.StartTimerOnOpen();
            yield return Wait.Seconds(0.1f);
        }
        if (manager.CurrentDay < manager.SpecialDay)
        {
            table.CenterScrollOnDayInstant(manager.SpecialDay);
            if (table.GetDayHolder(manager.SpecialDay) is { } special)
            {
                special.RefreshState();
                special.ScaleBonusContainer();
            }
        }
        else
            table.CenterScrollOnDayInstant(manager.CurrentDay);
        yield return Wait.EndOfFrame;
    }

    private void OnFirstPopupClosed()
    {
        if (!Settings.enableDailyBattlePass || !Settings.enableDailyBattlePassPopupOnStart)
            return;
        var (free, bonus) = TodaysFlags();
        var counter = Preferences.GetInt(BATTLE_PASS_POPUP_COUNTER_KEY);
        if (!free && !bonus && ShouldShowPopupBasedOnFrequency(counter, Settings.showDailyBattlePassPopupEveryXLevel))
            StartRoutine(ShowDailyBattlePassPanelWithAnimation(autoOpenDelay));
        IncrementSessionCounter();
    }

    private IEnumerator ShowDailyBattlePassPanelWithAnimation(float delay)
    {
        yield return Wait.Seconds(delay);
        if (currentBattlePassPanel is null)
            yield break;
        Reveal(true);
        if (DailyBattlePassManager.Instance is { } manager && manager.CurrentDay < manager.SpecialDay)
            Invoke(ReturnToToday, showSpecialDayDuration, realTime: true);
    }

    private void ReturnToToday()
    {
        if (Packer is not { } table || DailyBattlePassManager.Instance is not { } manager)
            return;
        table.CenterScrollOnCurrentDay();
        table.GetDayHolder(manager.SpecialDay)?.ResetBonusContainerScale();
    }

    private void Reveal(bool shown)
    {
        if (canvasGroup is null)
            return;
        canvasGroup.Alpha = shown ? 1 : 0;
        canvasGroup.Interactable = shown;
        canvasGroup.BlocksInput = shown;
        if (dailyBattlePassPanelCanvas is not null)
            dailyBattlePassPanelCanvas.Enabled = true;
    }

    private static void IncrementSessionCounter()
    {
        Preferences.SetInt(BATTLE_PASS_POPUP_COUNTER_KEY, Preferences.GetInt(BATTLE_PASS_POPUP_COUNTER_KEY) + 1);
        Preferences.Save();
    }
}

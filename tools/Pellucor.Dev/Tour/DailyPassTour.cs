using Pellucor.Dev.Player;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The daily pass: on its first day, mid-way with claimed and locked days and a countdown, and past its end.</summary>
internal static class DailyPassTour
{
    /// <summary>An afternoon, so that the countdown to midnight reads the same on every run.</summary>
    private static readonly DateTimeOffset Afternoon = new(2026, 3, 10, 15, 20, 0, TimeSpan.Zero);

    /// <summary>The first day: the pass opens by itself on the menu of a player who has just reached its rank.</summary>
    public static void FirstDay(ScriptedPlayer player)
    {
        Reach(player, day: 1, claimedBefore: 0, todayFree: false);
        player.WaitFor("ClaimFree");
        player.Until(() => SceneManager.FindFirst<DailyBattlePassPanelCaller>()?.Panel?.Get<CanvasGroup>()?.Alpha >= 1);
        player.Wait(2.8f);
    }

    /// <summary>The hangar's entry with its dot, once the pass that opened by itself is closed again.</summary>
    public static void Entry(ScriptedPlayer player)
    {
        FirstDay(player);
        player.Click("CloseDailyPass");
        player.Wait(0.8f);
    }

    /// <summary>Day 6 with days 1 to 5 claimed and today's free reward taken: the bonus waits, tomorrow counts down.</summary>
    public static void MidWay(ScriptedPlayer player)
    {
        Reach(player, day: 6, claimedBefore: 5, todayFree: true);
        player.Click("DailyPassEntry");
        player.WaitFor("ClaimBonus");
        player.Wait(1.6f);
    }

    /// <summary>Past the pass's fourteen days: every day claimed, and the later days' rewards.</summary>
    public static void PastTheEnd(ScriptedPlayer player)
    {
        Reach(player, day: 15, claimedBefore: 14, todayFree: false);
        player.WaitFor("ClaimFree");
        player.Wait(2.8f);
    }

    private static void Reach(ScriptedPlayer player, int day, int claimedBefore, bool todayFree)
    {
        Clock.Provider = new ManualClock(Afternoon);
        player.WaitFor("StartMission");
        RanksSystem.Instance!.SetRank(2);
        var now = DailyPassCalendar.Format(Afternoon.DateTime);
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, day);
        Preferences.SetString(Game.Foundation.LastLoginTracker.LAST_LOGIN_TIME_KEY, now);
        Preferences.SetString(DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY, now);
        Preferences.SetInt(DailyBattlePassManager.HAS_CLAIMED_THIS_DAY_KEY, todayFree ? 1 : 0);
        for (var claimed = 1; claimed <= claimedBefore; claimed++)
        {
            Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(claimed), 1);
            Preferences.SetInt(DailyBattlePassRewardsPacker.BonusClaimedKey(claimed), 1);
        }
        if (todayFree)
            Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(day), 1);
        Preferences.Save();
        SceneManager.Load("Menu");
        player.WaitFor("DailyPassEntry");
    }
}
